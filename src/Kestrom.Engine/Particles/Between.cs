namespace Kestrom.Engine.Particles;

/// <summary>A range that each particle draws its own value from. A number or a pair converts to one.</summary>
public readonly record struct Between(float Least, float Most)
{
    /// <summary>The same value for every particle.</summary>
    public static implicit operator Between(float value) => new(value, value);

    /// <summary>From the first value to the second.</summary>
    public static implicit operator Between((float Least, float Most) range) => new(range.Least, range.Most);

    internal float At(float share) => Least == Most ? Least : float.Lerp(Least, Most, share);
}
