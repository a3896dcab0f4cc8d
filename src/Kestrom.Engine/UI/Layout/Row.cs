namespace Kestrom.Engine.UI;

/// <summary>Lines its children up from left to right.</summary>
public class Row(string name = "") : Layout(name)
{
    /// <summary>Shares the room to spare out evenly before, between and after the children, once that is more than the gap.</summary>
    public bool Spreads { get; set => Change(ref field, value); }

    private protected override void Place(List<Widget> widgets)
    {
        float widths = 0;
        foreach (Widget widget in widgets) widths += widget.Bounds.Width;
        float length = widths + Gap * Math.Max(0, widgets.Count - 1);
        if (FitsContent) Size = Size with { X = length + 2 * Padding };
        Rect room = Bounds.Grown(-Padding);
        float spread = (room.Width - widths) / (widgets.Count + 1);
        bool spreading = Spreads && spread > Gap;
        float gap = spreading ? spread : Gap;
        float x = spreading ? room.Min.X + spread : room.Min.X + (room.Width - length) * Align.X;
        foreach (Widget widget in widgets)
        {
            widget.PlaceInSlot(new Vector2(x, room.Min.Y + (room.Height - widget.Bounds.Height) * Align.Y));
            x += widget.Bounds.Width + gap;
        }
    }
}
