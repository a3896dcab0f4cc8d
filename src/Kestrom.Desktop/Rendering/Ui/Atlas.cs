using Raylib_cs;
using SkiaSharp;

namespace Kestrom.Desktop.Rendering;

/// <summary>
/// The texture that pictures and letters are painted into on first use. When it is full it draws what is pending and starts again.
/// Backdrops get textures of their own, so that they do not crowd out the rest.
/// </summary>
internal sealed unsafe class Atlas(QuadBatch batch) : IDisposable
{
    private const int Side = 4096;
    private const int Margin = 2;
    private const int LargestShared = 900;
    private const int MaxOwnTextures = 12;

    // Shelves come in steps of this height, so that letters are not filed between tall pictures.
    private const int ShelfStep = 16;

    private readonly uint shared = CreateTexture(null, Side, Side);
    private readonly List<uint> ownTextures = [];
    private readonly Dictionary<int, (int X, int Y)> openShelves = [];
    private int usedHeight;

    /// <summary>Raised when every region handed out so far has become void.</summary>
    public event Action? Emptied;

    /// <summary>Whether a region is a backdrop's own texture.</summary>
    public bool IsBackdrop(in TextureRegion region) => region.Texture != shared;

    /// <summary>Frees the backdrops' textures. Their regions become void, and the caller must forget them.</summary>
    public void DropBackdrops()
    {
        batch.Flush();
        ownTextures.ForEach(Rlgl.UnloadTexture);
        ownTextures.Clear();
    }

    public void Empty()
    {
        DropBackdrops();
        openShelves.Clear();
        usedHeight = 0;
        Emptied?.Invoke();
    }

    public TextureRegion Add(int width, int height, Action<SKCanvas> paint)
    {
        bool alone = Math.Max(width, height) > LargestShared;
        int margin = alone ? 0 : Margin;
        using SKBitmap bitmap = new(width + 2 * margin, height + 2 * margin, SKColorType.Rgba8888, SKAlphaType.Premul);
        using SKCanvas canvas = new(bitmap);
        canvas.Clear();
        canvas.Translate(margin, margin);
        canvas.ClipRect(SKRect.Create(width, height));
        paint(canvas);

        Vector2 size = new(width, height);
        if (alone) return new TextureRegion(AddOwnTexture(bitmap), Vector2.UnitY, Vector2.UnitX, size);
        (int x, int y) = Reserve(bitmap.Width, bitmap.Height);
        Rlgl.UpdateTexture(shared, x, y, bitmap.Width, bitmap.Height, PixelFormat.UncompressedR8G8B8A8, (void*)bitmap.GetPixels());
        Vector2 topLeft = new(x + margin, y + margin);
        return new TextureRegion(shared, (topLeft + size * Vector2.UnitY) / Side, (topLeft + size * Vector2.UnitX) / Side, size);
    }

    public void Dispose()
    {
        ownTextures.ForEach(Rlgl.UnloadTexture);
        Rlgl.UnloadTexture(shared);
    }

    private static uint CreateTexture(void* pixels, int width, int height)
    {
        Texture2D texture = new() { Id = Rlgl.LoadTexture(pixels, width, height, PixelFormat.UncompressedR8G8B8A8, 1), Mipmaps = 1 };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture.Id;
    }

    private uint AddOwnTexture(SKBitmap bitmap)
    {
        if (ownTextures.Count == MaxOwnTextures) Empty();
        ownTextures.Add(CreateTexture((void*)bitmap.GetPixels(), bitmap.Width, bitmap.Height));
        return ownTextures[^1];
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        int shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!openShelves.TryGetValue(shelfHeight, out (int X, int Y) spot) || spot.X + width > Side)
        {
            if (usedHeight + shelfHeight > Side) Empty();
            spot = (0, usedHeight);
            usedHeight += shelfHeight;
        }

        openShelves[shelfHeight] = (spot.X + width, spot.Y);
        return spot;
    }
}
