namespace Kestrom.Engine.UI;

/// <summary>Fills rows from the top left. Every cell is as large as the largest child.</summary>
public class Grid(string name = "") : Layout(name)
{
    // The canvas may come out a hair narrower than its reference width, which must not cost a column.
    private const float Slack = 0.5f;

    /// <summary>The cells in a row; with 0, as many as fit the width.</summary>
    public int Columns { get; set => Change(ref field, value); }

    private protected override void Place(List<Widget> widgets)
    {
        Vector2 cell = Vector2.One;
        foreach (Widget widget in widgets) cell = Vector2.Max(cell, widget.Bounds.Size);
        Vector2 pitch = cell + new Vector2(Gap);
        int columns = Columns > 0 ? Columns : Math.Max(1, (int)((Bounds.Width - 2 * Padding + Gap + Slack) / pitch.X));
        int rows = (widgets.Count + columns - 1) / columns;
        Vector2 block = new Vector2(columns, rows) * pitch - new Vector2(Gap);
        if (FitsContent) Size = Size with { Y = block.Y + 2 * Padding };
        Rect room = Bounds.Grown(-Padding);
        Vector2 firstCentre = room.Min + (room.Size - block) * Align + new Vector2(cell.X / 2, block.Y - cell.Y / 2);
        for (int i = 0; i < widgets.Count; i++)
        {
            (int row, int column) = Math.DivRem(i, columns);
            widgets[i].PlaceInSlot(firstCentre + new Vector2(column, -row) * pitch - widgets[i].Bounds.Size / 2);
        }
    }
}
