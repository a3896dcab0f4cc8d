namespace Kestrom.Engine.UI;

/// <summary>What a widget inherits from those above it.</summary>
public record struct WidgetLook
{
    public float Opacity;
    public bool Greyed;

    /// <summary>Lightens the colours, from 0 to 1.</summary>
    public float Highlight;

    /// <summary>How far the drawing is pushed down, in canvas units. Clicks ignore it.</summary>
    public float Sink;

    /// <summary>The part of the canvas that may be drawn on.</summary>
    public Rect Clip;

    /// <summary>The order of the canvas that the widget is on.</summary>
    public int Order;
}
