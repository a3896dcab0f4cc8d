namespace Kestrom.Engine.Graphics;

/// <summary>What an <see cref="Overlay"/> shows.</summary>
public enum OverlayKind { Bar, Text }

/// <summary>A label or bar that is pinned to a world point but painted flat over the world. Its size is in world units.</summary>
public readonly record struct Overlay(OverlayKind Kind, Vector3 Position, Vector2 Size, Rgba Color)
{
    /// <summary>A label's text.</summary>
    public string Text { get; init; } = "";

    /// <summary>How full a bar is.</summary>
    public float Fill { get; init; }
}
