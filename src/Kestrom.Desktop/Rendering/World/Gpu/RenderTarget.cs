using Raylib_cs;

namespace Kestrom.Desktop.Rendering;

/// <summary>An off-screen picture. Its rows run from the bottom up, and its colours are premultiplied.</summary>
/// <param name="hasDepth">A picture that is only copied into needs no depth buffer, which is half of its memory.</param>
internal sealed class RenderTarget(bool hasDepth = true) : IDisposable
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
            target = hasDepth ? Raylib.LoadRenderTexture((int)pixels.X, (int)pixels.Y) : LoadFlat((int)pixels.X, (int)pixels.Y);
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

    private static unsafe RenderTexture2D LoadFlat(int width, int height)
    {
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        uint framebuffer = Rlgl.LoadFramebuffer();
        uint colors = Rlgl.LoadTexture(null, width, height, Format, 1);
        Rlgl.FramebufferAttach(framebuffer, colors, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        return new() { Id = framebuffer, Texture = new() { Id = colors, Width = width, Height = height, Format = Format, Mipmaps = 1 } };
    }
}
