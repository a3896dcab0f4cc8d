namespace Kestrom.Game.Core;

public sealed partial class GameState
{
    private const int MarketSlots = 5;

    /// <summary>Raised after the black market has a new stock, so that an open stall can redraw.</summary>
    public static event Action? OnBlackMarketRestocked;

    /// <summary>The seconds to the next restock; setting 0 or less restocks.</summary>
    public int TimeForResetBlackMarket
    {
        get => SaveGame.timeResetForBlackMarket;
        set
        {
            SaveGame.timeResetForBlackMarket = value;
            if (value <= 0) ResetListIndexHeroBlackMarket();
        }
    }

    /// <summary>Stocks one free item, then five heroes, or four and a chest.</summary>
    public void ResetListIndexHeroBlackMarket()
    {
        List<BlackMarketData> stock = [Offer(Utils.Chance(50) ? ETypeBlackList.FREE_GOLD : ETypeBlackList.FREE_GEM)];
        bool hasChest = !Utils.Chance(50);
        foreach (int hero in Utils.GetListIndexNotSameType(hasChest ? MarketSlots - 1 : MarketSlots, 0, Utils.HeroCount))
        {
            stock.Add(Offer(Utils.GetTypeHeroBlackList(hero), hero));
        }

        if (hasChest) stock.Add(Offer(Utils.Chance(50) ? ETypeBlackList.CHEST_DIAMOND : ETypeBlackList.CHEST_SPECIAL));

        SaveGame.timeResetForBlackMarket = MyConfigs.TimeResetForBlackMarket;
        SaveNow(ref SaveGame.listBlackMarketData, stock);
        OnBlackMarketRestocked?.Invoke();
    }

    public void SetSoldItemInBlackMarket(int index, BlackMarketData newData)
    {
        SaveGame.listBlackMarketData[index] = newData;
        SaveFile(true);
    }

    /// <summary>Draws the heroes of the wheel's hero slots for this run: a few Rage fragments, or one Epic.</summary>
    public void RandomSpinCharacter()
    {
        foreach (var slot in assetPurchase.listSpinReward.Where(slot => slot.reward.characterIndex >= 0))
        {
            bool isRage = Utils.Chance(50);
            var (first, end) = Utils.HeroesOfRarity(isRage ? ETypeCharacter.Rage : ETypeCharacter.Epic);
            slot.reward.Flagment = isRage ? Rng.Range(2, 6) : 1;
            slot.reward.characterIndex = Rng.Range(first, end);
        }
    }

    private BlackMarketData Offer(ETypeBlackList type, int hero = DataRewardBase.NoHero) =>
        assetPurchase.RandomBlackMarketItemByType(type, hero);
}
