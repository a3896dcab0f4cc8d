namespace Kestrom.Desktop.Rendering;

/// <summary>Draws the canvases over whatever is already in the target.</summary>
internal sealed class UiRenderer(Painter painter)
{
    private const float ShadowOpacity = 0.3f;

    private float lastScale;

    /// <summary>Draws the kinds of widget that this class does not know. The painter is in the widget's own space.</summary>
    public Action<Widget, Painter>? PaintOther { get; set; }

    public void Draw(Vector2 targetPixels)
    {
        painter.Begin(targetPixels);
        if (lastScale != 0 && lastScale != painter.Scale) painter.Forget();
        lastScale = painter.Scale;
        foreach (ref readonly ShownWidget shown in Ui.Shown())
        {
            painter.Use(shown.Matrix, shown.Look);
            Paint(shown.Widget, shown.Look);
        }

        painter.End();
    }

    private void Paint(Widget widget, in WidgetLook look)
    {
        switch (widget)
        {
            case Image { Picture.IsEmpty: false, Fill: > 0 } image:
                PaintImage(image, look);
                break;
            case Label label:
                painter.Label(label);
                break;
            case Box box:
                painter.Box(box.Bounds, box.Color);
                break;
            default:
                PaintOther?.Invoke(widget, painter);
                break;
        }
    }

    private void PaintImage(Image image, in WidgetLook look)
    {
        if (image.Shadow > 0)
        {
            // The shadow stays on the ground while a button sinks towards it.
            Vector2 drop = new(0, Math.Max(0, image.Shadow - look.Sink));
            painter.Image(image, new Rect(image.Bounds.Min - drop, image.Bounds.Max - drop), Palette.Ink.WithAlpha(ShadowOpacity));
        }

        painter.Image(image, image.Bounds, image.Color);
    }
}
