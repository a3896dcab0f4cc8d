namespace Kestrom.Engine.Animation;

/// <summary>A named moment of a clip, at a phase above 0 and up to 1.</summary>
public readonly record struct AnimationEvent(float Phase, string Name);

/// <summary>Keyed motion. A clip holds no state, so any number of animators can share it.</summary>
public sealed record AnimationClip(float Seconds)
{
    /// <summary>Whether it starts over at its end, rather than holding its last key.</summary>
    public bool Loops { get; init; } = true;

    /// <summary>What it moves.</summary>
    public Track[] Tracks { get; init; } = [];

    /// <summary>What it announces as it plays.</summary>
    public AnimationEvent[] Events { get; init; } = [];
}
