namespace Kestrom.Engine.UI;

/// <summary>A window onto content that is longer than it. It follows drags and the wheel, and glides on after a flick.</summary>
public class ScrollView : Widget, IPressHandler, IDragHandler, IWheelHandler
{
    private const float WheelStep = 170;
    private const float Friction = 5;
    private const float RestingSpeed = 8;
    private const float FlickSmoothing = 20;

    private float speed;
    private float draggedThisFrame;
    private bool dragging;

    /// <summary>Hangs the content from the top (or left) edge. A layout takes the length of its children.</summary>
    public ScrollView(Widget content, bool horizontal = false)
    {
        Content = content;
        Horizontal = horizontal;
        BlocksClicks = true;
        Clips = true;
        Add(horizontal ? content.AlongLeft(content.Size.X) : content.AlongTop(content.Size.Y));
        (content as Layout)?.FitsContent = true;
        Attach(new Glide(this));
    }

    public Widget Content { get; }

    public bool Horizontal { get; }

    /// <summary>How far the view can scroll; 0 when everything fits.</summary>
    public float Range => Math.Max(0, Along(Content.Bounds.Size) - Along(Bounds.Size));

    /// <summary>The share of the content that is in view.</summary>
    public float VisibleFraction => Range > 0 ? Along(Bounds.Size) / Along(Content.Bounds.Size) : 1;

    /// <summary>The distance scrolled from the start, within <see cref="Range"/>. Setting it ends a glide.</summary>
    public float Offset
    {
        get => Onward(new Vector2(Content.LocalPosition.X, Content.LocalPosition.Y));
        set
        {
            speed = 0;
            MoveTo(value);
        }
    }

    /// <summary>Brings a widget of the content to the start (0), the middle (0.5) or the end (1) of the view, as far as it goes.</summary>
    public void ScrollTo(Widget target, float align = 0.5f)
    {
        Vector2 fraction = new(align, 1 - align);
        Vector2 point = Content.ToLocal(target.CanvasBounds.PointAt(fraction));
        Offset = Onward(Content.Bounds.PointAt(Anchor.TopLeft) - point) - Along(Bounds.Size) * align;
    }

    void IPressHandler.OnPress(Vector2 point) => speed = 0;

    void IDragHandler.OnDrag(Vector2 point, Vector2 step)
    {
        float distance = Onward(ToLocal(point) - ToLocal(point - step));
        dragging = true;
        draggedThisFrame += distance;
        MoveTo(Offset + distance);
    }

    void IDragHandler.OnDragEnd() => dragging = false;

    // A glide covers its starting speed divided by the friction.
    void IWheelHandler.OnWheel(float notches) => speed -= notches * WheelStep * Friction;

    private float Along(Vector2 size) => Horizontal ? size.X : size.Y;

    // Scrolling onwards moves the content left, or up.
    private float Onward(Vector2 step) => Horizontal ? -step.X : step.Y;

    private void MoveTo(float offset)
    {
        float allowed = Math.Clamp(offset, 0, Range);
        if (allowed != offset) speed = 0;
        if (allowed != Offset) Content.LocalPosition = Horizontal ? new Vector3(-allowed, 0, 0) : new Vector3(0, allowed, 0);
    }

    private void Step(float seconds)
    {
        float kept = MathF.Exp(-Friction * seconds);
        if (dragging && seconds > 0)
        {
            speed = float.Lerp(speed, draggedThisFrame / seconds, Math.Min(1, FlickSmoothing * seconds));
        }
        else
        {
            MoveTo(Offset + speed * (1 - kept) / Friction);
            speed = Math.Abs(speed) < RestingSpeed ? 0 : speed * kept;
        }

        draggedThisFrame = 0;
    }

    private sealed class Glide(ScrollView view) : Component
    {
        protected override void OnLateFrame() => view.Step(Time.UnscaledDelta);

        protected override void OnDisabled() => (view.speed, view.dragging) = (0, false);
    }
}
