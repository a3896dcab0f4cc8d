namespace Kestrom.Game.Variants;

/// <summary>Strikes with a held weapon twice a second. A strike under way is always finished.</summary>
public sealed class RagdollControllerKnight : ArmedRagdoll
{
    protected override void Normal()
    {
        base.Normal();
        PoseArm(new(0.62f, -1.51f, 0.22f, 1), new(1.19f, -1.07f, 0.69f, 1));
    }

    protected override void Fight()
    {
        if (canPunch) StartRoutine(Strike(), "IEPunch");
    }

    private IEnumerator<Wait> Strike()
    {
        PoseArm(new(0.62f, -0.45f, 0.22f, 1), new(1.69f, -1.99f, 0.69f, 1));
        Lunge(BodySide.Right);
        yield return Wait.Seconds(0.2f);

        Normal();
        yield return Wait.Seconds(0.3f);

        Fight();
    }
}
