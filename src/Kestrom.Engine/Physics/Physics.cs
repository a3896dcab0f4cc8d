namespace Kestrom.Engine.Physics;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>The door to the running physics. Queries see colliders where their objects are now, and allocate nothing.</summary>
public static class Physics
{
    /// <summary>The acceleration of a falling body, in units per second squared.</summary>
    public static Vector3 Gravity => new(0, -20, 0);

    /// <summary>The layers in force.</summary>
    public static LayerTable Layers => System.Layers;

    internal static PhysicsSystem System => Runtime.Current.Physics;

    /// <summary>Finds the nearest collider of the given layers along a ray. A collider that holds the origin is not hit.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float length, LayerMask mask, out RayHit hit)
    {
        direction = Vector3.Normalize(direction);
        Collider? nearest = null;
        foreach (Collider collider in System.Colliders.On(mask))
        {
            if (collider.RayDistance(origin, direction) is { } distance && distance <= length)
            {
                (nearest, length) = (collider, distance);
            }
        }

        hit = nearest is null ? default : new(nearest, origin + direction * length, length);
        return nearest is not null;
    }

    /// <summary>Finds the nearest collider of the given layers along a camera's ray.</summary>
    public static bool Raycast(Ray ray, float length, LayerMask mask, out RayHit hit) =>
        Raycast(ray.Origin, ray.Direction, length, mask, out hit);

    /// <summary>Replaces the contents of <paramref name="into"/> with the colliders of the given layers that touch a sphere.</summary>
    public static void OverlapSphere(Vector3 centre, float radius, LayerMask mask, List<Collider> into)
    {
        into.Clear();
        foreach (Collider collider in System.Colliders.On(mask))
        {
            if (collider.DistanceTo(centre) <= radius)
            {
                into.Add(collider);
            }
        }
    }
}
