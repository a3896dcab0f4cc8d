/*
 * Runs the throw as a routine that renews itself: Fight starts Throw, and the last step of Throw
 * calls Fight again for as long as canPunch is set.
 */
namespace Kestrom.Game.Variants;

/// <summary>Throws an arrow every 0.9 s. Stopping cuts the throw short.</summary>
public sealed class RagdollControllerArcher : ArmedRagdoll
{
    private const string RoutineName = "IEPunchA";

    public SpawnArcher spawnArcher = null!;

    public override void StopPunch()
    {
        base.StopPunch();
        // The base call clears canPunch, which only prevents the next throw; ending the routine by
        // name also stops the one under way.
        StopRoutine(RoutineName);
    }

    protected override void Normal()
    {
        base.Normal();
        PoseArm(new(-0.27f, -2.87f, 0.63f, 1), new(1.42f, -0.15f, 0.36f, 1));
    }

    protected override void Fight()
    {
        if (canPunch) StartRoutine(Throw(), RoutineName);
    }

    private IEnumerator<Wait> Throw()
    {
        PoseArm(new(0.74f, -0.87f, 0, 1), new(0.15f, -0.07f, -0.03f, 1));
        yield return Wait.Seconds(0.1f);

        PoseArm(new(0.74f, 0.54f, 0, 1), new(0.15f, -0.07f, -0.2f, 1));
        spawnArcher.ThrowArcher(Root);
        yield return Wait.Seconds(0.1f);

        PoseArm(new(0.38f, -0.03f, 0, 1), new(1.18f, -0.7f, -0.09f, 1));
        yield return Wait.Seconds(0.1f);

        Normal();
        yield return Wait.Seconds(0.3f);

        // Shows the held arrow again 0.4 s after ThrowArcher hid it.
        spawnArcher.ResetArrow();
        yield return Wait.Seconds(0.3f);

        Fight();
    }
}
