namespace Kestrom.Engine.Graphics;

/// <summary>Which way a flat picture in the world faces.</summary>
public enum Facing
{
    /// <summary>Square to the camera.</summary>
    Camera,

    /// <summary>Lying flat.</summary>
    Ground,

    /// <summary>Standing on its lower edge, turned to the camera.</summary>
    Upright,

    /// <summary>Square to the camera, and in front of whatever stands nearby.</summary>
    Front,
}

/// <summary>A tinted picture, or one tile of it, as a quad in the world.</summary>
public readonly record struct Sprite(Picture Picture, Rgba Color)
{
    /// <summary>The part of the picture shown: left, top, width and height as fractions.</summary>
    public Vector4 Tile { get; init; } = new(0, 0, 1, 1);

    /// <summary>How far it adds light rather than covers, from 0 to 1.</summary>
    public float Glow { get; init; }

    /// <summary>Takes a quad one unit across to its place.</summary>
    public Matrix4x4 Transform { get; init; }

    /// <summary>Its width on screen.</summary>
    public float PixelWidth { get; init; }
}
