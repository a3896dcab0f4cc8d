/*
 * Checks the chest packs, gold packs, wheel slots and black market rows of the shop. Most rules
 * are short patterns on one entry; the black market rows go through IsSound, because which amounts
 * and prices matter depends on the type of the item.
 */
namespace Kestrom.Tools.Check;

/// <summary>Goods of the shop, the wheel or the black market that are free by mistake or cannot be drawn.</summary>
public sealed class UnfitGoods : IDataLint
{
    /// <summary>
    /// Pack 0 is checked only for its chest type, so its price may be zero. Wheel entries from
    /// index WheelScreen.Slots on are reported one by one, while too short a list is reported by
    /// ListLengths.
    /// </summary>
    public IEnumerable<Problem> Find(GameAssets assets) =>
    [
        .. Problem.Unless("listChest", assets.Shop.listChest,
            (pack, i) => i == 0 ? pack.typeChest == ETypeChest.BROWN : pack is { price: > 0, typeChest: not ETypeChest.NONE },
            "the first pack is the daily BROWN chest, and the others need a chest and a price"),
        .. Problem.Unless("listGolds", assets.Shop.listGolds, pack => pack is { price: > 0, value: > 0 }, "needs a price and a value"),
        .. Problem.Unless("listSpinReward", assets.Shop.listSpinReward, slot => slot.priority > 0, "can never be drawn"),
        .. Problem.Unless("listSpinReward", assets.Shop.listSpinReward, (_, i) => i < WheelScreen.Slots, "has no place on the wheel"),
        .. Problem.Unless("listBlackMarketData", assets.Shop.listBlackMarketData, IsSound, "lacks an amount or a price"),
    ];

    /// <summary>
    /// Works out all three ranges first, then lets the type choose which of them must hold; the
    /// others may be left at zero.
    /// </summary>
    private static bool IsSound(BlackMarketDataSetting item)
    {
        bool amount = IsRange(item.rewardMinValue, item.rewardMaxValue);
        bool gold = IsRange(item.priceMinGolds, item.priceMaxGolds);
        bool gems = IsRange(item.priceMinGems, item.priceMaxGems);
        // A HERO_NORMAL row with no gem price passes, but a row that falls to the last arm fails
        // without one. That arm is the strictest, so a type added to the enum needs an amount and
        // both prices until it gets its own arm.
        return item.type switch
        {
            ETypeBlackList.FREE_GOLD or ETypeBlackList.FREE_GEM => amount,
            ETypeBlackList.HERO_NORMAL => amount && gold,
            ETypeBlackList.CHEST_DIAMOND or ETypeBlackList.CHEST_SPECIAL => gems && Enum.IsDefined((ERank)item.ValueUnlockByRank),
            _ => amount && gold && gems,
        };
    }

    /// <summary>
    /// Bounds of 5 and 5 pass, 0 and 5 fail for the zero, and 5 and 4 fail for the order.
    /// </summary>
    private static bool IsRange(int min, int max) => min > 0 && min <= max;
}
