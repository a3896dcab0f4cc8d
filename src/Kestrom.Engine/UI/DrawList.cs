using System.Runtime.InteropServices;

namespace Kestrom.Engine.UI;

/// <summary>A widget on screen, with what it inherited.</summary>
public readonly record struct ShownWidget(Widget Widget, Matrix3x2 Matrix, WidgetLook Look, int Sequence);

/// <summary>Flattens canvases to the widgets on screen, back to front. Hidden and clipped-out branches are not entered.</summary>
/// <param name="forPointer">Lists only what blocks clicks, however faded it is.</param>
internal sealed class DrawList(bool forPointer)
{
    // Badges and icons break out of their parents' edges, so a parent just out of view may still show something.
    private const float Overhang = 80;

    private static readonly Comparison<ShownWidget> BackToFront =
        (a, b) => a.Look.Order != b.Look.Order ? a.Look.Order.CompareTo(b.Look.Order) : a.Sequence.CompareTo(b.Sequence);

    private readonly List<ShownWidget> shown = [];
    private Rect screen;
    private bool needsSorting;
    private int greyBelow;

    /// <summary>The result holds until the next call.</summary>
    public ReadOnlySpan<ShownWidget> Build(List<Canvas> canvases, List<AfterImage>? afterImages, Vector2 canvasSize)
    {
        Start(canvasSize);
        foreach (Canvas canvas in canvases)
            if (canvas.GreysBelow) greyBelow = Math.Max(greyBelow, canvas.EffectiveOrder);

        foreach (Canvas canvas in canvases)
            if (canvas.IsRoot) Visit(canvas, new WidgetLook { Opacity = 1, Clip = screen });

        foreach (AfterImage image in CollectionsMarshal.AsSpan(afterImages))
            foreach (ShownWidget part in image.Parts)
                Add(part.Widget, part.Matrix, part.Look with { Opacity = part.Look.Opacity * image.Opacity });

        if (needsSorting) shown.Sort(BackToFront);
        return CollectionsMarshal.AsSpan(shown);
    }

    /// <summary>The flat parts of a canvas as they would be drawn now, even if it has just been switched off.</summary>
    public ShownWidget[] Snapshot(Canvas canvas, Vector2 canvasSize)
    {
        Start(canvasSize);
        Visit(canvas, new WidgetLook { Opacity = 1, Clip = screen, Order = canvas.EffectiveOrder });
        return [.. shown.Where(part => part.Widget is Image or Label or Box)];
    }

    private void Start(Vector2 canvasSize)
    {
        shown.Clear();
        screen = new Rect(Vector2.Zero, canvasSize);
        needsSorting = false;
        greyBelow = int.MinValue;
    }

    private void Visit(SceneObject node, WidgetLook look)
    {
        if (node is Widget widget && !Enter(widget, ref look)) return;
        for (int i = 0; i < node.Children.Count; i++)
            if (node.Children[i].Active) Visit(node.Children[i], look);
    }

    private void Add(Widget widget, in Matrix3x2 matrix, in WidgetLook look)
    {
        needsSorting |= shown.Count > 0 && shown[^1].Look.Order > look.Order;
        shown.Add(new ShownWidget(widget, matrix, look.Order < greyBelow ? look with { Greyed = true } : look, shown.Count));
    }

    private bool Enter(Widget widget, ref WidgetLook look)
    {
        widget.AdjustLook(ref look);
        if (forPointer ? widget.IgnoresPointer : look.Opacity <= 0) return false;
        if (widget is Canvas { Order: int order })
        {
            look.Order = order;
            look.Clip = screen;
        }

        Matrix3x2 matrix = widget.CanvasMatrix;
        Rect area = widget.Bounds.Transformed(matrix);
        bool hasArea = widget.Bounds is { Width: > 0, Height: > 0 };
        if (hasArea && !area.Grown(Overhang).Overlaps(look.Clip)) return false;
        if (!forPointer || widget.BlocksClicks) Add(widget, matrix, look);
        if (widget.Clips) look.Clip = look.Clip.Intersect(area);
        return true;
    }
}
