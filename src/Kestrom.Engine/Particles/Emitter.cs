namespace Kestrom.Engine.Particles;

/// <summary>
/// One layer of an effect. A particle's whole path follows from its number and its age, so nothing is stored or stepped,
/// and an effect that nobody sees costs nothing. Lengths are in the effect's space, times in seconds, angles in degrees.
/// </summary>
public sealed record Emitter
{
    /// <summary>Each particle is this prop, with the particle's colour as its main one...</summary>
    public Prop? Prop { get; init; }

    /// <summary>...or else this picture, tinted.</summary>
    public Picture Picture { get; init; }

    /// <summary>Which way pictures face.</summary>
    public Facing Facing { get; init; }

    /// <summary>How far pictures add light rather than cover, from 0 to 1.</summary>
    public float Glow { get; init; }

    /// <summary>Whether props have an outline.</summary>
    public bool Outline { get; init; }

    /// <summary>How many particles there are. When it loops, each is born again as it dies.</summary>
    public int Count { get; init; } = 1;

    /// <summary>Whether it goes on until the effect is stopped.</summary>
    public bool Loops { get; init; }

    /// <summary>Whether a loop starts as if it had always been running.</summary>
    public bool Prewarmed { get; init; }

    /// <summary>The wait before the first particle.</summary>
    public float Delay { get; init; }

    /// <summary>The time over which a burst's births are spread.</summary>
    public float Duration { get; init; }

    /// <summary>How long a particle lives.</summary>
    public Between Life { get; init; } = .6f;

    /// <summary>The middle of where particles are born.</summary>
    public Vector3 Origin { get; init; }

    /// <summary>Half the size of the box they are born in.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>How far from the upright axis they are born. They are spaced evenly around it.</summary>
    public Between Radius { get; init; }

    /// <summary>Lays that axis along z, so that they fly out across the screen instead of across the ground.</summary>
    public bool Starburst { get; init; }

    /// <summary>Their speed away from that axis.</summary>
    public Between Outward { get; init; }

    /// <summary>Their speed upwards.</summary>
    public Between Upward { get; init; }

    /// <summary>How fast they circle the axis.</summary>
    public float Orbit { get; init; }

    /// <summary>The rate at which they lose their first speed.</summary>
    public float Drag { get; init; }

    /// <summary>Their downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>The height that falling particles come to rest at.</summary>
    public float Floor { get; init; } = float.NegativeInfinity;

    /// <summary>A particle's width.</summary>
    public Between Size { get; init; } = 1;

    /// <summary>Its height over its width.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>Multiplies the size.</summary>
    public Curve SizeOverLife { get; init; } = Curve.Constant;

    /// <summary>Its turn at birth.</summary>
    public Between Angle { get; init; }

    /// <summary>Its turning speed.</summary>
    public Between Spin { get; init; }

    /// <summary>Whether props turn about all axes rather than only the upright one.</summary>
    public bool Tumbles { get; init; }

    /// <summary>The colour at birth.</summary>
    public Rgba Color { get; init; } = Rgba.White;

    /// <summary>The colour at death, when it differs.</summary>
    public Rgba? EndColor { get; init; }

    /// <summary>Multiplies the colour's opacity.</summary>
    public Curve OpacityOverLife { get; init; } = Curve.Constant;

    /// <summary>When the last particle is gone, if the effect is stopped at the given age.</summary>
    internal float EndsAt(float stoppedAt) => MathF.Min(stoppedAt, Loops ? float.PositiveInfinity : Delay + Duration) + Life.Most;

    /// <summary>The particle of that number at an age of the effect, if it is alive.</summary>
    internal Particle? ParticleAt(int number, float effectAge, float stoppedAt, uint seed)
    {
        float share = (float)number / Count;
        float age = effectAge - Delay - share * (Loops ? Life.Most : Duration);
        int generation = Loops ? (int)MathF.Floor(age / Life.Most) : 0;
        age -= generation * Life.Most;
        if (age < 0 || (generation < 0 && !Prewarmed) || effectAge - age > stoppedAt)
        {
            return null;
        }

        Dice dice = new(seed + (uint)number * 7919 + (uint)generation * 104729);
        float progress = age / Life.At(dice.Next());
        if (progress >= 1)
        {
            return null;
        }

        // Particles born one after another would draw a spiral if they were spaced in order.
        float around = Loops || Duration > 0 ? number * .381966f : share;
        var (sin, cos) = MathF.SinCos(MathF.Tau * (around + dice.Next() / Count) + float.DegreesToRadians(Orbit * age));
        float travel = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
        float radius = Radius.At(dice.Next()) + Outward.At(dice.Next()) * travel;
        float height = Upward.At(dice.Next()) * travel - Gravity * age * age / 2;
        Vector3 spread = Starburst ? new(sin * radius, cos * radius, 0) : new(sin * radius, 0, cos * radius);
        Vector3 position = Origin + Scatter * dice.InCube() + spread + Vector3.UnitY * height;
        position.Y = MathF.Max(position.Y, Floor);

        Rgba color = EndColor is { } end ? Rgba.Lerp(Color, end, progress) : Color;
        return new(position, Size.At(dice.Next()) * SizeOverLife.At(progress), Angle.At(dice.Next()) + Spin.At(dice.Next()) * age,
            color.WithAlpha(color.ToVector().W * OpacityOverLife.At(progress)));
    }

    internal readonly record struct Particle(Vector3 Position, float Size, float Angle, Rgba Color);
}
