using Raylib_cs;

namespace Kestrom.Desktop.Rendering;

/// <summary>A framebuffer and its size. raylib's texture mode does not nest, so off-screen passes return through one of these.</summary>
internal readonly record struct Destination(uint Framebuffer, Vector2 Pixels)
{
    public static Destination Current(Vector2 pixels) => new(Rlgl.GetActiveFramebuffer(), pixels);

    public void Bind()
    {
        Rlgl.EnableFramebuffer(Framebuffer);
        Rlgl.Viewport(0, 0, (int)Pixels.X, (int)Pixels.Y);
    }
}
