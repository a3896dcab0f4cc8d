namespace Kestrom.Desktop.Rendering;

internal sealed partial class Painter
{
    // The art is drawn for a canvas 720 high, and ours is 1080.
    private const float ArtScale = 1.5f;

    // The outer two fifths of a sliced picture keep their size.
    private const float CornerShare = 0.4f;

    /// <summary>Draws a picture at any size and angle. Both may change every frame.</summary>
    public void Sprite(Picture picture, Vector2 centre, Vector2 size, Rgba color, float degrees = 0, bool additive = false)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        Vector2 right = new Vector2(cos, sin) * size.X / 2;
        Vector2 up = new Vector2(-sin, cos) * size.Y / 2;
        Quad(picture, centre - right - up, centre + right - up, centre + right + up, centre - right + up, color, additive);
    }

    /// <summary>Draws a picture between four corners, anticlockwise from its bottom left.</summary>
    public void Quad(Picture picture, Vector2 a, Vector2 b, Vector2 c, Vector2 d, Rgba color, bool additive = false)
    {
        if (Find(picture, Stepped(Vector2.Distance(a, b) * density)) is { } region)
        {
            SetTint(color, additive);
            batch.Add(
                region.Texture,
                CornerAt(a, region.BottomLeft),
                CornerAt(b, region.At(Anchor.BottomRight)),
                CornerAt(c, region.TopRight),
                CornerAt(d, region.At(Anchor.TopLeft)));
        }
    }

    /// <summary>Nine-slices a picture. Its corners shrink when the area is too low for them.</summary>
    public void Panel(Picture picture, Rect area, Rgba color)
    {
        Vector2 natural = sprites.SizeOf(picture) * ArtScale;
        area = Snapped(area);
        if (natural.X <= 0 || area.Width <= 0 || area.Height <= 0) return;
        TextureRegion region = sprites.Get(picture, natural.X * Math.Min(1, area.Height / natural.Y) * density);
        Vector2 cornerPixels = Vector2.Round(region.Pixels * CornerShare);
        Vector2 corner = Vector2.Min(cornerPixels / density, area.Size / 2);
        SetTint(color);
        for (int cell = 0; cell < 9; cell++) Blit(region, Slice(area, corner, cell), Slice(Whole, cornerPixels / region.Pixels, cell));
    }

    /// <summary>Draws an image widget's picture over an area, as its mode and fill say.</summary>
    public void Image(Image image, Rect area, Rgba color)
    {
        Rect filled = FilledPart(image);
        if (image.Mode == ImageMode.Sliced)
        {
            Panel(image.Picture, ShortenedTo(area, filled), color);
            return;
        }

        Vector2 natural = IsRendered(image.Picture) ? Find(image.Picture, 0)?.Pixels ?? default : sprites.SizeOf(image.Picture);
        if (natural.X <= 0 || area.Width <= 0 || area.Height <= 0) return;
        Vector2 ratios = area.Size / natural;
        Vector2 size = natural * (image.Mode == ImageMode.Fit ? Math.Min(ratios.X, ratios.Y) : Math.Max(ratios.X, ratios.Y));
        TextureRegion region = Find(image.Picture, size.X * density).GetValueOrDefault();
        if (image.Mode == ImageMode.Fit)
        {
            area = Rect.Around(area.Centre, size);
        }
        else if (image.Mode == ImageMode.Cover)
        {
            Rect kept = Rect.Around(Anchor.Centre, area.Size / size);
            region = region with { BottomLeft = region.At(kept.Min), TopRight = region.At(kept.Max) };
        }

        area = Snapped(area);
        SetTint(color);
        if (image.FillFrom == FillOrigin.Radial)
        {
            Sweep(region, area, image.Fill);
        }
        else
        {
            Blit(region, new Rect(area.PointAt(filled.Min), area.PointAt(filled.Max)), filled);
        }
    }

    private static bool IsRendered(Picture picture) => picture.ToString().StartsWith(Artwork.PortraitPrefix, StringComparison.Ordinal);

    private static Rect FilledPart(Image image) => image.FillFrom switch
    {
        FillOrigin.Left => new Rect(Vector2.Zero, new Vector2(image.Fill, 1)),
        FillOrigin.Right => new Rect(new Vector2(1 - image.Fill, 0), Vector2.One),
        FillOrigin.Bottom => new Rect(Vector2.Zero, new Vector2(1, image.Fill)),
        FillOrigin.Top => new Rect(new Vector2(0, 1 - image.Fill), Vector2.One),
        _ => Whole,
    };

    // A sliver of a bar keeps enough length for its two round ends.
    private static Rect ShortenedTo(Rect area, Rect part)
    {
        Vector2 size = Vector2.Max(area.Size * part.Size, new Vector2(Math.Min(area.Width, area.Height) * 0.7f));
        Vector2 min = new(part.Min.X > 0 ? area.Max.X - size.X : area.Min.X, part.Min.Y > 0 ? area.Max.Y - size.Y : area.Min.Y);
        return new Rect(min, min + size);
    }

    private static Rect Slice(Rect area, Vector2 corner, int cell)
    {
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + corner, area.Max - corner, area.Max];
        (int row, int column) = Math.DivRem(cell, 3);
        return new Rect(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
    }

    /// <summary>Where a hand that has made part of a turn meets the edge of the unit square.</summary>
    private static Vector2 EdgeAt(float turn)
    {
        (float x, float y) = MathF.SinCos(turn * MathF.Tau);
        return Anchor.Centre + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
    }

    /// <summary>The raster of a picture at a width, if there is such a picture.</summary>
    public TextureRegion? Find(Picture picture, float pixelWidth)
    {
        if (picture.IsEmpty) return null;
        if (IsRendered(picture)) return RenderedPictures?.Invoke(picture.ToString());
        return sprites.SizeOf(picture).X > 0 ? sprites.Get(picture, pixelWidth) : null;
    }

    // One quad for each quarter: the centre, the quarter's start, its corner and its end.
    private void Sweep(in TextureRegion region, Rect area, float fill)
    {
        for (float start = 0; start < fill; start += 0.25f)
        {
            Vector2 from = EdgeAt(start);
            Vector2 corner = EdgeAt(Math.Min(fill, start + 0.125f));
            Vector2 to = EdgeAt(Math.Min(fill, start + 0.25f));
            batch.Add(
                region.Texture,
                CornerAt(area.Centre, region.At(Anchor.Centre)),
                CornerAt(area.PointAt(from), region.At(from)),
                CornerAt(area.PointAt(corner), region.At(corner)),
                CornerAt(area.PointAt(to), region.At(to)));
        }
    }
}
