/*
 * Holds default chest contents as parallel arrays: within one set, the same index in FlagmentMin,
 * FlagmentMax, SlotCharacters and Percents means the same rarity, in ETypeCharacter order. A new
 * or moved rarity therefore has to change in all of them together.
 */
namespace Kestrom.Game.Core;

/// <summary>The odds of a random chest, and each chest's drop table. Tables have one entry per hero rarity; gold is min and max.</summary>
public sealed class PercentRandomChest
{
    /// <summary>Percent odds of BROWN, SILVER, GOLD and DIAMOND.</summary>
    public int[] chest = [70, 28, 2, 0];

    /// <summary>
    /// Index 0, Normal, runs from 4 to 6 fragments; the other rarities have equal bounds, which
    /// fixes their count at 1.
    /// </summary>
    public int[] chestNormalFlagmentMin = [4, 1, 1, 1];
    public int[] chestNormalFlagmentMax = [6, 1, 1, 1];
    public int[] chestNormalSlotCharacters = [2, 1, 1, 1];
    /// <summary>
    /// These add up to 113.5, so they cannot be shares of a single whole, unlike the odds in chest,
    /// which add up to 100.
    /// </summary>
    public float[] chestNormalPercents = [100, 10, 3, 0.5f];
    public int[] chestNormalRandomGold = [150, 200];

    public int[] chestRageFlagmentMin = [12, 2, 1, 1];
    public int[] chestRageFlagmentMax = [16, 6, 1, 1];
    public int[] chestRageSlotCharacters = [2, 1, 1, 1];
    public float[] chestRagePercents = [100, 100, 6, 1];
    public int[] chestRageRandomGold = [200, 400];

    public int[] chestEpicFlagmentMin = [28, 6, 1, 1];
    public int[] chestEpicFlagmentMax = [34, 10, 3, 1];
    public int[] chestEpicSlotCharacters = [2, 2, 1, 1];
    public float[] chestEpicPercents = [100, 100, 100, 3];
    public int[] chestEpicRandomGold = [400, 700];

    public int[] chestLegendFlagmentMin = [58, 12, 6, 1];
    public int[] chestLegendFlagmentMax = [70, 18, 12, 1];
    public int[] chestLegendSlotCharacters = [2, 2, 1, 1];
    public float[] chestLegendPercents = [100, 100, 100, 100];
    public int[] chestLegendRandomGold = [700, 1000];

    public int[] chestSpecialFlagmentMin = [100, 22, 12, 2];
    public int[] chestSpecialFlagmentMax = [120, 34, 22, 5];
    public int[] chestSpecialSlotCharacters = [2, 2, 1, 1];
    public float[] chestSpecialPercents = [100, 100, 100, 100];
    public int[] chestSpecialRandomGold = [1000, 1500];
}
