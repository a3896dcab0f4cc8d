/*
 * Fills the level, world and raid lists with random drafts, where a higher index means stronger
 * enemies. A level's number gives a strength, which sets both the range its team is drawn from and
 * the levels of its heroes. Maps are assigned from the world list in a separate step, which must
 * run again after the levels are redrafted. Raids start as copies of the first level, so the level
 * list must not be empty by then.
 */
namespace Kestrom.Tools.Generate;

/// <summary>Drafts levels, worlds and raids. <see cref="Difficulty"/> then fits them to the player's growth.</summary>
public static class LevelGenerators
{
    public const int WorldCount = 25;
    public const int LevelCount = WorldCount * WorldData.LevelCount;
    public const int RaidCount = 300;

    /// <summary>
    /// How far, in hero indexes, a team may reach to either side of the level's strength.
    /// </summary>
    private const int TeamSpread = 14;
    private const int LastHero = Utils.HeroCount - 1;

    // Rarer heroes are stronger, so they get lower levels.
    private static readonly float[] LevelShareByRarity = [1, 0.8f, 0.7f, 0.6f];

    public static void AutoGenerateLevelAI(GameAssets assets) =>
        assets.Levels.ListLevelsAI = [.. Enumerable.Range(0, LevelCount).Select(Level)];

    public static void SetMapLevelByListWorld(GameAssets assets)
    {
        // Consecutive levels share a world: the first WorldData.LevelCount levels use world 0, the
        // next ones world 1. The world list must be long enough for the last level.
        foreach (var (index, level) in assets.Levels.ListLevelsAI.Index())
            level.indexWorldMap = Rng.Range(0, assets.Levels.listWorldData[index / WorldData.LevelCount].listPrefabMaps.Length);
    }

    public static void CreateListWorld(GameAssets assets)
    {
        // Every world is a copy of the current first one, so that one must exist, and its maps and
        // settings carry over to all; only index and name are then set apart.
        assets.Levels.listWorldData = Utils.CopyList(Enumerable.Repeat(assets.Levels.listWorldData[0], WorldCount));
        foreach (var (index, world) in assets.Levels.listWorldData.Index()) (world.index, world.name) = (index, $"Map{index}");
    }

    public static void CreateListRaid(GameAssets assets) =>
        assets.Levels.listRaidData = [.. Enumerable.Range(0, RaidCount).Select(n => Raid(n, assets.Levels.ListLevelsAI[0]))];

    private static OneDataLevelAI Level(int n)
    {
        // Strength grows by one about every six levels and serves as a hero index in GetTeamAI and
        // as a hero level in GetLevelAI.
        int strength = (int)((n + MyConfigs.BaseLevelTotal) / 6.25f);
        int[] team = GetTeamAI(strength);
        // The random draws run in the order written here, after those for the team. Reordering
        // them changes the levels a given seed produces.
        OneDataLevelAI level = new()
        {
            level = n,
            startWait = Rng.Range(2f, 4f),
            spawnWait = Rng.Range(2f, 4f),
            waveAttackWait = Rng.Range(15f, 25f),
            startEnemyCount = Rng.Range(3, 5),
            extraEnemiesPerWave = 2,
            timeCheckAutoMerge = Rng.Range(9, 12),
            rangeIndexEnemy = Math.Min(n * 5 / LevelCount, 4) + 1,
            maxWave = 5 + n / 2,
            totalLevelAIEnemy = n == 0 ? MyConfigs.LevelTotalOfMap1 : (int)(MyConfigs.LevelPecent * n) + MyConfigs.BaseLevelTotal,
            listCharacterIndex = team,
            listLevelCharacter = GetLevelAI(strength, team),
        };
        Log.Info($"Level {n}: heroes {string.Join(' ', team)}, levels {string.Join(' ', level.listLevelCharacter)}, "
            + $"waits {level.startWait:0.0} {level.spawnWait:0.0} {level.waveAttackWait:0.0}");
        return level;
    }

    /// <summary>
    /// Both ends are clamped to existing heroes: strength 5 starts the range at 0 instead of -9.
    /// </summary>
    private static int[] GetTeamAI(int strength) =>
    [
        .. Utils.GetListIndexNotSameType(
            MyConfigs.MaxCharacterChoice, Math.Max(strength - TeamSpread, 0), Math.Min(strength + TeamSpread, LastHero)),
    ];

    /// <summary>
    /// Results match the team position by position. At strength 20 the draw is bounded by 12 and
    /// 24, and a draw of 20 for a hero of the second rarity becomes 20 * 0.8 = 16. The outer Max
    /// keeps a scaled level from falling below 1.
    /// </summary>
    private static int[] GetLevelAI(int strength, int[] team)
    {
        int low = Math.Max(strength - 8, 1);
        int high = Math.Min(strength + 4, 51);
        return [.. team.Select(hero => (int)MathF.Round(Math.Max(1, Rng.Range(low, high) * LevelShareByRarity[checkKindChar(hero)])))];
    }

    private static int checkKindChar(int hero) => (int)Utils.GetTypeCharacter(hero);

    private static RaidData Raid(int n, OneDataLevelAI level)
    {
        int pointHard = (int)(MyConfigs.LevelPecent * n) + 10;
        bool hasPrize = Utils.Chance(70);
        // One draw decides the kind of prize: a negative number means a chest, and zero or more is
        // the index of a hero. The range is as wide below zero as above, so about half the prizes
        // are chests.
        int hero = hasPrize ? Rng.Range(-Utils.HeroCount, Utils.HeroCount) : DataRewardBase.NoHero;
        return new RaidData
        {
            name = $"Raid{n}",
            description = "Map Raid",
            dataLevel = Utils.CopyAllTo(level, new OneDataLevelAI()),
            pointHard = pointHard,
            reward = new RaidDataReward
            {
                typeChest = hasPrize && hero < 0 ? (ETypeChest)Rng.Range(0, (int)ETypeChest.NONE) : ETypeChest.NONE,
                characterIndex = hero,
                Flagment = 2,
                Gold = 10 * pointHard,
                Gems = 10 * pointHard,
            },
        };
    }
}
