namespace Kestrom.Desktop.Rendering;

/// <summary>The parts of the world that are painted flat: the backdrop behind it, and the labels and bars over it.</summary>
internal static class FlatLayers
{
    // The backdrop's height over its width. It gives a little to fit between the horizon and the top of the view.
    private const float FlattestSky = .17f;
    private const float TallestSky = .3f;

    // The backdrop slides this far for each unit that the camera pans, within a margin on either side; in canvas units.
    private const float SkyDrift = 3;
    private const float SkyMargin = 110;

    private const float SkyBelowHorizon = 14;
    private const float BarBorder = .19f;
    private const float BarLightening = .12f;

    public static void PaintSky(Painter painter, Atmosphere atmosphere, in View view)
    {
        Vector2 canvas = view.Pixels / painter.Scale;
        Vector3 edge = GroundRenderer.FarEdge(atmosphere, view);
        float bottom = view.Project(edge).Y / painter.Scale - SkyBelowHorizon;
        if (bottom >= canvas.Y) return;

        float width = canvas.X + 2 * SkyMargin;
        float height = Math.Clamp(canvas.Y - bottom + 2, width * FlattestSky, width * TallestSky);
        float drift = Math.Clamp((view.Eye.X - atmosphere.Owner.Position.X) * SkyDrift, -SkyMargin, SkyMargin);
        if (painter.Find(atmosphere.Sky, width * painter.Scale) is { } region)
        {
            Vector2 corner = new(-SkyMargin - drift, bottom);
            painter.Texture(region, new Rect(corner, corner + new Vector2(width, height)), Rgba.White);
        }
    }

    public static void PaintOverlays(Painter painter, WorldFrame frame)
    {
        PaintAll(painter, frame, OverlayKind.Bar);
        PaintAll(painter, frame, OverlayKind.Text);
    }

    private static void PaintAll(Painter painter, WorldFrame frame, OverlayKind kind)
    {
        foreach (ref readonly Overlay overlay in frame.Overlays)
        {
            if (overlay.Kind != kind) continue;
            Vector2 centre = frame.View.Project(overlay.Position) / painter.Scale;
            Vector2 size = overlay.Size * frame.View.PixelsPerUnit(overlay.Position) / painter.Scale;
            if (kind == OverlayKind.Text)
            {
                painter.Text(overlay.Text, centre, size.Y, overlay.Color);
            }
            else
            {
                PaintBar(painter, overlay, centre, size);
            }
        }
    }

    private static void PaintBar(Painter painter, in Overlay bar, Vector2 centre, Vector2 size)
    {
        painter.Sprite("fx-bar", centre, size, Rgba.White with { A = bar.Color.A });
        Vector2 inner = size - new Vector2(2 * BarBorder * size.Y);
        if (bar.Fill > 0 && painter.Find("fx-bar-fill", BitOperations.RoundUpToPowerOf2((uint)(inner.X * painter.Scale) + 1)) is { } fill)
        {
            Vector2 corner = centre - inner / 2;
            Vector2 share = new(bar.Fill, 1);
            Rgba color = Rgba.Lerp(bar.Color, Rgba.White, BarLightening);
            painter.Texture(fill with { TopRight = fill.At(share) }, new Rect(corner, corner + inner * share), color);
        }
    }
}
