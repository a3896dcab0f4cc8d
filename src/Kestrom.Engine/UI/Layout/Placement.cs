namespace Kestrom.Engine.UI;

/// <summary>Chained helpers that let a screen's code read like its layout. Offsets are in canvas units, x right and y up.</summary>
public static class Placement
{
    /// <summary>Puts the widget's own <paramref name="anchor"/> point at an offset from the same point of its parent.</summary>
    public static T At<T>(this T widget, Vector2 anchor, float x = 0, float y = 0) where T : Widget
    {
        widget.Pivot = anchor;
        return widget.Pinned(anchor, anchor, new Vector2(x, y));
    }

    /// <summary>Puts the widget's centre at an offset from a point of its parent.</summary>
    public static T CentredOn<T>(this T widget, Vector2 anchor, float x = 0, float y = 0) where T : Widget
    {
        widget.Pivot = Anchor.Centre;
        return widget.Pinned(anchor, anchor, new Vector2(x, y));
    }

    /// <summary>Puts the widget's centre at an offset from its parent's centre.</summary>
    public static T At<T>(this T widget, float x, float y) where T : Widget => widget.CentredOn(Anchor.Centre, x, y);

    public static T Sized<T>(this T widget, float width, float height) where T : Widget
    {
        widget.Size = new Vector2(width, height);
        return widget;
    }

    public static T Sized<T>(this T widget, float side) where T : Widget => widget.Sized(side, side);

    /// <summary>Covers the parent, less the same margin on every side.</summary>
    public static T Stretched<T>(this T widget, float margin = 0) where T : Widget => widget.Stretched(margin, margin, margin, margin);

    /// <summary>Covers the parent, less a margin on each side.</summary>
    public static T Stretched<T>(this T widget, float left, float top, float right, float bottom) where T : Widget
    {
        widget.Pivot = Anchor.Centre;
        widget.Size = new Vector2(-left - right, -top - bottom);
        return widget.Pinned(Vector2.Zero, Vector2.One, new Vector2(left - right, bottom - top) / 2);
    }

    /// <summary>A strip as wide as the parent less <paramref name="sides"/>, starting <paramref name="inset"/> below its top.</summary>
    public static T AlongTop<T>(this T widget, float height, float inset = 0, float sides = 0) where T : Widget =>
        widget.Strip(Anchor.TopLeft, Anchor.TopRight, new Vector2(-2 * sides, height), new Vector2(0, -inset));

    /// <summary>A strip as wide as the parent less <paramref name="sides"/>, starting <paramref name="inset"/> above its bottom.</summary>
    public static T AlongBottom<T>(this T widget, float height, float inset = 0, float sides = 0) where T : Widget =>
        widget.Strip(Anchor.BottomLeft, Anchor.BottomRight, new Vector2(-2 * sides, height), new Vector2(0, inset));

    /// <summary>A strip as high as the parent less <paramref name="ends"/>, starting <paramref name="inset"/> from its left.</summary>
    public static T AlongLeft<T>(this T widget, float width, float inset = 0, float ends = 0) where T : Widget =>
        widget.Strip(Anchor.BottomLeft, Anchor.TopLeft, new Vector2(width, -2 * ends), new Vector2(inset, 0));

    /// <summary>A strip as high as the parent less <paramref name="ends"/>, starting <paramref name="inset"/> from its right.</summary>
    public static T AlongRight<T>(this T widget, float width, float inset = 0, float ends = 0) where T : Widget =>
        widget.Strip(Anchor.BottomRight, Anchor.TopRight, new Vector2(width, -2 * ends), new Vector2(-inset, 0));

    private static T Strip<T>(this T widget, Vector2 from, Vector2 to, Vector2 size, Vector2 offset) where T : Widget
    {
        widget.Pivot = (from + to) / 2;
        widget.Size = size;
        return widget.Pinned(from, to, offset);
    }

    private static T Pinned<T>(this T widget, Vector2 min, Vector2 max, Vector2 offset) where T : Widget
    {
        widget.AnchorMin = min;
        widget.AnchorMax = max;
        widget.LocalPosition = new Vector3(offset, 0);
        return widget;
    }
}
