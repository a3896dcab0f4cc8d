/*
 * Applies the same battle rules to campaign levels and to the levels inside raids, through
 * InBattles. Only campaign levels are also checked for their map, because their place in the list
 * tells which world they belong to.
 */
namespace Kestrom.Tools.Check;

/// <summary>A campaign level or raid that names a hero or map which is not there, or that has no timetable.</summary>
public sealed class UnfitLevels : IDataLint
{
    public IEnumerable<Problem> Find(GameAssets assets)
    {
        SettingsAssetLevel data = assets.Levels;
        // ConvertAll keeps the order, so the index in a raid's problem is that of the raid in
        // listRaidData.
        return
        [
            .. InBattles("ListLevelsAI", data.ListLevelsAI),
            .. InBattles("listRaidData", data.listRaidData.ConvertAll(raid => raid.dataLevel)),
            .. Problem.Unless("ListLevelsAI", data.ListLevelsAI, (level, i) => level.indexWorldMap >= 0 && level.indexWorldMap < MapsOf(i),
                "indexWorldMap is no map of its world"),
        ];

        // Whole division gives the world: levels 0 to LevelCount - 1 fall in world 0, the next in
        // world 1. A level past the last world gets 0 maps, so its indexWorldMap is reported
        // instead of the lookup throwing.
        int MapsOf(int level) => data.listWorldData.ElementAtOrDefault(level / WorldData.LevelCount)?.listPrefabMaps.Length ?? 0;
    }

    /// <summary>
    /// Hero indices run from 0 to HeroCount - 1, while levels start at 1 and have no upper limit.
    /// </summary>
    private static IEnumerable<Problem> InBattles(string list, List<OneDataLevelAI> levels) =>
    [
        .. Problem.Unless(list, levels, level => IsTeam(level.listCharacterIndex, 0, Utils.HeroCount - 1), "needs five hero indices"),
        .. Problem.Unless(list, levels, level => IsTeam(level.listLevelCharacter, 1, int.MaxValue), "needs five levels of 1 or more"),
        .. Problem.Unless(list, levels, level => level is { startEnemyCount: > 0, timeCheckAutoMerge: > 0 },
            "needs startEnemyCount and timeCheckAutoMerge"),
    ];

    /// <summary>
    /// Both bounds are allowed. The length test is needed because All is true for an empty array.
    /// </summary>
    private static bool IsTeam(int[] values, int min, int max) =>
        values.Length == MyConfigs.MaxCharacterChoice && values.All(value => value >= min && value <= max);
}
