/*
 * Adds up the heights and gaps first, then steps down from the top of that block, because y points
 * up.
 */
namespace Kestrom.Engine.UI;

/// <summary>Stacks its children from top to bottom.</summary>
public class Column(string name = "") : Layout(name)
{
    private protected override void Place(List<Widget> widgets)
    {
        float length = Gap * Math.Max(0, widgets.Count - 1);
        foreach (Widget widget in widgets) length += widget.Bounds.Height;
        if (FitsContent) Size = Size with { Y = length + 2 * Padding };
        Rect room = Bounds.Grown(-Padding);
        // The top edge of the block: with 100 of room, a length of 60 and Align.Y 0.5, that is 20
        // + 60 = 80 above room.Min.Y.
        float y = room.Min.Y + (room.Height - length) * Align.Y + length;
        foreach (Widget widget in widgets)
        {
            y -= widget.Bounds.Height;
            widget.PlaceInSlot(new Vector2(room.Min.X + (room.Width - widget.Bounds.Width) * Align.X, y));
            y -= Gap;
        }
    }
}
