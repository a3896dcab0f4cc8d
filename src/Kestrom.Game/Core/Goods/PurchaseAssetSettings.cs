namespace Kestrom.Game.Core;

/// <summary>The shop catalogue: packs, wheel slots and black-market settings.</summary>
public sealed class PurchaseAssetSettings
{
    public const string ResourcePath = "Data/Shop";

    /// <summary>Entry 0 is the special chest, free once a day.</summary>
    public List<IAPChestItemData> listChest = [];

    public List<IAPPackGoldData> listGolds = [];
    public List<SpinRewardData> listSpinReward = [];
    public List<BlackMarketDataSetting> listBlackMarketData = [];

    public BlackMarketDataSetting? GetBlackMarketItemByType(ETypeBlackList type) => listBlackMarketData.Find(item => item.type == type);

    public BlackMarketData RandomBlackMarketItemByType(ETypeBlackList type, int indexCharacter) =>
        new(GetBlackMarketItemByType(type) ?? throw new InvalidDataException($"No market setting for {type}."), indexCharacter);
}
