namespace Kestrom.Game.Fighters;

/// <summary>Asks a body to get up or jump when this part hits the battle ground, and again every few seconds while it lies there.</summary>
public abstract class AutoJumper<TRagdoll> : Component, IContactListener
    where TRagdoll : ActiveRagdoll
{
    public const string GroundTag = "Battle ground";

    private const string RoutineName = "AutoJump";
    private const float Period = 3;

    public TRagdoll ragdoll = null!;
    public bool stillCollision;

    public void OnContactBegan(Contact contact)
    {
        if (contact.Other.Tag == GroundTag)
        {
            ragdoll.PlayerGetUpJumping();
        }
    }

    public void OnContactStayed(Contact contact) => stillCollision |= contact.Other.Tag == GroundTag;

    public void OnContactEnded(Contact contact) => stillCollision = false;

    protected override void OnCreated() => ragdoll = Owner.FindInParents<TRagdoll>()!;

    protected void StartAsking() => StartRoutine(AutoJump(), RoutineName);

    protected void StopAsking() => StopRoutine(RoutineName);

    private IEnumerator<Wait> AutoJump()
    {
        while (true)
        {
            yield return Wait.Seconds(Period);
            if (stillCollision)
            {
                ragdoll.PlayerGetUpJumping();
            }
        }
    }
}

/// <summary>The auto-jump of a battle body, which asks only while it is enabled.</summary>
public sealed class RagdollAutoJumpWhenFall : AutoJumper<RagdollBase>
{
    protected override void OnEnabled() => StartAsking();

    protected override void OnDisabled() => StopAsking();
}
