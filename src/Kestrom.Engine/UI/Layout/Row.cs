namespace Kestrom.Engine.UI;

/// <summary>Lines its children up from left to right.</summary>
public class Row(string name = "") : Layout(name)
{
    private protected override void Place(List<Widget> widgets)
    {
        float length = Gap * Math.Max(0, widgets.Count - 1);
        foreach (Widget widget in widgets) length += widget.Bounds.Width;
        if (FitsContent) Size = Size with { X = length + 2 * Padding };
        Rect room = Bounds.Grown(-Padding);
        float x = room.Min.X + (room.Width - length) * Align.X;
        foreach (Widget widget in widgets)
        {
            widget.PlaceInSlot(new Vector2(x, room.Min.Y + (room.Height - widget.Bounds.Height) * Align.Y));
            x += widget.Bounds.Width + Gap;
        }
    }
}
