/*
 * Sells gold in one click: TryPay takes the gems, and only if it succeeds does the callback pass
 * the shop a reward holding the pack's gold and no chest or hero.
 */
namespace Kestrom.Game.Home;

/// <summary>Gold on sale.</summary>
public sealed class UIItemBuyShopGold : UIItemBuyShopBase
{
    public required UIRewardItem gold;
    public IAPPackGoldData? saveData;

    public override void ClickButtonBuy()
    {
        base.ClickButtonBuy();
        if (saveData is null || !TryPay(saveData.price)) return;

        DataRewardBase reward = new(ETypeChest.NONE, DataRewardBase.NoHero, 0, saveData.value, 0);
        OnBuySuccessCB?.Invoke(reward, ETypePurchaseData.GOLDS, currentIndex);
    }

    public override void SetData(IAPItemDataBase data) => saveData = (IAPPackGoldData)data;

    public override void SetGold(int number) => CheckItem(gold, number);
}
