using Raylib_cs;
using Pixels = Raylib_cs.Image;

namespace Kestrom.Desktop;

/// <summary>A picture of the window, or several side by side.</summary>
public sealed class Screenshot : IDisposable
{
    private Pixels pixels;

    private Screenshot(Pixels pixels) => this.pixels = pixels;

    /// <summary>Takes what has been drawn of this frame. Call it before the frame ends.</summary>
    public static Screenshot Take()
    {
        Rlgl.DrawRenderBatchActive();
        return new(Raylib.LoadImageFromScreen());
    }

    /// <summary>Lays pictures of one size out in rows.</summary>
    public static Screenshot Sheet(IReadOnlyList<Screenshot> cells, int columns)
    {
        var (width, height) = (cells[0].pixels.Width, cells[0].pixels.Height);
        columns = Math.Min(columns, cells.Count);
        Pixels sheet = Raylib.GenImageColor(width * columns, height * ((cells.Count + columns - 1) / columns), Color.Black);
        for (int i = 0; i < cells.Count; i++)
            Raylib.ImageDraw(ref sheet, cells[i].pixels, new(0, 0, width, height), new(i % columns * width, i / columns * height, width, height), Color.White);
        return new(sheet);
    }

    /// <summary>Keeps the middle, as a share of each side, and then scales that.</summary>
    public Screenshot Crop(Vector2 share, float scale)
    {
        Vector2 whole = new(pixels.Width, pixels.Height), size = Vector2.Round(whole * share);
        Raylib.ImageCrop(ref pixels, new(Vector2.Round((whole - size) / 2), size));
        if (scale != 1) Raylib.ImageResize(ref pixels, (int)(size.X * scale), (int)(size.Y * scale));
        return this;
    }

    public void Save(string path)
    {
        if (!Raylib.ExportImage(pixels, path)) throw new IOException($"{path} could not be written.");
    }

    public void Dispose() => Raylib.UnloadImage(pixels);
}
