using Jitter2.Collision.Shapes;

namespace Kestrom.Engine.Physics;

/// <summary>A capsule along the object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    private const int MaxRaySteps = 64;
    private const float RayTolerance = 1e-3f;

    /// <summary>The radius, which grows with the object's scale along x.</summary>
    public float Radius { get; init; } = 0.5f;

    /// <summary>The length from tip to tip.</summary>
    public float Height { get; init; } = 2;

    private float ShaftLength => MathF.Max(Height - 2 * Radius, 0);

    internal override float DistanceTo(Vector3 point)
    {
        Vector3 foot = ToWorld(Centre - Vector3.UnitY * (ShaftLength / 2));
        Vector3 shaft = Vector3.TransformNormal(Vector3.UnitY * ShaftLength, Owner.WorldMatrix);
        float along = Math.Clamp(Vector3.Dot(point - foot, shaft) / MathF.Max(shaft.LengthSquared(), float.Epsilon), 0, 1);
        return Vector3.Distance(point, foot + shaft * along) - Radius * Owner.WorldScale.X;
    }

    // A step as long as the distance to a convex shape cannot pass it, and once that distance grows the ray has missed.
    internal override float? RayDistance(Vector3 origin, Vector3 direction)
    {
        float travelled = 0, gap = DistanceTo(origin);
        for (int step = 0; step < MaxRaySteps && gap > 0; step++)
        {
            travelled += gap;
            float next = DistanceTo(origin + direction * travelled);
            if (next < RayTolerance)
            {
                return travelled;
            }

            gap = next < gap ? next : 0;
        }

        return null;
    }

    private protected override RigidBodyShape CreateShape(Vector3 scale) => new CapsuleShape(Radius * scale.X, ShaftLength * scale.Y);
}
