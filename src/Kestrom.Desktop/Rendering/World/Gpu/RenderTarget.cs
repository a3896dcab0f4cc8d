using Raylib_cs;

namespace Kestrom.Desktop.Rendering;

/// <summary>An off-screen picture with a depth buffer. Its rows run from the bottom up, and its colours are premultiplied.</summary>
internal sealed class RenderTarget : IDisposable
{
    private RenderTexture2D target;

    public uint Texture => target.Texture.Id;

    public Vector2 Size => new(target.Texture.Width, target.Texture.Height);

    /// <summary>Draws here from now on, starting from a cleared picture of the given size.</summary>
    public void Begin(Vector2 pixels, Rgba background = default)
    {
        pixels = Vector2.Max(Vector2.One, Vector2.Round(pixels));
        if (pixels != Size)
        {
            Dispose();
            target = Raylib.LoadRenderTexture((int)pixels.X, (int)pixels.Y);
            Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(target.Texture, TextureWrap.Clamp);
        }
        new Destination(target.Id, pixels).Bind();
        Vector4 color = background.ToVector() * byte.MaxValue;
        Rlgl.ClearColor((byte)color.X, (byte)color.Y, (byte)color.Z, (byte)color.W);
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>Lets the finished picture be drawn much smaller without shimmering.</summary>
    public void GenerateMipmaps()
    {
        Raylib.GenTextureMipmaps(ref target.Texture);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Trilinear);
    }

    public void Dispose()
    {
        Raylib.UnloadRenderTexture(target);
        target = default;
    }
}
