namespace Kestrom.Engine;

/// <summary>The run's one seeded source of chance.</summary>
public static class Rng
{
    /// <summary>A float in [0, 1].</summary>
    public static float Value => (float)Runtime.Current.Random.NextDouble();

    /// <summary>An integer in [min, max); min when that range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : Runtime.Current.Random.Next(min, max);

    /// <summary>A float between the bounds, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Vector2 InUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    public static Vector3 InUnitSphere()
    {
        Vector3 point;
        do point = new Vector3(Value, Value, Value) * 2 - Vector3.One;
        while (point.LengthSquared() > 1);
        return point;
    }
}
