namespace Kestrom.Tools.Driving;

// What a player can do. It all goes through the runtime's input, so a covered button is missed as it would be in the window.
public sealed partial class GameDriver
{
    /// <summary>How long a control may take to appear, as its panel opens.</summary>
    private const float Patience = 3;

    private const int DragFrames = 10;

    /// <summary>Clicks the control that shows this label or has this name, waiting and scrolling for it if need be.</summary>
    public GameDriver Click(string labelOrName, int times = 1) => ClickAt(PointOf(labelOrName), times);

    /// <inheritdoc cref="Click(string, int)"/>
    public GameDriver Click(Widget control, int times = 1) => ClickAt(Reach(() => [control], control.ToString()), times);

    /// <summary>Clicks a control if a click could land on it now, and tells whether it did.</summary>
    public bool TryClick(string labelOrName)
    {
        if (Matching(labelOrName).Select(AimAt).FirstOrDefault(aim => aim is not null) is not { } point) return false;

        ClickAt(point);
        return true;
    }

    /// <summary>Where <see cref="Click(string, int)"/> would click.</summary>
    public Vector2 PointOf(string labelOrName) => Reach(() => Matching(labelOrName), labelOrName);

    /// <summary>Clicks whatever is at a point of the canvas.</summary>
    public GameDriver ClickAt(Vector2 point, int times = 1)
    {
        Runtime.Input.MovePointer(point);
        for (int i = 0; i < times; i++) Strike(Key.MouseLeft);
        return Settle();
    }

    public GameDriver Hover(Vector2 point)
    {
        Runtime.Input.MovePointer(point);
        return Settle();
    }

    public GameDriver Drag(Vector2 from, Vector2 to)
    {
        Runtime.Input.MovePointer(from);
        Hold(Key.MouseLeft);
        for (int i = 1; i <= DragFrames; i++) Hover(Vector2.Lerp(from, to, (float)i / DragFrames));
        return Release(Key.MouseLeft);
    }

    public GameDriver Wheel(Vector2 point, float notches)
    {
        Runtime.Input.MovePointer(point);
        Runtime.Input.Scroll(notches);
        return Settle();
    }

    public GameDriver Type(string text)
    {
        Runtime.Input.Type(text);
        return Settle();
    }

    public GameDriver Press(Key key, int times = 1)
    {
        for (int i = 0; i < times; i++) Strike(key);
        return Settle();
    }

    /// <summary>Strikes a key while another is held, as Ctrl+A is struck.</summary>
    public GameDriver Chord(Key held, Key struck) => Hold(held).Press(struck).Release(held);

    public GameDriver Hold(Key key)
    {
        Runtime.Input.Press(key);
        return Settle();
    }

    public GameDriver Release(Key key)
    {
        Runtime.Input.Release(key);
        return Settle();
    }

    private Vector2 Reach(Func<IEnumerable<Widget>> candidates, string what)
    {
        Vector2? last = null;
        for (float waited = 0; waited < Patience; waited += FrameSeconds)
        {
            // A control that is still sliding in would be gone from under the pointer by the release.
            Vector2? point = candidates().Select(AimAt).FirstOrDefault(aim => aim is not null);
            if (point is { } now && last is { } before && Vector2.Distance(now, before) < 2) return now;
            last = point;
            if (point is not null || !candidates().Any(ScrollTowards)) Frames();
        }
        throw Failure(candidates().Any() ? $"'{what}' is covered, off or out of view." : $"Nothing shows or is named '{what}'.");
    }

    /// <summary>Drags a list so that one of its widgets comes nearer the middle. False when there is nothing to gain by it.</summary>
    private bool ScrollTowards(Widget target)
    {
        if (target.Parent?.FindInParents<ScrollView>() is not { Range: > 0 } view) return false;
        Rect window = view.CanvasBounds;
        Vector2 middle = window.PointAt(Anchor.Centre), place = target.CanvasBounds.PointAt(Anchor.Centre);
        if (window.Contains(place) || Ui.HitTest(middle)?.FindInParents<ScrollView>() != view) return false;

        Vector2 end = Vector2.Clamp(2 * middle - place, Vector2.Zero, Display.Size);
        Runtime.Input.MovePointer(middle);
        Hold(Key.MouseLeft).Hover(end).Frames(2 * DragFrames).Release(Key.MouseLeft);
        return true;
    }

    private void Strike(Key key)
    {
        Runtime.Input.Press(key);
        Runtime.Input.Release(key);
    }

    private GameDriver Settle() => Until(() => Runtime.Input.IsIdle);
}
