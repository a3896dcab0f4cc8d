/*
 * Sells a chest in two steps: a click opens the info popup with BuyChest as its callback, and
 * BuyChest takes the gems and delivers. Until SetData has filled saveData, neither step has any
 * effect on the gems.
 */
namespace Kestrom.Game.Home;

/// <summary>A chest on sale. It shows what the chest may hold before it takes the gems.</summary>
public class UIItemBuyShopChest : UIItemBuyShopBase
{
    public required UIRewardItem chest;
    public IAPChestItemData? saveData;

    public override void ClickButtonBuy()
    {
        base.ClickButtonBuy();
        if (saveData is not null) UIPopupChestInfo.Open(saveData.typeChest, (int)saveData.price, BuyChest, null);
    }

    public override void SetData(IAPItemDataBase data) => saveData = (IAPChestItemData)data;

    public override void SetChest(ETypeChest type) => CheckChest(chest, type);

    public void BuyChest()
    {
        if (saveData is not null && TryPay(saveData.price)) Deliver(saveData.typeChest);
    }

    /// <summary>
    /// Charges nothing itself, which lets a subclass hand out a chest without gems.
    /// </summary>
    protected void Deliver(ETypeChest type) =>
        OnBuySuccessCB?.Invoke(new DataRewardBase(type, DataRewardBase.NoHero, 0, 0, 0), ETypePurchaseData.CHEST, currentIndex);
}
