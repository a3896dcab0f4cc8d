namespace Kestrom.Game.Variants;

/// <summary>Sets the yard's controllers going, and keeps what roams from leaving it.</summary>
public sealed class ControllerYard : Component
{
    private const float SecondsUntilFetched = 4;

    public required RagdollControllerUseForce walker;
    public required RagdollControllerUseForce[] fighters;

    /// <summary>What the wandering agent makes for, and the corners of the patch that it stays in.</summary>
    public required SceneObject wanderTarget;

    public required Vector3 wanderMin, wanderMax;

    /// <summary>It is fetched back after a throw, since only a long throw is fast enough to knock anyone out.</summary>
    public required RigidBody boulder;

    private Vector3 boulderHome;
    private Routine? fetching;

    protected override void OnStarted()
    {
        boulderHome = boulder.Owner.Position;
        walker.StartMove();
        foreach (RagdollControllerUseForce fighter in fighters)
        {
            // These start out marked as punching, and so ignore the order until they have been stopped once.
            fighter.StopPunch();
            fighter.PlayerPunch();
        }
    }

    protected override void OnFrame()
    {
        wanderTarget.Position = Vector3.Clamp(wanderTarget.Position, wanderMin, wanderMax);
        if (!Keyboard.WasPressed(Key.K)) return;
        StopRoutine(fetching);
        fetching = After(SecondsUntilFetched, () => (boulder.Owner.Position, boulder.Velocity) = (boulderHome, Vector3.Zero));
    }
}
