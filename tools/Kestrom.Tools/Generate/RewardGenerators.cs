/*
 * Builds reward lists from small formulas and tables, and each generator can run by itself. Most
 * replace a whole list through Many, while SetTypeOpenChest edits the existing chests in place.
 * Battle pass and wheel rewards are drawn at random, so they depend on the seed and on which
 * generators ran before.
 */
using static Kestrom.Game.Core.ETypeChest;

namespace Kestrom.Tools.Generate;

/// <summary>Drafts the rank tiers, the battle pass and the shop's goods.</summary>
public static class RewardGenerators
{
    private const int PassRows = 20;
    private const int WheelSlots = 8;

    /// <summary>
    /// Read in step with TierChests, so both tables must keep the same length.
    /// </summary>
    private static readonly int[] TierPoints = [0, 100, 200, 400, 700, 1100, 1600, 2200, 3000];
    private static readonly ETypeChest[] TierChests = [BROWN, SILVER, SILVER, GOLD, GOLD, DIAMOND, DIAMOND, SPECIAL, SPECIAL];

    public static void AddPointData(GameAssets assets) => assets.Levels.listSetupPoint =
    [
        .. Enum.GetValues<GamePlayMode>()
            .Select(mode => new PointDataModePlay { gamePlayMode = mode, pointWin = (int)mode + 1, pointLose = 1 }),
    ];

    /// <summary>
    /// The old first tier supplies the sprite for all tiers, so the list must not be empty. Many
    /// finishes the new list before it replaces the old one.
    /// </summary>
    public static void AddRankData(GameAssets assets) => assets.Levels.listFakeRank = Many(TierPoints.Length, i => new RankData
    {
        typeRank = i == 0 ? ERank.NONE : (ERank)(i - 1),
        sprite = assets.Levels.listFakeRank[0].sprite,
        maxPoint = TierPoints[i],
        reward = new DataRewardBase(TierChests[i], DataRewardBase.NoHero, 0, gold: 30 * (i + 1), gems: 10 * (i + 1)),
    });

    /// <summary>
    /// The cost climbs faster with each row: row 1 needs 2 stars, row 10 needs (2 + 1.5) * 10 = 35
    /// and row 18 needs 85. The ends are fixed, as the formula would give 0 and 92.
    /// </summary>
    public static void AddTicketData(GameAssets assets) => assets.Levels.listTicketData = Many(PassRows, i => new TicketDatas
    {
        starToUnlock = i switch { 0 => 1, PassRows - 1 => 100, _ => (int)Math.Round((2 + 0.15m * i) * i) },
        rewardNormal = SettingsAssetLevel.RandomReward<TicketData>(),
        rewardVip = SettingsAssetLevel.RandomReward<TicketData>(),
    });

    public static void SetTypeOpenChest(GameAssets assets) =>
        assets.Levels.listChestDatas.ForEach(chest => chest.typeOpen = ETypeOpenChest.LOCKED);

    public static void CreateListChest(GameAssets assets) => assets.Shop.listChest =
        Many(4, i => new IAPChestItemData { namePack = $"Pack{i + 1}", typeChest = (ETypeChest)i, price = 30 * (i + 1) });

    /// <summary>
    /// Value and price grow together, from 200 for 20 to 1200 for 120, so a bigger pack is no
    /// better bargain.
    /// </summary>
    public static void CreateListGold(GameAssets assets) => assets.Shop.listGolds =
        Many(6, i => new IAPPackGoldData { namePack = $"Pack{i + 1}", value = 200 * (i + 1), price = 20 * (i + 1) });

    public static void CreateListSpinReward(GameAssets assets) => assets.Shop.listSpinReward = Many(WheelSlots, i => new SpinRewardData
    {
        indexSpin = i,
        priority = 100,
        reward = SettingsAssetLevel.RandomReward<DataRewardBase>(),
    });

    /// <summary>
    /// Builds the list at once and in index order, which keeps random draws inside make repeatable
    /// for a seed.
    /// </summary>
    private static List<T> Many<T>(int count, Func<int, T> make) => [.. Enumerable.Range(0, count).Select(make)];
}
