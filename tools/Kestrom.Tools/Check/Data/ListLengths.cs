/*
 * Compares the lengths of the configuration lists with two tables: lists whose length must match
 * exactly, and lists that only need a minimum. The wanted numbers come from the local constants,
 * from constants of the game, or from the length of another list. One query at the end turns each
 * failing row into a problem, so a new rule needs only a new row in the right table. What the
 * entries hold is not looked at here.
 */
namespace Kestrom.Tools.Check;

/// <summary>A list that is not as long as the rules or the screens take it to be.</summary>
public sealed class ListLengths : IDataLint
{
    /// <summary>
    /// Serves as an exact length for two lists and as a minimum for PercentSuccessExchangeFlagment,
    /// so a change here moves all three rows.
    /// </summary>
    private const int Rarities = 4;
    /// <summary>
    /// The three star percentage lists need this many entries, and effectMergeStar one fewer, so 6
    /// factors go with 5 effects.
    /// </summary>
    private const int StarFactors = 6;
    private const int StreakSteps = 4;

    /// <summary>
    /// Both tables are filled before anything is returned, so every list named in them must be
    /// there: a null one throws instead of being reported.
    /// </summary>
    public IEnumerable<Problem> Find(GameAssets assets)
    {
        // The third part is discarded because the shop's lists are read through assets.Shop in the
        // second table.
        var (characters, levels, _, tuning) = assets;
        (string List, int Count, int Wanted)[] exact =
        [
            ("ListCharacter", characters.ListCharacter.Count, Utils.HeroCount),
            ("ListEnemy", characters.ListEnemy.Count, Utils.HeroCount),
            ("ListLevelsAI", levels.ListLevelsAI.Count, levels.listWorldData.Count * WorldData.LevelCount),
            ("listChestDatas", levels.listChestDatas.Count, (int)ETypeChest.NONE),
            ("listRewardAreaWonContinuously", levels.listRewardAreaWonContinuously.Count, StreakSteps),
            ("listSpriteFrameTypeCharacter", tuning.listSpriteFrameTypeCharacter.Length, Rarities),
            ("PointByType", tuning.PointByType.Length, Rarities),
            ("PercentHealthDependStar", tuning.PercentHealthDependStar.Length, StarFactors),
            ("PercentDamageDependStar", tuning.PercentDamageDependStar.Length, StarFactors),
            ("PercentSpeedDependStar", tuning.PercentSpeedDependStar.Length, StarFactors),
            ("effectMergeStar", tuning.effectMergeStar.Length, StarFactors - 1),
        ];
        (string List, int Count, int Wanted)[] least =
        [
            ("ListMainHome", characters.ListMainHome.Count, 4),
            ("ListBoss", characters.ListBoss.Count, 1),
            ("Farmer.prefabTroops", characters.Farmer.prefabTroops.Length, 1),
            ("listWorldData", levels.listWorldData.Count, 1),
            ("listMapForArena", levels.listMapForArena.Count, 1),
            ("listRaidData", levels.listRaidData.Count, 1),
            ("listSpecialSkillDatas", levels.listSpecialSkillDatas.Count, 2),
            ("listTicketData", levels.listTicketData.Count, 1),
            ("listFakeRank", levels.listFakeRank.Count, 2),
            ("listChest", assets.Shop.listChest.Count, 1),
            ("listSpinReward", assets.Shop.listSpinReward.Count, WheelScreen.Slots),
            ("listFlag", tuning.listFlag.Length, 1),
            ("PercentSuccessExchangeFlagment", tuning.PercentSuccessExchangeFlagment.Length, Rarities),
        ];
        // An effectMergeStar of 6 gives "has 6 entries and needs 5", while a listFakeRank of 3
        // passes because its 2 is only a minimum.
        return exact.Where(row => row.Count != row.Wanted).Concat(least.Where(row => row.Count < row.Wanted))
            .Select(row => new Problem(row.List, $"has {row.Count} entries and needs {row.Wanted}"));
    }
}
