namespace Kestrom.Engine.Particles;

/// <summary>A value over a particle's life, as evenly spaced keys joined by straight lines.</summary>
public sealed class Curve(params float[] keys)
{
    /// <summary>Always 1.</summary>
    public static readonly Curve Constant = new(1);

    /// <summary>Holds, then falls to 0.</summary>
    public static readonly Curve FadeOut = new(1, 1, .7f, 0);

    /// <summary>Rises from 0, holds and falls back.</summary>
    public static readonly Curve InOut = new(0, 1, 1, 1, .6f, 0);

    /// <summary>Springs up past 1 and dwindles to 0.</summary>
    public static readonly Curve Pop = new(.3f, 1.15f, 1, .9f, .7f, .4f, 0);

    /// <summary>Grows quickly at first, then slowly.</summary>
    public static readonly Curve Grow = new(.15f, .6f, .83f, .95f, 1);

    /// <summary>The value at a share of the life, from 0 to 1.</summary>
    public float At(float progress)
    {
        float position = Math.Clamp(progress, 0, 1) * (keys.Length - 1);
        int index = (int)position;
        return float.Lerp(keys[index], keys[Math.Min(index + 1, keys.Length - 1)], position - index);
    }
}
