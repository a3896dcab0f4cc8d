namespace Kestrom.Engine.UI;

/// <summary>
/// A rectangle on a canvas, anchored to the nearest widget above it. Its <see cref="SceneObject.LocalPosition"/> is the offset of its
/// pivot from the anchor, and its <see cref="SceneObject.Position"/> is in canvas units from the bottom left of the screen.
/// A plain widget draws nothing and serves as a group.
/// </summary>
public class Widget(string name = "") : SceneObject(name)
{
    private Vector2 origin;
    private Vector2? slot;

    /// <summary>The bottom left anchor, as a fraction of the parent. Where the two anchors differ, the widget stretches.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>The top right anchor, as a fraction of the parent.</summary>
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>The point that the widget is placed by, and that it turns and scales around.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>Width and height; along a stretched axis, what is added to the span between the anchors.</summary>
    public Vector2 Size { get; set => Change(ref field, value); }

    /// <summary>Fades this widget and everything below it as one group. It does not change what can be clicked.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Draws this widget and everything below it without colour.</summary>
    public bool Greyed { get; set; }

    /// <summary>Whether the pointer stops here instead of reaching what lies behind.</summary>
    public bool BlocksClicks { get; set; }

    /// <summary>Lets the pointer pass through this widget and everything below it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Marks an opaque backdrop: while it fills the screen, the world behind it is not drawn.</summary>
    public bool HidesWorld { get; set; }

    /// <summary>Cuts off whatever is below this widget at its edges.</summary>
    public bool Clips { get; set; }

    /// <summary>The rectangle in the widget's own space, where the pivot is at zero.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>The upright box around the widget, in canvas units.</summary>
    public Rect CanvasBounds => Bounds.Transformed(CanvasMatrix);

    /// <summary>From the widget's own space to the canvas.</summary>
    public Matrix3x2 CanvasMatrix
    {
        get
        {
            Matrix4x4 world = WorldMatrix;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    protected override Vector3 Origin => new(origin, 0);

    /// <summary>The rectangle that the anchors refer to.</summary>
    private protected virtual Rect Frame => Parent?.FindInParents<Widget>()?.Bounds ?? default;

    /// <summary>Converts a canvas point, such as another widget's position, to this widget's own space.</summary>
    public Vector2 ToLocal(Vector2 canvasPoint) =>
        Matrix3x2.Invert(CanvasMatrix, out Matrix3x2 inverse) ? Vector2.Transform(canvasPoint, inverse) : new Vector2(float.MaxValue);

    /// <summary>Puts the bottom left corner at a point of the parent, whatever the anchors say. Layouts place their children so.</summary>
    internal void PlaceInSlot(Vector2 corner)
    {
        slot = corner;
        Refit();
    }

    /// <summary>Changes how this widget and those below it are drawn.</summary>
    internal virtual void AdjustLook(ref WidgetLook look)
    {
        look.Opacity *= Opacity;
        look.Greyed |= Greyed;
    }

    internal void Refit()
    {
        Rect frame = Frame;
        Vector2 size = Vector2.Max(Vector2.Zero, frame.Size * (AnchorMax - AnchorMin) + Size);
        Vector2 place = slot + size * Pivot ?? frame.PointAt(AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        if (place != origin)
        {
            origin = place;
            MarkMoved();
        }

        Rect bounds = new(-size * Pivot, size - size * Pivot);
        if (bounds != Bounds)
        {
            Bounds = bounds;
            RefitBelow(this);
            OnResized();
            (Parent as Layout)?.Arrange();
        }
    }

    protected override void OnParentChanged()
    {
        slot = null;
        Refit();
        (Parent as Layout)?.Arrange();
    }

    // A plain object between two widgets does not pass on the news that it was given a parent.
    protected override void OnActiveChanged()
    {
        if (IsActiveInScene && Parent is not Widget) Refit();
    }

    /// <summary>Runs after <see cref="Bounds"/> changed.</summary>
    protected virtual void OnResized() { }

    private static void RefitBelow(SceneObject parent)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i] is Widget widget)
            {
                widget.Refit();
            }
            else
            {
                RefitBelow(parent.Children[i]);
            }
        }
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        setting = value;
        Refit();
    }
}
