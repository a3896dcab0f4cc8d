namespace Kestrom.Engine.Graphics;

/// <summary>One primitive of a prop. A fine piece is left out when the prop is small on screen.</summary>
public readonly record struct Piece(Shape Shape, Matrix4x4 Transform, ColorSlot Slot, Rgba Color, Finish Finish, bool Fine)
{
    /// <summary>The length of the piece's longest axis.</summary>
    public float Length => MathF.Max(Size.X, MathF.Max(Size.Y, Size.Z));

    /// <summary>The diameter that decides how many sides the piece needs: a long thin rod needs few.</summary>
    public float Girth => Shape switch
    {
        Shape.Sphere or Shape.Dome => (Size.X + Size.Y + Size.Z - MathF.Min(Size.X, MathF.Min(Size.Y, Size.Z))) / 2,
        Shape.Box or Shape.Block => Length,
        _ => MathF.Max(Size.X, Size.Z),
    };

    private Vector3 Size => new(Transform.X.Length(), Transform.Y.Length(), Transform.Z.Length());
}
