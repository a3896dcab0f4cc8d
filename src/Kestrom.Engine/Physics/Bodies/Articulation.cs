using Jitter2.Dynamics;

namespace Kestrom.Engine.Physics;

/// <summary>
/// Makes one jointed whole of the rigid bodies on its object's children, the first of which is the root. The parts never collide
/// with each other, and go along when the object is resized or moved up or down. Otherwise they move freely until they are led.
/// </summary>
public sealed class Articulation : Component
{
    /// <summary>Anything smaller is simulated at this size, and only drawn smaller.</summary>
    internal const float MinScale = 0.2f;

    private const float LongMove = 1;
    private const float Tolerance = 1e-3f;
    private const MotionAxes Horizontal = MotionAxes.LinearX | MotionAxes.LinearZ;

    private RigidBody[] parts = [];
    private DriveJoint[] joints = [];
    private bool isSimulated;
    private float simulatedScale, height;
    private SceneObject? leader;

    /// <summary>The most speed, at scale 1, that one impulse gives a part. A punch would otherwise tear a light hand off.</summary>
    public float MaxImpulseSpeed { get; init; } = 10;

    /// <summary>How much of each led move, at scale 1, the joints pull the other parts through; they are carried the rest.</summary>
    public float MaxPull { get; init; } = 0.04f;

    /// <summary>The size at which it is simulated.</summary>
    public float Scale => isSimulated ? simulatedScale : ObjectScale;

    private float ObjectScale => MathF.Max(Owner.WorldScale.X, MinScale);

    private RigidBody Root => parts[0];

    /// <summary>
    /// Puts the root at another object's x and z in every step from now on, where no force can shift it. Null sets it free again.
    /// </summary>
    public void Follow(SceneObject? target) => leader = target;

    internal void BeforeStep()
    {
        if (isSimulated && MathF.Abs(Scale - ObjectScale) > Tolerance)
        {
            Show(1);
            Leave();
        }

        if (!isSimulated)
        {
            Enter();
        }

        // A root that is teleported but left free would slide back between teleports.
        MotionAxes freedom = leader.Exists() ? MotionAxes.All & ~Horizontal : MotionAxes.All;
        if (Root.Solver.AllowedMotion != freedom)
        {
            Root.Solver.AllowedMotion = freedom;
        }

        Vector3 move = leader.Exists() ? (leader.Position - Root.Position) with { Y = 0 } : Vector3.Zero;
        Carry(move, Owner.Position.Y - height);
    }

    internal void Show(float share)
    {
        if (!isSimulated)
        {
            return;
        }

        // A led body is drawn round its leader, which moves in every frame and not only in every step.
        Vector3 origin = Owner.Position with { Y = height };
        if (leader.Exists())
        {
            origin += (Root.Position - leader.Position) with { Y = 0 };
        }

        Quaternion unturn = Quaternion.Conjugate(Owner.Rotation);
        float shrink = 1 / Scale;
        foreach (RigidBody part in parts)
        {
            (Vector3 position, Quaternion rotation) = part.PoseAt(share);
            part.Owner.LocalPosition = Vector3.Transform(position - origin, unturn) * shrink;
            part.Owner.LocalRotation = unturn * rotation;
        }
    }

    internal void Leave()
    {
        if (!isSimulated)
        {
            return;
        }

        isSimulated = false;
        foreach (DriveJoint joint in joints)
        {
            joint.Disconnect();
        }

        foreach (RigidBody part in parts)
        {
            part.Leave();
        }
    }

    /// <inheritdoc/>
    protected override void OnCreated()
    {
        parts = [.. Owner.Children.Select(child => child.Find<RigidBody>()).OfType<RigidBody>()];
        joints = [.. parts.Select(part => part.Owner.Find<DriveJoint>()).OfType<DriveJoint>()];
        foreach (RigidBody part in parts)
        {
            part.Group = this;
        }
    }

    /// <inheritdoc/>
    protected override void OnEnabled() => Physics.System.Articulations.Add(this);

    /// <inheritdoc/>
    protected override void OnDisabled()
    {
        Physics.System.Articulations.Remove(this);
        Leave();
    }

    private void Enter()
    {
        (simulatedScale, height, isSimulated) = (ObjectScale, Owner.Position.Y, true);
        foreach (RigidBody part in parts)
        {
            Vector3 position = Owner.Position + Vector3.Transform(part.Owner.LocalPosition * Scale, Owner.Rotation);
            part.Enter(position, Owner.Rotation * part.Owner.LocalRotation, new(Scale));
        }

        foreach (DriveJoint joint in joints)
        {
            joint.Connect(Scale);
        }
    }

    /// <summary>Moves the root, and the other parts nearly as far, so that no move can tear a joint.</summary>
    private void Carry(Vector3 move, float lift)
    {
        height += lift;
        Vector3 carried = move - move.ClampLength(MaxPull * Scale);
        bool isLong = move.LengthSquared() + lift * lift > LongMove * LongMove;
        foreach (RigidBody part in parts)
        {
            Vector3 offset = (part == Root ? move : carried) with { Y = lift };
            part.BeginStep(drawnShift: move with { Y = lift });
            part.Shift(offset, isLong);
        }
    }
}
