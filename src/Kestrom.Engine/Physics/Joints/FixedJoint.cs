using Jitter2.Dynamics.Constraints;

namespace Kestrom.Engine.Physics;

/// <summary>Welds its object's body to another at the next step. It removes itself when it breaks or loses either body.</summary>
public sealed class FixedJoint : Component
{
    private WeldJoint? weld;
    private RigidBody body = null!;

    /// <summary>The other body; null for the world.</summary>
    public RigidBody? ConnectedBody { get; init; }

    /// <summary>The load at which it breaks.</summary>
    public float BreakForce { get; set; } = float.PositiveInfinity;

    private bool HasBothBodies => body.IsSimulated && ConnectedBody is null or { IsSimulated: true };

    internal void BeforeStep()
    {
        if (!HasBothBodies)
        {
            Remove();
            return;
        }

        weld ??= new(body.Solver.World, body.Solver, ConnectedBody?.Solver ?? body.Solver.World.NullBody, body.Position);
    }

    internal void AfterStep(float substepSeconds)
    {
        if (weld is not null && (!HasBothBodies || weld.BallSocket.Impulse.Length() / substepSeconds >= BreakForce))
        {
            Remove();
        }
    }

    /// <inheritdoc/>
    protected override void OnCreated() => body = Owner.Get<RigidBody>();

    /// <inheritdoc/>
    protected override void OnEnabled() => Physics.System.FixedJoints.Add(this);

    /// <inheritdoc/>
    protected override void OnDisabled()
    {
        Physics.System.FixedJoints.Remove(this);

        // Removing either body has already taken the weld with it.
        if (weld is { BallSocket.IsValid: true })
        {
            weld.Remove();
        }

        weld = null;
    }
}
