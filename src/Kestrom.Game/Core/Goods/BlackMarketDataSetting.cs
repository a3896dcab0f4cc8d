namespace Kestrom.Game.Core;

/// <summary>The inclusive ranges from which one kind of black-market offer is drawn. Prices are per unit.</summary>
public sealed class BlackMarketDataSetting
{
    public ETypeBlackList type;
    public int priceMinGolds;
    public int priceMaxGolds;
    public int priceMinGems;
    public int priceMaxGems;
    public int rewardMinValue;
    public int rewardMaxValue;

    /// <summary>The <see cref="ERank"/> from which a chest can be bought.</summary>
    public int ValueUnlockByRank;
}
