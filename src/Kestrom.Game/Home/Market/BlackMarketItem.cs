/*
 * Shows one offer of the stall and reports a click on its buy button. SetData stores the offer and
 * its index, then draws the price, the sold mark and the lock in that order. A click only passes
 * the offer and this slot to OnClickButtonBuy, so payment is up to the listener. SaveData marks
 * the offer as sold and hands it to GameState, but leaves the slot's look to SetSold or SetData.
 */
namespace Kestrom.Game.Home;

/// <summary>One slot of the black market's stall.</summary>
public sealed class BlackMarketItem : Component
{
    public Action<BlackMarketData, BlackMarketItem>? OnClickButtonBuy;
    public Label? textName;
    public UIRewardItem? item;
    public UIAvatarHero? itemHero;
    public required Button buttonBuy;
    public required Image iconGem;
    public required Image iconGold;
    public required Label textPrice;

    /// <summary>Covers an offer that the player's rank does not allow yet; it holds a label.</summary>
    public SceneObject? lockOrFreeIcon;

    public required SceneObject objSold;
    public BlackMarketData currentData = new();

    /// <summary>The offer's place in the stock.</summary>
    public int currentIndex;

    public void SetData(BlackMarketData data, int index)
    {
        currentData = data;
        currentIndex = index;
        SetPrice();
        SetSold(data.isSold);
        // Runs last because it sets the button again from both the lock and the sold flag, while
        // SetSold looks at the sold flag alone.
        CheckUnlock();
    }

    public void SetPrice()
    {
        iconGem.SetActive(currentData.priceGems != 0);
        iconGold.SetActive(currentData.priceGolds != 0);
        if (currentData.priceGems > 0) textPrice.SetNumber(currentData.priceGems);
        // Written after the gems, so the gold number is the one that stays if both prices are
        // above zero.
        if (currentData.priceGolds > 0) textPrice.SetNumber(currentData.priceGolds);
        if (currentData.IsHero || currentData.IsChest) return;

        textPrice.Text = "FREE";
        textPrice.LocalPosition = Vector3.Zero;
    }

    public void SetSold(bool isSold)
    {
        objSold.SetActive(isSold);
        buttonBuy.Interactable = !isSold;
    }

    public void CheckUnlock()
    {
        bool isLocked = currentData.IsLocked;
        buttonBuy.Interactable = !isLocked && !currentData.isSold;
        lockOrFreeIcon?.SetActive(isLocked);
        // The label is looked up only while the offer is locked, and a slot without a cover or
        // without a label in it skips the text.
        if (isLocked) lockOrFreeIcon?.FindInChildren<Label>()?.Text = $"Unlock At\nRank {currentData.ValueUnlock.ShownName()}";
    }

    /// <summary>Records the offer as sold.</summary>
    public void SaveData()
    {
        currentData.isSold = true;
        GameState.Instance.SetSoldItemInBlackMarket(currentIndex, currentData);
    }

    public void SetItem(string text, Picture sprite) => item?.SetData(text, sprite);

    public void SetTextName(string text) => textName?.Text = text;

    public void SetHero(ETypeCharacter type, Picture hero) => itemHero?.SetData(type, hero);

    public void SetTextValue(string text) => itemHero?.SetTextValue(text);

    protected override void OnStarted() => buttonBuy.Clicked += () => OnClickButtonBuy?.Invoke(currentData, this);
}
