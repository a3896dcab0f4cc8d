namespace Kestrom.Engine.Graphics;

/// <summary>What a camera sees in one frame. Its left-handed matrices are the only mirror that a renderer needs.</summary>
public readonly struct View
{
    /// <summary>Looks from a point. The half height is that of the picture one unit ahead, or anywhere when orthographic.</summary>
    public View(
        Vector3 eye, Quaternion rotation, float halfHeight, Vector2 pixels, bool orthographic = false, float near = 1, float far = 300)
    {
        (Eye, Pixels, IsOrthographic, Near, Far) = (eye, pixels, orthographic, near, far);
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        HalfSize = new(halfHeight * pixels.X / pixels.Y, halfHeight);
        Slant = orthographic ? Vector2.One : Vector2.SquareRoot(Vector2.One + HalfSize * HalfSize);
        ViewProjection = Matrix4x4.CreateLookToLeftHanded(eye, Forward, Up) * (orthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(HalfSize.X * 2, HalfSize.Y * 2, near, far)
            : Matrix4x4.CreatePerspectiveLeftHanded(HalfSize.X * 2 * near, HalfSize.Y * 2 * near, near, far));
    }

    /// <summary>Where the camera is.</summary>
    public Vector3 Eye { get; }

    /// <summary>The direction to the right of the picture.</summary>
    public Vector3 Right { get; }

    /// <summary>The direction to the top of the picture.</summary>
    public Vector3 Up { get; }

    /// <summary>The direction into the picture.</summary>
    public Vector3 Forward { get; }

    /// <summary>The size of the picture.</summary>
    public Vector2 Pixels { get; }

    /// <summary>Whether things keep their size at any depth.</summary>
    public bool IsOrthographic { get; }

    /// <summary>From world space to clip space.</summary>
    public Matrix4x4 ViewProjection { get; }

    private float Near { get; }

    private float Far { get; }

    private Vector2 HalfSize { get; }

    private Vector2 Slant { get; }

    /// <summary>How far ahead of the camera a point lies.</summary>
    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    /// <summary>Half the width and height of what is seen at a depth.</summary>
    public Vector2 HalfSizeAt(float depth) => IsOrthographic ? HalfSize : HalfSize * depth;

    /// <summary>How many pixels one unit covers at a point.</summary>
    public float PixelsPerUnit(Vector3 point) => Pixels.Y / 2 / HalfSizeAt(MathF.Max(Near, DepthOf(point))).Y;

    /// <summary>Whether any of a sphere may be in the picture.</summary>
    public bool Sees(Vector3 centre, float radius)
    {
        Vector3 offset = centre - Eye;
        float depth = Vector3.Dot(offset, Forward);
        Vector2 reach = HalfSizeAt(depth) + Slant * radius;
        return depth > Near - radius && depth < Far + radius
            && MathF.Abs(Vector3.Dot(offset, Right)) < reach.X && MathF.Abs(Vector3.Dot(offset, Up)) < reach.Y;
    }

    /// <summary>The pixel that a point lands on, from the bottom left corner.</summary>
    public Vector2 Project(Vector3 point)
    {
        Vector3 offset = point - Eye;
        Vector2 across = new(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up));
        return Pixels / 2 + across * PixelsPerUnit(point);
    }

    /// <summary>The point at a depth that lands on a pixel.</summary>
    public Vector3 Unproject(Vector2 pixel, float depth)
    {
        Vector2 across = (pixel / Pixels * 2 - Vector2.One) * HalfSizeAt(depth);
        return Eye + Forward * depth + Right * across.X + Up * across.Y;
    }
}
