/*
 * Checks the odds between chests, the opening time of each chest, and then the drop table of each
 * chest type. The tables come from GetDataRandomChestByType as parallel arrays with one row for
 * each rarity, and InTable compares them row by row.
 */
namespace Kestrom.Tools.Check;

/// <summary>Chest odds or drop tables that cannot be drawn from.</summary>
public sealed class UnfitChests : IDataLint
{
    private const int HeroCards = 6;

    /// <summary>
    /// NONE is a member of ETypeChest but marks no chest, so it is taken out before the drop tables
    /// are asked for.
    /// </summary>
    public IEnumerable<Problem> Find(GameAssets assets)
    {
        int[] odds = assets.Levels.randomChest.chest;
        return
        [
            .. Problem.Unless("randomChest.chest", odds.Length == SettingsAssetLevel.SIZE, "needs four odds"),
            .. Problem.Unless("randomChest.chest", odds.Sum() == 100, "the odds must sum to 100"),
            .. Problem.Unless("listChestDatas", assets.Levels.listChestDatas, chest => chest.time > 0, "needs an opening time"),
            .. Enum.GetValues<ETypeChest>().Except([ETypeChest.NONE]).SelectMany(type => InTable(assets.Levels, type)),
        ];
    }

    private static IEnumerable<Problem> InTable(SettingsAssetLevel data, ETypeChest type)
    {
        // Names the chest type in the problem, since every table belongs to the same randomChest.
        string table = $"randomChest, {type}";
        data.GetDataRandomChestByType(type, out int[] min, out int[] max, out int[] slots, out int[] gold, out float[] percents);
        // The gold is left out because it is one pair for the whole chest, not a row for each
        // rarity.
        int[] lengths = [min.Length, max.Length, slots.Length, percents.Length];
        // This must come before the row checks: they use a row of slots as an index into min and
        // max and as a rarity, which needs arrays of equal length.
        if (lengths.Any(length => length != Enum.GetValues<ETypeCharacter>().Length))
            return [new Problem(table, "needs one entry for each rarity")];

        // A row with 2 slots and a range of 2 to 5 fragments passes, but with a minimum of 1 it
        // fails, as there must be at least as many fragments as slots. The gold pattern takes
        // exactly two values, and they may be equal.
        return
        [
            .. Problem.Unless(table, gold is [int least, int most] && least <= most, "the gold must be a minimum and a maximum"),
            .. Problem.Unless(table, slots.Sum() <= HeroCards, $"holds more heroes than the panel's {HeroCards} cards"),
            .. Problem.Unless(table, slots, (count, row) => count <= min[row] && min[row] <= max[row], "has too few fragments"),
            .. Problem.Unless(table, slots, (count, row) => count <= Utils.HeroesInChest((ETypeCharacter)row, type).Count,
                "has too few heroes"),
        ];
    }
}
