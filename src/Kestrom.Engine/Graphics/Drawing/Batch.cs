namespace Kestrom.Engine.Graphics;

/// <summary>The instances of one shape at one level of detail, sorted by the passes that draw them.</summary>
public sealed class Batch(Shape shape, int level)
{
    /// <summary>The shape.</summary>
    public Shape Shape => shape;

    /// <summary>Its level of detail.</summary>
    public int Level => level;

    /// <summary>Opaque, with an outline.</summary>
    public List<Instance> Outlined { get; } = [];

    /// <summary>Opaque, without one.</summary>
    public List<Instance> Plain { get; } = [];

    /// <summary>See-through.</summary>
    public List<Instance> Translucent { get; } = [];

    /// <summary>Drawn into the shadow map only.</summary>
    public List<Instance> Shadows { get; } = [];

    internal void Clear()
    {
        Outlined.Clear();
        Plain.Clear();
        Translucent.Clear();
        Shadows.Clear();
    }
}
