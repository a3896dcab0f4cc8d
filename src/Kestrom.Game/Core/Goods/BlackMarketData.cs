/*
 * Turns one setting into a concrete offer, whose amount and price are drawn once in the
 * constructor and kept in fields, and converts that offer to a DataRewardBase on request. The kind
 * decides which fields count: a chest costs gems and carries a chest type, a hero costs gold or
 * gems, and a free kind leaves both prices at 0.
 */
namespace Kestrom.Game.Core;

/// <summary>One offer of the black market's stock.</summary>
public sealed class BlackMarketData
{
    public int indexHero;
    public ETypeBlackList type;
    public int priceGolds;
    public int priceGems;

    /// <summary>The gold, gems or fragments given; for a chest, its <see cref="ETypeChest"/>.</summary>
    public int rewardValue;

    /// <summary>
    /// Set for chests only. IsLocked compares the player's rank with this tier's position in
    /// listFakeRank, not with the enum's number.
    /// </summary>
    public ERank ValueUnlock;
    public bool isSold;

    public BlackMarketData()
    {
    }

    public BlackMarketData(BlackMarketDataSetting setting, int indexCharacter)
    {
        // Must come first, because IsHero and IsChest read it.
        type = setting.type;
        indexHero = IsHero ? indexCharacter : DataRewardBase.NoHero;
        if (IsChest)
        {
            priceGems = Draw(setting.priceMinGems, setting.priceMaxGems);
            rewardValue = (int)(type == ETypeBlackList.CHEST_DIAMOND ? ETypeChest.DIAMOND : ETypeChest.SPECIAL);
            ValueUnlock = (ERank)setting.ValueUnlockByRank;
            return;
        }

        rewardValue = Draw(setting.rewardMinValue, setting.rewardMaxValue);
        if (!IsHero) return;

        // A HERO_NORMAL offer costs gold however the chance falls; other rarities get one of the
        // two prices. The drawn price is per fragment, so 30 with 4 fragments makes 120.
        if (Utils.Chance(50) || type == ETypeBlackList.HERO_NORMAL)
        {
            priceGolds = Draw(setting.priceMinGolds, setting.priceMaxGolds) * rewardValue;
        }
        else
        {
            priceGems = Draw(setting.priceMinGems, setting.priceMaxGems) * rewardValue;
        }
    }

    public bool IsHero => type is >= ETypeBlackList.HERO_NORMAL and <= ETypeBlackList.HERO_LEGEND;

    public bool IsChest => type is ETypeBlackList.CHEST_DIAMOND or ETypeBlackList.CHEST_SPECIAL;

    /// <summary>Whether this is a chest and the player is still below the tier named <see cref="ValueUnlock"/>.</summary>
    public bool IsLocked =>
        IsChest && GameState.User.rank < GameState.AssetLevel.listFakeRank.FindIndex(tier => tier.typeRank == ValueUnlock);

    public DataRewardBase ConvertToRewardBase() => new(
        IsChest ? (ETypeChest)rewardValue : ETypeChest.NONE,
        indexHero,
        IsHero ? rewardValue : 0,
        type == ETypeBlackList.FREE_GOLD ? rewardValue : 0,
        type == ETypeBlackList.FREE_GEM ? rewardValue : 0);

    /// <summary>
    /// The upper bound of Rng.Range is exclusive, so the + 1 lets max itself come up.
    /// </summary>
    private static int Draw(int min, int max) => Rng.Range(min, max + 1);
}
