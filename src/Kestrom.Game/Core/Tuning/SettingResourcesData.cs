namespace Kestrom.Game.Core;

/// <summary>The game-wide tuning asset. Nothing writes it while the game runs.</summary>
public sealed class SettingResourcesData
{
    public const string ResourcePath = "NewCharacter/SettingResoucesData";

    // The rings under the partners of a merge, and under the unit chosen first.
    public Picture materialSelectedDefault;
    public Picture materialSelectedHighlight;

    public Template prefabEffectMergeSuccessFrom;
    public Template prefabEffectMergeSuccessTo;
    public Template prefabEffectHit;
    public Template prefabEffectSpawnCharacter;
    public Template prefabEffectSpawnSpecialHeroes;
    public Template effectAddMoney;
    public Template effectAddMoneyFarmer;
    public Template effectDead;

    /// <summary>The level indices at which the rating panel is offered.</summary>
    public int[] listRateByLevel = [5, 10, 15];

    public Picture textureMainHouseEnemy;
    public Template prefabEmoji;
    public Template prefabEmojiSmall;
    public Template effectTextDamage;
    public Template effectTextDamageEnemy;
    public Template effectEpic;
    public Template effectLegend;
    public Template effectRare;
    public Template effectEpicMini;
    public Template effectLegendMini;
    public Template effectRareMini;
    public Template effectCastleDestroy;
    public Template effectCastleDestroyMini;
    public Template effectCastleHit;
    public Template effectCastleHitMini;

    /// <summary>The marker of a merged unit, from star 1 up.</summary>
    public Template[] effectMergeStar = [];

    /// <summary>The avatar frame of each rarity.</summary>
    public Picture[] listSpriteFrameTypeCharacter = [];

    public Picture[] listFlag = [];

    public int MaxFriend = 2;
    public int MaxGemInviteFriend = 30;
    public int MaxGoldInviteFriend = 500;

    public int KeyNeedToOpenChest = 40;
    public int MaxKeyNeedToOpenChest = 400;
    public int MaxKeyChestRandom = 10;
    public int MinKeyChestRandom = 5;
    public int MaxKeyChestArenaRandom = 10;
    public int MinKeyChestArenaRandom = 5;

    /// <summary>The fee of one exchange, which is paid in gold.</summary>
    public int GemNeedForExchangeFlagment = 5;

    /// <summary>By the rarity received.</summary>
    public int[] PercentSuccessExchangeFlagment = [0, 95, 80, 65, 0];

    // Multipliers by star, 0 to 5.
    public float[] PercentHealthDependStar = [1, 1.6f, 2.8f, 4.2f, 6.5f, 9];
    public float[] PercentDamageDependStar = [1, 1.5f, 2.2f, 3.3f, 5, 7.5f];
    public float[] PercentSpeedDependStar = [1, 1.1f, 1.2f, 1.3f, 1.4f, 1.5f];
    public float AddScalePerUpgradeStar = 0.4f;

    public int MoneyPerUnit = 90;
    public int AddMoneyPerUnit = 2;
    public int minTimeToShowMoneyGift = 12;
    public int maxTimeToShowMoneyGift = 22;
    public int minMoneyToShowMoneyGift = 20;
    public int maxMoneyToShowMoneyGift = 40;
    public int CurrentIndexMainHome;
    public int StartMoney = 400;

    public int startGems = 10;
    public int startGold = 300;
    public int PercentGetGemsIfLoseBoss = 30;
    public int GemsReciveIfLoseBoss = 1;
    public int GoldsReciveIfLoseBoss = 50;

    /// <summary>The seconds of a battle-pass season.</summary>
    public int TimeForEvent = 604800;

    /// <summary>The seconds between two lists of arena opponents.</summary>
    public int TimeForArea = 1800;

    public float percentRandomPowerAreaMin = -0.2f;
    public float percentRandomPowerAreaMax = 0.1f;
    public int maxLevelUnlockAreaMode = 8;
    public int maxLevelUnlockBossMode = 10;
    public int maxLevelUnlockRaidMode = 5;

    /// <summary>A hero's power is its level times the points of its rarity times <see cref="PercentMore"/>.</summary>
    public int[] PointByType = [2, 4, 7, 11];

    public float PercentMore = 1.3f;
    public int GemsForResetArea = 10;
    public int GoldCanRecieveAtRaidPer1Hour = 100;
    public int MaxTimeToShowVideo = 5;
    public int MaxTimeToShowVideoResetBlackMarket = 2;
    public int PriceSpin = 150;

    public string Message_NotEnoughFlagment = "Hero not enough flagment!";
    public string Message_NotEnoughGems = "Not enough Gems!";
    public string Message_NotEnoughGems_GotoShop = "Not enough Gems! Go to Shop?";
    public string Message_NotEnoughGold_GotoShop = "Not enough Gold! Go to Shop?";
    public string Message_NotEnoughGold = "Not enough Golds!";
    public string Message_NotEnoughMoney = "Not enough Money!";
    public string Message_MaxHero = "Not enough slot!";
    public string Message_MaxFamrmer = "Max Farmer!";
    public string Message_MaxMerge = "Max star, can not upgrade!";
    public string Message_NotFoundHeroToMerge = "No pair of the same hero to merge!";
    public string Message_FullSlotChestss = "Not enough slot for chests - maybe <color=red>Lost</color> GOLD chest. Keep playing game?";

    /// <summary>Null only with a catalog that lacks the asset, and the game does not start on such a one.</summary>
    public static SettingResourcesData Instance => Resources.Load<SettingResourcesData>(ResourcePath)!;

    public Picture FrameOf(ETypeCharacter rarity) => listSpriteFrameTypeCharacter[(int)rarity];
}
