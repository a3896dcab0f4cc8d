using Jitter2.Collision.Shapes;

namespace Kestrom.Engine.Physics;

/// <summary>A box along the object's axes.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>The lengths of the sides, before the object's scale.</summary>
    public Vector3 Size { get; init; } = Vector3.One;

    private Vector3 HalfSize => Vector3.Abs(Size * Owner.WorldScale) / 2;

    internal override float DistanceTo(Vector3 point) =>
        Vector3.Max(Vector3.Abs(Unturn(point - ToWorld(Centre))) - HalfSize, Vector3.Zero).Length();

    internal override float? RayDistance(Vector3 origin, Vector3 direction)
    {
        Vector3 start = Unturn(origin - ToWorld(Centre)), heading = Unturn(direction), half = HalfSize;

        // Along an axis that the ray runs parallel to these are infinite, which the comparisons take in their stride.
        Vector3 low = (-half - start) / heading, high = (half - start) / heading;
        Vector3 entries = Vector3.MinNumber(low, high), exits = Vector3.MaxNumber(low, high);
        float entry = MathF.Max(entries.X, MathF.Max(entries.Y, entries.Z)), exit = MathF.Min(exits.X, MathF.Min(exits.Y, exits.Z));
        return entry >= 0 && entry <= exit ? entry : null;
    }

    private protected override RigidBodyShape CreateShape(Vector3 scale) => new BoxShape(Size * scale);

    private Vector3 Unturn(Vector3 vector) => Vector3.Transform(vector, Quaternion.Conjugate(Owner.Rotation));
}
