namespace Kestrom.Desktop.Rendering;

/// <summary>A part of a premultiplied texture.</summary>
/// <param name="Texture">The texture's GL name.</param>
/// <param name="BottomLeft">The texture coordinates of the picture's bottom left corner.</param>
/// <param name="TopRight">The texture coordinates of its top right corner.</param>
/// <param name="Pixels">Its size, which also gives its proportions.</param>
internal readonly record struct TextureRegion(uint Texture, Vector2 BottomLeft, Vector2 TopRight, Vector2 Pixels)
{
    /// <summary>The texture coordinates at a fraction of the picture, with y up.</summary>
    public Vector2 At(Vector2 fraction) => BottomLeft + (TopRight - BottomLeft) * fraction;
}
