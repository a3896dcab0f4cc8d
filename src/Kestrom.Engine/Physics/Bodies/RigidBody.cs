namespace Kestrom.Engine.Physics;

/// <summary>
/// Hands its object to the physics, with the object's origin as the centre of mass. It joins the simulation at the next step, from
/// wherever the object is by then. Moving the object teleports a loose body; an <see cref="Articulation"/> moves its own parts.
/// </summary>
public sealed partial class RigidBody : Component
{
    private Vector3 force, torque;

    /// <summary>The mass. That of an articulation's part is its mass at scale 1.</summary>
    public float Mass { get; init; } = 1;

    /// <summary>The inertia about every axis is the mass times the square of this.</summary>
    public float GyrationRadius { get; init; } = 0.3f;

    /// <summary>The coefficient of friction. A contact takes the higher of the two.</summary>
    public float Friction { get; init; } = 0.4f;

    /// <summary>The shares of velocity and of spin that are lost in each step.</summary>
    public (float Linear, float Angular) Damping { get; init; } = (0, 0.01f);

    /// <summary>Whether gravity pulls it.</summary>
    public bool UseGravity { get; init; } = true;

    /// <summary>A kinematic body feels no forces and goes where its object is put.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>The velocity, in units per second.</summary>
    public Vector3 Velocity
    {
        get => IsSimulated ? solverBody.Velocity : field;
        set
        {
            field = value;
            if (IsSimulated)
            {
                solverBody.Velocity = value;
            }
        }
    }

    /// <summary>Where the last step left it; its object is drawn a little behind.</summary>
    public Vector3 Position => IsSimulated ? solverBody.Data.Position : Owner.Position;

    /// <summary>How the last step left it turned.</summary>
    public Quaternion Rotation => IsSimulated ? solverBody.Data.Orientation : Owner.Rotation;

    /// <summary>Its own y axis, in the world.</summary>
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>Its own z axis, in the world.</summary>
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Pushes it for the length of the next step.</summary>
    public void AddForce(Vector3 push) => force += push;

    /// <summary>Pushes it at a point of the world for the length of the next step.</summary>
    public void AddForceAtPosition(Vector3 push, Vector3 point)
    {
        force += push;
        torque += Vector3.Cross(point - Position, push);
    }

    /// <summary>Changes its momentum at once, for an articulation's part by no more than the joints can bear.</summary>
    public void AddImpulse(Vector3 impulse)
    {
        Vector3 change = impulse / ScaledMass;
        Velocity += Group is null ? change : change.ClampLength(Group.MaxImpulseSpeed * Group.Scale);
    }
}
