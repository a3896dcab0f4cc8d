/*
 * Carries poses both ways between an object and its solver body. A loose body registers itself
 * when enabled; TakeFromScene then enters it if need be and takes over outside moves before a
 * step, and Show draws it between the last two poses. An articulation's part is not registered:
 * its group calls Enter, BeginStep, Shift, PoseAt and Leave instead. Leaving only empties the
 * solver body and makes it static, and destruction removes it.
 */
using System.Diagnostics.CodeAnalysis;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Kestrom.Engine.Physics;

// The body's dealings with the solver and with its object.
public sealed partial class RigidBody
{
    private SolverBody? solverBody;
    private ContactSensor? sensor;
    /// <summary>
    /// The previous pose is in world space, but the shown one is local to the object's parent.
    /// </summary>
    private Vector3 previousPosition, shownPosition;
    private Quaternion previousRotation, shownRotation;

    [MemberNotNullWhen(true, nameof(solverBody))]
    internal bool IsSimulated { get; private set; }

    /// <summary>
    /// Throws only while no solver body exists. One that has left still has its body, so ask
    /// IsSimulated whether it takes part.
    /// </summary>
    internal SolverBody Solver => solverBody ?? throw new InvalidOperationException($"{Owner.Name} is not in the simulation.");

    internal Articulation? Group { get; set; }

    // Springs do not scale, so neither may inertia: an articulation then keeps its timing at any size.
    private float ScaledMass => Group is null ? Mass : Mass / (Group.Scale * Group.Scale);

    internal void Enter(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        // Read before IsSimulated turns true, while the getter still returns the stored value. A
        // velocity set before the body joins is thus kept, and written to the solver below.
        Vector3 velocity = Velocity;

        // The solver's body outlives a spell in the pool, so that a reused projectile allocates nothing.
        solverBody ??= CreateSolverBody();
        solverBody.MotionType = MotionType.Dynamic;
        IsSimulated = true;
        solverBody.Position = previousPosition = position;
        solverBody.Orientation = previousRotation = rotation;
        Velocity = velocity;
        solverBody.AngularVelocity = JVector.Zero;

        for (int i = 0; i < Owner.Components.Count; i++)
        {
            if (Owner.Components[i] is Collider { Enabled: true, IsSolid: true } collider)
            {
                // Colliders are read only on entering, so one enabled later counts from the next
                // Enter. Preserve leaves the mass alone, as it is set by hand below.
                solverBody.AddShape(collider.CreateSolverShape(scale), MassInertiaUpdateMode.Preserve);
            }
        }

        float gyration = GyrationRadius * scale.X;
        // With mass 1 and radius 0.3 the inertia is 0.09. A part at scale 2 has mass 1/4 and
        // radius 0.6, which gives 0.09 again; a loose body keeps mass 1 and gets 0.36.
        solverBody.SetMassInertia(JSymmetricMatrix.Identity * (ScaledMass * gyration * gyration), ScaledMass);
        if (sensor is not null)
        {
            Physics.System.Sensors.Add(sensor);
        }
    }

    internal void Leave()
    {
        if (!IsSimulated)
        {
            return;
        }

        IsSimulated = false;
        // IsSimulated is already false, so this clears the stored velocity, and a reused body
        // starts at rest unless given a new one.
        Velocity = Vector3.Zero;
        while (solverBody.Shapes.Count > 0)
        {
            solverBody.RemoveShape(solverBody.Shapes[0], MassInertiaUpdateMode.Preserve);
        }

        solverBody.MotionType = MotionType.Static;
        if (sensor is not null)
        {
            Physics.System.Sensors.Remove(sensor);
            sensor.Forget();
        }
    }

    /// <summary>A proper teleport drops contacts and updates the broad phase. Done in every step, it would triple the cost.</summary>
    internal void Shift(Vector3 offset, bool isLong)
    {
        if (isLong) Solver.Position += (JVector)offset;
        else Solver.Data.Position += (JVector)offset;
    }

    /// <summary>Remembers the pose to interpolate from, and hands over the forces of the coming step.</summary>
    internal void BeginStep(Vector3 drawnShift = default)
    {
        (previousPosition, previousRotation) = (Position + drawnShift, Rotation);
        if (force != Vector3.Zero || torque != Vector3.Zero)
        {
            (Solver.Force, Solver.Torque) = (force, torque);
            // Cleared once handed over, or the next step would get the same push again.
            force = torque = Vector3.Zero;
        }
    }

    /// <summary>
    /// Share 0 gives the pose before the step and 1 the pose after it: from x = 2 to x = 4, a share
    /// of 0.25 gives 2.5.
    /// </summary>
    internal (Vector3 Position, Quaternion Rotation) PoseAt(float share) =>
        (Vector3.Lerp(previousPosition, Position, share), Quaternion.Lerp(previousRotation, Rotation, share));

    internal void TakeFromScene()
    {
        if (!IsSimulated)
        {
            // The scale is read only here, so resizing a loose body has no effect on its shapes
            // until it enters again.
            Enter(Owner.Position, Owner.Rotation, Vector3.Max(Owner.WorldScale, new(Articulation.MinScale)));
            (shownPosition, shownRotation) = (Owner.LocalPosition, Owner.LocalRotation);
        }

        MotionType motion = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (Solver.MotionType != motion)
        {
            Solver.MotionType = motion;
        }

        // Must precede BeginStep, which then remembers the new place; otherwise a teleported
        // object would be drawn sliding there.
        TakeMoves();
        BeginStep();
    }

    internal void Show(float share)
    {
        if (IsSimulated && !IsKinematic)
        {
            // Takes over outside moves first, as the next line would overwrite them.
            TakeMoves();
            (Owner.Position, Owner.Rotation) = PoseAt(share);
            (shownPosition, shownRotation) = (Owner.LocalPosition, Owner.LocalRotation);
        }
    }

    /// <inheritdoc/>
    protected override void OnEnabled()
    {
        if (Group is null)
        {
            Physics.System.LooseBodies.Add(this);
        }
    }

    /// <inheritdoc/>
    protected override void OnDisabled()
    {
        Physics.System.LooseBodies.Remove(this);
        // The whole group leaves, since its joints must be disconnected before a part goes. That
        // includes this part, so the call below then does nothing.
        Group?.Leave();
        Leave();
        force = torque = Vector3.Zero;
    }

    /// <inheritdoc/>
    protected override void OnDestroyed()
    {
        solverBody?.World.Remove(solverBody);
        solverBody = null;
    }

    /// <summary>Follows the object where someone else has moved or turned it since it was last shown.</summary>
    private void TakeMoves()
    {
        // The shown pose was read back from the object, so exact comparison sees no rounding as a
        // move. Being local, it also ignores a parent's move. Setting the previous position too
        // makes the object jump rather than glide.
        if (IsKinematic || Owner.LocalPosition != shownPosition)
        {
            Solver.Position = previousPosition = Owner.Position;
        }

        if (IsKinematic || Owner.LocalRotation != shownRotation)
        {
            Solver.Orientation = previousRotation = Owner.Rotation;
        }

        (shownPosition, shownRotation) = (Owner.LocalPosition, Owner.LocalRotation);
    }

    private SolverBody CreateSolverBody()
    {
        SolverBody created = Physics.System.World.CreateRigidBody();
        // Layer and group are fixed in the tag here, so the group must be set before the first
        // Enter.
        created.Tag = new BodyTag(Owner, this, Group);
        created.Friction = Friction;
        created.Damping = Damping;
        created.AffectedByGravity = UseGravity;
        // A listener added after this point gets no sensor while this solver body lasts.
        sensor = Owner.Components.Any(component => component is IContactListener) ? new(created, Owner) : null;
        return created;
    }
}
