namespace Kestrom.Engine;

/// <summary>What System.Numerics leaves out of its vectors.</summary>
public static class Vectors
{
    /// <summary>The vector, shortened if it is longer than <paramref name="max"/>.</summary>
    public static Vector3 ClampLength(this Vector3 vector, float max) =>
        vector.LengthSquared() > max * max ? vector * (max / vector.Length()) : vector;
}
