/*
 * Holds what the shop's packs share: labels, gem payment and the two result callbacks. The shop
 * sets callbacks, index and data; a click then runs ClickButtonBuy, which here only logs and which
 * subclasses override to charge and report the sale.
 */
namespace Kestrom.Game.Home;

/// <summary>One pack on the shop's shelves. It takes the payment, and the shop delivers.</summary>
public class UIItemBuyShopBase : Component
{
    /// <summary>
    /// Receives the reward to deliver, its kind and the pack's index on its shelf.
    /// </summary>
    public Action<DataRewardBase, ETypePurchaseData, int>? OnBuySuccessCB;
    public Action<StatusPurchase>? OnBuyFailCB;
    public required Button buttonBuy;
    public required Label namePack;
    public required Label textPrice;
    public int currentIndex = -1;

    public virtual void ClickButtonBuy() => Log.Info($"Click Button Buy {namePack.Text}  Price = {textPrice.Text}");

    public virtual void SetData(IAPItemDataBase data) { }

    public virtual void SetCurrentIndex(int index) => currentIndex = index;

    public virtual void Setup(string nameP, float price)
    {
        namePack.Text = nameP;
        textPrice.Text = $"{price}";
    }

    public virtual void SetGold(int number) { }

    public virtual void SetChest(ETypeChest type) { }

    public static void CheckChest(UIRewardItem? item, ETypeChest type)
    {
        if (item is not null) Prizes.ShowChest(item, type, $"{type} Chest");
    }

    public static void CheckItem(UIRewardItem item, int num) => Prizes.ShowAmount(item, num);

    /// <summary>
    /// Binds the virtual method, so a click runs the subclass's override.
    /// </summary>
    protected override void OnStarted() => buttonBuy.Clicked += ClickButtonBuy;

    /// <summary>Takes the gems, or reports that they are short.</summary>
    protected bool TryPay(float price)
    {
        // An exact balance is enough: 50 gems pay a price of 50 and leave 0.
        if (price > GameState.CurrentGems)
        {
            OnBuyFailCB?.Invoke(StatusPurchase.Not_ENOUGH_GEM);
            return false;
        }

        GameState.CurrentGems -= (int)price;
        return true;
    }
}
