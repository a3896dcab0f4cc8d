/*
 * Builds the popup that compares the castle's five levels, as a legend on the left and one column
 * for each level. Build makes the labels row by row, regroups them into columns for the layout,
 * and hands the same labels by row to PopupInfoCastle. They carry no text yet. Lines places both
 * legend and columns, which keeps their rows level.
 */
namespace Kestrom.Content.Screens;

/// <summary>The table of the castle's levels.</summary>
public static class CastleInfoPopup
{
    private const float RowHeight = 66, HeadHeight = 120, ColumnWidth = 170, TitlesWidth = 420;

    private static readonly string[] Numerals = ["I", "II", "III", "IV", "V"];

    /// <summary>
    /// The order is fixed by Build: row n supplies cells[n] to a named array of PopupInfoCastle,
    /// and the first three rows also get an upgrade label. Move a row here only together with those
    /// bindings.
    /// </summary>
    private static readonly (string Icon, string Title)[] Rows =
    [
        ("heart", "Health"),
        ("swords", "Tower damage/s"),
        ("map", "Tower range"),
        ("upgrade", "Army damage"),
        ("helmet", "Army size"),
        ("pickaxe", "Farmers"),
        ("gold", "Gold per trip"),
    ];

    /// <summary>
    /// Seven rows give 120 + 7 * 66 + 16 = 598.
    /// </summary>
    private static float TableHeight => HeadHeight + Rows.Length * RowHeight + 16;

    public static Modal Build()
    {
        // Indexed as cells[row][level]. ToArray matters: a lazy query would make new labels on
        // each pass, and those on screen would not be those given to the component.
        Label[][] cells = [.. Rows.Select(_ => Numerals.Select(_ => Labels.Heading()).ToArray())];
        Widget[] columns = [.. Numerals.Select((numeral, level) => LevelColumn(numeral, cells.Select(row => row[level])))];
        Label[] upgrades =
            [.. Enumerable.Range(0, 3).Select(_ => Labels.Body().Tinted(Palette.Yellow).Aligned(Anchor.Right).Stretched(0, 0, 14, 0))];
        Widget[] titles = [.. Rows.Select(row => Title(row.Icon, row.Title))];
        foreach (var (row, upgrade) in upgrades.Index()) titles[row].Add(upgrade);

        Widget legend = Lines(new Widget().Sized(TitlesWidth, TableHeight), titles);
        return new Modal("Castle levels", 1400, TableHeight + 120)
        {
            // A hint that lets clicks through to the dock would otherwise lie over the table.
            Order = CanvasOrder.Hand + 1,
            Content = [new Row { Gap = 12 }.Stretched(0, 70, 0, 34).Holding([legend, .. columns])],
        }.HidingOnClose().With(new PopupInfoCastle
        {
            txtLevelHealth = upgrades[0],
            txtLevelDamage = upgrades[1],
            txtLevelRange = upgrades[2],
            canvasGroup = columns,
            arrHP = cells[0],
            arrDamagePerSecond = cells[1],
            arrRanger = cells[2],
            arrBuffDamage = cells[3],
            arrMaxArmy = cells[4],
            arrMaxFarmer = cells[5],
            arrDiamond = cells[6],
        });
    }

    private static Widget Title(Picture icon, string text) => new Widget().Holding(
        Icons.Of(icon, 52).At(Anchor.Left),
        Labels.Body(text).Aligned(Anchor.Left).Stretched(66, 0, 90, 0));

    /// <summary>
    /// The plate ends at 6 + 104 = 110, just short of the first row at 120.
    /// </summary>
    private static Widget LevelColumn(string numeral, IEnumerable<Label> cells) =>
        Lines(Panels.Well().Sized(ColumnWidth, TableHeight), cells).Holding(
            Panels.Plate(Skin.Blue).AlongTop(HeadHeight - 16, inset: 6, sides: 6).Holding(
                Icons.Of(Skin.Gold.Dress("castle"), 72).At(Anchor.Left, 12, 6),
                Labels.Title(numeral).Stretched(84, 0, 10, 10)));

    private static Widget Lines(Widget column, IEnumerable<Widget> lines) =>
        column.Holding(lines.Select((line, row) => line.AlongTop(RowHeight, inset: HeadHeight + row * RowHeight, sides: 10)));
}
