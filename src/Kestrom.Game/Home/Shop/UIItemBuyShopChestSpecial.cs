/*
 * Hands out a chest without taking gems, according to the state that CheckShowButton stores in
 * typeButtonAds: first the free one, then one per video up to a limit, then none. A click acts on
 * that stored state, so it is worked out again after each delivery, on enabling and on each time
 * tick.
 */
namespace Kestrom.Game.Home;

/// <summary>The chest that is free once a day, and after that given for a few videos.</summary>
public sealed class UIItemBuyShopChestSpecial : UIItemBuyShopChest
{
    private const int SilverFromLevel = 12;
    private const float DisabledOpacity = 0.5f;

    public required Label textFree;
    public required Picture spriteDisable;
    public required Widget canvasGroup;
    public TypeButtonAds typeButtonAds;

    private Picture spriteEnable;

    /// <summary>The pack as this player gets it: a silver one once the first world is won.</summary>
    public static IAPChestItemData ForProgress(IAPChestItemData pack) => GameState.LevelMapHighest < SilverFromLevel
        ? pack
        : new IAPChestItemData { namePack = pack.namePack, price = pack.price, typeChest = ETypeChest.SILVER };

    public override void Setup(string nameP, float price)
    {
        // Leaves the price out, since CheckShowButton fills textPrice with the count of videos
        // left.
        namePack.Text = nameP;
        CheckShowButton();
    }

    public override void ClickButtonBuy()
    {
        if (saveData is null) return;

        switch (typeButtonAds)
        {
            case TypeButtonAds.OneFreeDay:
                Deliver(saveData.typeChest);
                GameState.Instance.SetFirstTimeInDay();
                CheckShowButton();
                break;
            case TypeButtonAds.WatchVideo:
                Log.Info("Show Ads");
                MyAds.Instance.ShowRewardedVideo((isEarned, _) =>
                {
                    // A video that earns nothing uses up no view, as the count rises only in
                    // ShowAdsDone.
                    if (isEarned) ShowAdsDone(saveData.typeChest);
                });
                break;
            default:
                OnBuyFailCB?.Invoke(StatusPurchase.RUN_OUT_VIDEO_TODAY);
                break;
        }
    }

    public void CheckShowButton()
    {
        int limit = SettingResourcesData.Instance.MaxTimeToShowVideo;
        // Stays at 0 when the count passes the limit: 6 watched of 5 gives 0, not -1.
        int left = Math.Max(0, limit - GameState.CountTimeWatchVideo);
        bool isFree = GameState.Instance.IsFirstTimeInDayFreeChest();
        bool isOn = isFree || left > 0;
        // The free chest comes before the videos, so it is offered even with no views left.
        typeButtonAds = isFree ? TypeButtonAds.OneFreeDay : isOn ? TypeButtonAds.WatchVideo : TypeButtonAds.Disable;

        textFree.SetActive(isFree);
        textPrice.Parent?.SetActive(!isFree);
        textPrice.Text = $"Get <size=25>({left}/{limit})</size>";
        canvasGroup.Opacity = isOn ? 1 : DisabledOpacity;
        buttonBuy.Interactable = isOn;
        buttonBuy.Picture = isOn ? spriteEnable : spriteDisable;
    }

    /// <summary>
    /// Keeps the normal picture before CheckShowButton can replace it with spriteDisable.
    /// </summary>
    protected override void OnCreated() => spriteEnable = buttonBuy.Picture;

    protected override void OnEnabled()
    {
        // The level may have risen since the pack was stocked, so it is checked again here. The
        // pattern also fails on null, when no pack has been set yet.
        if (saveData is { typeChest: not ETypeChest.SILVER })
        {
            saveData = ForProgress(saveData);
            SetChest(saveData.typeChest);
        }

        CheckShowButton();

        // The day may turn while the shop is open.
        MyTimeController.OnTickUpdate += CheckShowButton;
    }

    /// <summary>
    /// Pairs with the subscription in OnEnabled, or each reopening would add another call per tick.
    /// </summary>
    protected override void OnDisabled() => MyTimeController.OnTickUpdate -= CheckShowButton;

    private void ShowAdsDone(ETypeChest type)
    {
        Log.Info($"Show Ads Done {type}");
        // Counted before CheckShowButton, which works out the views left from it.
        GameState.CountTimeWatchVideo++;
        Deliver(type);
        CheckShowButton();
    }
}
