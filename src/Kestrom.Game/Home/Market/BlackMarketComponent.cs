/*
 * Lays out the stock of offers in fixed slots and charges for the ones bought. LoadData hides the
 * slots, and CheckShowSlotFree then picks one by kind for each offer and fills it. A slot's buy
 * button leads to OnClickBuyItem, which checks the funds, pays, saves the offer as sold and opens
 * the reward. While the stall is enabled, a restock redraws it and each tick updates the countdown
 * and the reset button.
 */
namespace Kestrom.Game.Home;

/// <summary>The black market's stall. It shows the stock that the game state keeps, and sells each offer once.</summary>
public sealed class BlackMarketComponent : Component
{
    public required Label textTime;
    public required Button buttonReset;
    public required BlackMarketItem slotGoldFree;
    public required BlackMarketItem slotGemsFree;
    public required BlackMarketItem slotChest;
    public required List<BlackMarketItem> arrAvatarHero;
    public required Template prefabChestReward;
    public required Template prefabVipTicketReward;

    /// <summary>
    /// Gathers the slots of all kinds, so that hiding them in LoadData and wiring them in OnStarted
    /// cover the same set.
    /// </summary>
    private BlackMarketItem[] Slots => [slotGoldFree, slotGemsFree, .. arrAvatarHero, slotChest];

    public void LoadData()
    {
        CheckButtonReset();
        // The stock need not fill each slot, so all are hidden first and only those that receive
        // an offer come back.
        foreach (BlackMarketItem slot in Slots) slot.Owner.SetActive(false);

        List<BlackMarketData> stock = GameState.Instance.SaveGame.listBlackMarketData;
        for (int i = 0; i < stock.Count; i++) CheckShowSlotFree(stock[i], i);
    }

    /// <summary>Shows an offer in the slot of its kind.</summary>
    public void CheckShowSlotFree(BlackMarketData data, int index)
    {
        BlackMarketItem slot;
        // Stock index 1 goes to hero slot 0, index 2 to slot 1. The hero offers must therefore
        // follow the free one directly and not outnumber arrAvatarHero.
        if (data.IsHero)
        {
            // The free offer comes first in the stock.
            slot = arrAvatarHero[index - 1];
            OneCharacterData hero = GameState.CharacterDataAsset.ListCharacter[data.indexHero];
            slot.SetHero(hero.typeCharacter, hero.buttonImage);
            slot.SetTextName(hero.Name);
            slot.SetTextValue($"x{data.rewardValue}");
        }
        else if (data.IsChest)
        {
            slot = slotChest;
            // For a chest, rewardValue is no amount: it is both the index into listChestDatas and
            // the ETypeChest value, so the two must keep the same order.
            slot.SetItem("x1", GameState.AssetLevel.listChestDatas[data.rewardValue].sprite);
            slot.SetTextName($"{(ETypeChest)data.rewardValue}");
        }
        else
        {
            // An offer that is neither hero, chest nor free gold lands in the gem slot.
            bool isGold = data.type == ETypeBlackList.FREE_GOLD;
            slot = isGold ? slotGoldFree : slotGemsFree;
            slot.SetItem($"x{data.rewardValue}", default);
            slot.SetTextName(isGold ? "GOLD" : "GEM");
        }

        slot.SetData(data, index);
        slot.Owner.SetActive(true);
    }

    public void OnClickBuyItem(BlackMarketData data, BlackMarketItem item)
    {
        Log.Info($"Buy price {data.priceGems}    {data.priceGolds}");
        // Both prices are checked before either is taken, so a shortage of gems cannot cost any
        // gold.
        if (!Funds.CheckGold(data.priceGolds) || !Funds.CheckGems(data.priceGems)) return;

        GameState.CurrentGolds -= data.priceGolds;
        GameState.CurrentGems -= data.priceGems;
        // Marked and saved before the reward opens, so an error there does not leave the offer on
        // sale.
        item.SetSold(true);
        item.SaveData();

        if (data.IsChest) Utils.ShowRewardChest((ETypeChest)data.rewardValue, prefabChestReward);
        else prefabVipTicketReward.Create(GameState.Instance.CanvasShop).Get<UIRewardVipTicket>().SetupData(data.ConvertToRewardBase());
    }

    /// <summary>Asks for the video that pays for a new stock.</summary>
    public void ClickButton() => MyAds.Instance.ShowRewardedVideo((isEarned, _) =>
    {
        // A video that does not earn its reward changes nothing and uses up no restock.
        if (isEarned) ResetTime();
    });

    /// <summary>Restocks at once; the restock's own notice redraws the stall.</summary>
    public void ResetTime()
    {
        // Counted before the time is zeroed, so that the redraw already shows the new count, such
        // as 2/3 after 1/3.
        GameState.CountTimeWatchVideoResetBlackMarket++;
        GameState.Instance.TimeForResetBlackMarket = 0;
        SetTextTime();
    }

    public void CheckButtonReset()
    {
        int count = GameState.CountTimeWatchVideoResetBlackMarket;
        int limit = SettingResourcesData.Instance.MaxTimeToShowVideoResetBlackMarket;
        // With a limit of 3 the button works at counts 0 to 2 and is disabled at 3.
        buttonReset.Interactable = count < limit;
        buttonReset.FindInChildren<Label>()?.Text = $"Reset Item\n({count}/{limit})";
    }

    public void SetTextTime() =>
        textTime.Text = $"New items will appear in: {Utils.ConvertSecoundToTime(GameState.Instance.TimeForResetBlackMarket)}";

    protected override void OnStarted()
    {
        buttonReset.Clicked += ClickButton;
        foreach (BlackMarketItem slot in Slots) slot.OnClickButtonBuy = OnClickBuyItem;
    }

    protected override void OnEnabled()
    {
        // Both events are static, so they are held only while the stall is enabled. LoadData below
        // catches up with a restock that came while it was off.
        MyTimeController.OnTickUpdate += OnTick;
        GameState.OnBlackMarketRestocked += LoadData;
        LoadData();
        SetTextTime();
    }

    protected override void OnDisabled()
    {
        MyTimeController.OnTickUpdate -= OnTick;
        GameState.OnBlackMarketRestocked -= LoadData;
    }

    private void OnTick()
    {
        SetTextTime();

        // A new day brings the video restocks back.
        CheckButtonReset();
    }
}
