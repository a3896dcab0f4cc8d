using Jitter2.Collision.Shapes;

namespace Kestrom.Engine.Physics;

/// <summary>A ball.</summary>
public sealed class SphereCollider : Collider
{
    /// <summary>The radius, which grows with the object's scale along x.</summary>
    public float Radius { get; init; } = 0.5f;

    internal override float DistanceTo(Vector3 point) => Vector3.Distance(point, ToWorld(Centre)) - Radius * Owner.WorldScale.X;

    internal override float? RayDistance(Vector3 origin, Vector3 direction) =>
        RayToSphere(origin, direction, ToWorld(Centre), Radius * Owner.WorldScale.X);

    private protected override RigidBodyShape CreateShape(Vector3 scale) => new SphereShape(Radius * scale.X);
}
