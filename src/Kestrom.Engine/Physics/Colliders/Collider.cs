using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Kestrom.Engine.Physics;

/// <summary>
/// A shape that follows its object, on the layer that the object has when the collider is enabled. Queries and triggers find it.
/// If that layer collides with any other it is also solid: as the shape of the object's <see cref="RigidBody"/>, or else as scenery.
/// </summary>
public abstract class Collider : Component
{
    private SolverBody? scenery;
    private Matrix4x4 placedAt;

    /// <summary>The middle of the shape, in the object's space.</summary>
    public Vector3 Centre { get; init; }

    internal int Layer { get; private set; }

    internal bool IsSolid => Physics.Layers.CollisionsOf(Owner.Layer).Bits != 0;

    /// <summary>How far a point is from the shape; 0 or less inside it.</summary>
    internal abstract float DistanceTo(Vector3 point);

    /// <summary>How far along a unit direction a ray enters the shape, if it does.</summary>
    internal abstract float? RayDistance(Vector3 origin, Vector3 direction);

    internal RigidBodyShape CreateSolverShape(Vector3 scale) =>
        Centre == Vector3.Zero ? CreateShape(scale) : new TransformedShape(CreateShape(scale), Centre * scale);

    /// <summary>Scenery seldom moves, so it is simply made anew when it has.</summary>
    internal void PlaceScenery()
    {
        if (scenery is not null && placedAt == Owner.WorldMatrix)
        {
            return;
        }

        RemoveScenery();
        placedAt = Owner.WorldMatrix;
        scenery = Physics.System.World.CreateRigidBody();
        scenery.Tag = new BodyTag(Owner, Body: null, Group: null);
        scenery.Position = Owner.Position;
        scenery.Orientation = Owner.Rotation;
        scenery.Friction = 0; // A contact takes the higher friction of the two, so the moving body decides.
        scenery.MotionType = MotionType.Static;
        scenery.AddShape(CreateSolverShape(Vector3.Max(Owner.WorldScale, new(Articulation.MinScale))), MassInertiaUpdateMode.Preserve);
    }

    /// <inheritdoc/>
    protected override void OnEnabled()
    {
        Layer = Owner.Layer;
        Physics.System.Colliders.Add(this, Layer);
        if (IsSolid && Owner.Find<RigidBody>() is null)
        {
            Physics.System.Scenery.Add(this);
        }
    }

    /// <inheritdoc/>
    protected override void OnDisabled()
    {
        Physics.System.Colliders.Remove(this, Layer);
        Physics.System.Scenery.Remove(this);
        RemoveScenery();
    }

    private protected abstract RigidBodyShape CreateShape(Vector3 scale);

    private protected Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, Owner.WorldMatrix);

    private protected static float? RayToSphere(Vector3 origin, Vector3 direction, Vector3 centre, float radius)
    {
        float along = Vector3.Dot(centre - origin, direction);
        float depthSquared = radius * radius - (Vector3.DistanceSquared(centre, origin) - along * along);
        return depthSquared >= 0 && along >= MathF.Sqrt(depthSquared) ? along - MathF.Sqrt(depthSquared) : null;
    }

    private void RemoveScenery()
    {
        scenery?.World.Remove(scenery);
        scenery = null;
    }
}
