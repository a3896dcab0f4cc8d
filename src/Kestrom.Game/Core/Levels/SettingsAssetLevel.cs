/*
 * Gathers the level tables into one record, which GameJson reads and writes by field name, and
 * answers questions about them. Chest and battle-point lookups scan for the first row of a type or
 * mode and throw when there is none. Rank lookups all go through GetIndexRankDataByPoint, which
 * turns points into a tier index. Unlock levels come from SettingResourcesData and stars from the
 * settings store, so those answers can change while the tables stay the same. RandomReward is
 * static and reads no table.
 */
namespace Kestrom.Game.Core;

/// <summary>The level settings: campaign, raids, chests, gem skills, battle pass and ranks.</summary>
public sealed class SettingsAssetLevel
{
    public const string ResourcePath = "Data/Levels";

    /// <summary>The number of chest kinds that a random draw can give.</summary>
    public const int SIZE = 4;

    /// <summary>
    /// Returned for a mode without an unlock level of its own.
    /// </summary>
    private const int NeverUnlocked = 1000;
    private const int OpenBandTop = 500;

    /// <summary>
    /// Kept in campaign order, because CoutAllStarLevelAI takes the levels reached from the front.
    /// </summary>
    public List<OneDataLevelAI> ListLevelsAI = [];
    public List<ChestData> listChestDatas = [];
    public List<SpecialSkillData> listSpecialSkillDatas = [];
    public List<WorldData> listWorldData = [];
    public List<Template> listMapForArena = [];
    public List<RaidData> listRaidData = [];
    public PercentRandomChest randomChest = new();
    public List<TicketDatas> listTicketData = [];

    /// <summary>The rank tiers, lowest first.</summary>
    public List<RankData> listFakeRank = [];

    /// <summary>
    /// Needs a row for each battle kind passed to GetPointFollowMode, which throws otherwise.
    /// </summary>
    public List<PointDataModePlay> listSetupPoint = [];
    public List<GiftsData> listGiftsData = [];
    public List<RewardAreaWonContinuously> listRewardAreaWonContinuously = [];

    /// <summary>Draws gold, gems, fragments or a chest, by four percent odds in that order.</summary>
    public static T RandomReward<T>(int[]? arrPercent = null)
        where T : DataRewardBase, new()
    {
        // A new reward names all four kinds by default, so the draw below must blank the ones that
        // lost. A kind outside 0 to 3 would leave those defaults standing.
        var reward = new T();
        int kind = Utils.RandomByListPercent(arrPercent ?? [25, 25, 25, 25]);
        if (kind is >= 0 and <= 3)
        {
            reward.Gold = kind == 0 ? 10 * Rng.Range(1, 6) : 0;
            reward.Gems = kind == 1 ? Rng.Range(1, 6) : 0;
            reward.characterIndex = kind == 2 ? Rng.Range(0, Utils.HeroCount) : DataRewardBase.NoHero;
            // Flagment keeps its default of 3 when gold, gems or a chest wins, so NoHero in
            // characterIndex is the mark of a reward without fragments.
            reward.Flagment = kind == 2 ? Rng.Range(2, 6) : reward.Flagment;
            reward.typeChest = kind == 3 ? (ETypeChest)Rng.Range(0, (int)ETypeChest.NONE) : ETypeChest.NONE;
        }

        return reward;
    }

    public ChestData GetChestByType(ETypeChest type) => listChestDatas.First(chest => chest.type == type);

    public Picture GetSpriteChest(ETypeChest type) => GetChestByType(type).sprite;

    public Picture GetSpriteOpenChest(ETypeChest type) => GetChestByType(type).spriteOpen;

    /// <summary>
    /// Maps BROWN to the normal odds, SILVER to rage, GOLD to epic and DIAMOND to legend. The
    /// arrays are handed on without a copy being made here, so treat them as read-only. Any other
    /// type gets fixed fallback arrays instead of an exception.
    /// </summary>
    public void GetDataRandomChestByType(
        ETypeChest type, out int[] arrFlagmentMin, out int[] arrFlagmentMax, out int[] arrSlot, out int[] arrGold, out float[] arrPercent)
    {
        var odds = randomChest;
        (arrFlagmentMin, arrFlagmentMax, arrSlot, arrGold, arrPercent) = type switch
        {
            ETypeChest.BROWN => (odds.chestNormalFlagmentMin, odds.chestNormalFlagmentMax,
                odds.chestNormalSlotCharacters, odds.chestNormalRandomGold, odds.chestNormalPercents),
            ETypeChest.SILVER => (odds.chestRageFlagmentMin, odds.chestRageFlagmentMax,
                odds.chestRageSlotCharacters, odds.chestRageRandomGold, odds.chestRagePercents),
            ETypeChest.GOLD => (odds.chestEpicFlagmentMin, odds.chestEpicFlagmentMax,
                odds.chestEpicSlotCharacters, odds.chestEpicRandomGold, odds.chestEpicPercents),
            ETypeChest.DIAMOND => (odds.chestLegendFlagmentMin, odds.chestLegendFlagmentMax,
                odds.chestLegendSlotCharacters, odds.chestLegendRandomGold, odds.chestLegendPercents),
            ETypeChest.SPECIAL => (odds.chestSpecialFlagmentMin, odds.chestSpecialFlagmentMax,
                odds.chestSpecialSlotCharacters, odds.chestSpecialRandomGold, odds.chestSpecialPercents),
            _ => ([100, 0, 0, 0], [100, 0, 0, 0], [6, 0, 0, 0], [0, 10], [100, 0, 0, 0]),
        };
    }

    /// <summary>The campaign level that opens a mode.</summary>
    public int CheckUnlockButtonByMode(EButtonGameMode mode) => mode switch
    {
        EButtonGameMode.Area => SettingResourcesData.Instance.maxLevelUnlockAreaMode,
        EButtonGameMode.Boss => SettingResourcesData.Instance.maxLevelUnlockBossMode,
        EButtonGameMode.Raid => SettingResourcesData.Instance.maxLevelUnlockRaidMode,
        _ => NeverUnlocked,
    };

    public int GetPointFollowMode(GamePlayMode mode, bool isWin)
    {
        var points = listSetupPoint.First(row => row.gamePlayMode == mode);
        return isWin ? points.pointWin : points.pointLose;
    }

    /// <summary>
    /// Takes the last tier whose maxPoint is not above the points, which relies on ascending order.
    /// With tiers at 0, 100 and 300, 150 points give index 1. Points below the first tier find
    /// nothing (-1) and are raised to 0.
    /// </summary>
    public int GetIndexRankDataByPoint(int point) => Math.Max(0, listFakeRank.FindLastIndex(tier => tier.maxPoint <= point));

    public RankData GetIndexRankDataByIndex(int index) => listFakeRank[index];

    public RankData GetRankByPoint(int point, out int index)
    {
        index = GetIndexRankDataByPoint(point);
        return listFakeRank[index];
    }

    /// <summary>The band [min, max) of the tier that holds a point count. The top tier has no end and gives 0 to 500.</summary>
    public void GetRangeRandom(out int min, out int max, int point)
    {
        var tier = GetRankByPoint(point, out int index);
        // The first test fails only for points below the lowest tier, which were raised to index
        // 0; they get the open band too. With tiers at 0, 100 and 300, 150 points give 100 to 300.
        bool isInBand = point >= tier.maxPoint && index + 1 < listFakeRank.Count;
        (min, max) = isInBand ? (tier.maxPoint, listFakeRank[index + 1].maxPoint) : (0, OpenBandTop);
    }

    /// <summary>
    /// True only for the last step of the track, once the best streak reaches its MatchTarget. The
    /// index is compared first, so an earlier step never reads the list.
    /// </summary>
    public bool IsReciveMaxMatchWonContinously(int countHighest, int index) =>
        index == listRewardAreaWonContinuously.Count - 1 && countHighest >= listRewardAreaWonContinuously[index].MatchTarget;

    /// <summary>
    /// Reads each star count from the store on every call. A level with nothing stored adds 0, and
    /// a highest level beyond the list just takes the whole list.
    /// </summary>
    public int CoutAllStarLevelAI() => ListLevelsAI.Take(GameState.LevelMapHighest).Sum(level => level.CurrentStarLevel);
}
