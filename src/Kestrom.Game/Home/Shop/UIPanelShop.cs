/*
 * Runs the shop panel: it stocks the chest and gold items at its start, receives their results
 * through callbacks, and answers a sale with a reward popup and a save. Tabs and scrolling drive
 * each other: a tab click or an Open method scrolls to a section, while OnFrame highlights the tab
 * of the section nearest centerObj. Enabling and disabling the panel also posts events and
 * switches the currency bars.
 */
namespace Kestrom.Game.Home;

/// <summary>The shop, which sells chests and gold for gems. It outlives scenes, so any screen can send the player to it.</summary>
public sealed class UIPanelShop : SceneSingleton<UIPanelShop>
{
    /// <summary>
    /// The section numbers index both posContentTab and the tabs of buttonTab, so the two must keep
    /// the same order.
    /// </summary>
    private const int FirstSection = 0;
    private const int GemsSection = 2;
    private const int GoldSection = 3;
    private const int FramesPerHighlight = 30;

    public required UIButtonTabComponent buttonTab;

    /// <summary>Where each tab's section starts.</summary>
    public required Widget[] posContentTab;

    public required ScrollView scrollRect;
    public required UIItemBuyShopBase[] listChests;
    public required UIItemBuyShopBase[] listGold;
    public required Template prefabChestReward;
    public required Template prefabVipTicketReward;

    /// <summary>The section that starts nearest to this has its tab highlighted.</summary>
    public required SceneObject centerObj;

    public required Button inviteFriend;
    public required Label yourCode;
    public bool isShowByClick;
    public Widget? element;

    /// <summary>
    /// Tests for the instance first, so the answer is false rather than a failure when there is no
    /// shop.
    /// </summary>
    public static bool IsOpen => Instance.Exists() && Instance.Owner.Active;

    public static void Open(bool isShowShopGold)
    {
        if (isShowShopGold) Instance.OpenShopGold();
        else Instance.OpenShopGems();
    }

    public void OpenShopGold() => OpenAt(GoldSection);

    public void OpenShopGems() => OpenAt(GemsSection);

    public void OpenNormal() => OpenAt(FirstSection);

    public void ClickButton(int index)
    {
        // Remembered for GetLocalPosition, which logs where the last section chosen lies.
        element = posContentTab[index];
        scrollRect.ScrollTo(element, align: 0);
        Log.Info($"Shop scrolled to {scrollRect.Content.LocalPosition.X} for {-PlaceInContent(element).X}");
    }

    public void OnBuySuccess(DataRewardBase reward, ETypePurchaseData type, int currentIndex)
    {
        if (type == ETypePurchaseData.CHEST) ShowRewardChest(reward);
        else RewardGoldOrGems(reward);

        // Comes last so that the save includes the gems already taken by TryPay and the gold,
        // which the popup grants while it is being set up.
        FileUtils.Save();
    }

    public void OnBuyFail(StatusPurchase status)
    {
        string message = status == StatusPurchase.Not_ENOUGH_GEM ? "Not enough gems!" : "You have run out of video views for today!";
        // Only a notice: neither answer has a callback, and the No button is hidden.
        UIPopupYesNo.Open(message, null, null).HideShowButtonNo(false);
    }

    public void ShowRewardChest(DataRewardBase reward) => Utils.ShowRewardChest(reward.typeChest, prefabChestReward);

    public void RewardGoldOrGems(DataRewardBase data) =>
        prefabVipTicketReward.Create(GameState.Instance.CanvasShop).Get<UIRewardVipTicket>().SetupData(data);

    public void CheckButtonInvite()
    {
        // Checked on each enabling and again through the invite popup's callback, as the number of
        // friends may have changed by then.
        inviteFriend.Interactable = GameState.Instance.CountFriend < SettingResourcesData.Instance.MaxFriend;
        if (!inviteFriend.Interactable) inviteFriend.FindInChildren<Label>()?.Text = "Max Friend 2/2";
    }

    public void GetLocalPosition()
    {
        Log.Info($"content localPosition = {scrollRect.Content.LocalPosition}");
        if (element is null) return;

        Log.Info($"element localPosition = {element.LocalPosition}");
        Log.Info($"element locdfalPosition = {element.Position}");
        Log.Info($"Pos caculate = {PlaceInContent(element)}");
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // The panel starts hidden, and OpenAt activates it when a screen asks for the shop.
        Owner.SetActive(false);
    }

    protected override void OnEnabled()
    {
        EventBus.Post(nameof(EventNameType.E_ShopEnable));
        CheckButtonInvite();

        // A battle hides the balances, but nobody shops without them.
        StatusBar.Instance.SetAll(true);
    }

    protected override void OnDisabled()
    {
        EventBus.Post(nameof(EventNameType.E_ShopDisable));
        // On the Home scene the bars stay when the shop closes; elsewhere they go with it.
        if (SceneManagers.currentNameScene != TypeNameScene.Home && StatusBar.Instance.Exists()) StatusBar.Instance.SetAll(false);
    }

    protected override void OnStarted()
    {
        SetupItemShop();
        // Skipped when OpenAt has already chosen a section, which this would otherwise replace
        // with the first tab.
        if (!isShowByClick) buttonTab.SetButton(FirstSection);
        buttonTab.OnClickButton = ClickButton;
        inviteFriend.Clicked += () => PopupInvite.Open(CheckButtonInvite, null);
        yourCode.Text = $"Your Code: {GameState.Instance.IdInviteFriend}";
    }

    protected override void OnFrame()
    {
        // Looks only on every 30th frame, about twice a second at 60 frames a second.
        if (Time.FrameCount % FramesPerHighlight != 0) return;

        // Starts from section 0 and moves on only for a smaller distance, so a tie keeps the lower
        // index: distances 400, 150 and 150 give section 1.
        int nearest = 0;
        for (int i = 1; i < posContentTab.Length; i++)
        {
            if (DistanceTo(i) < DistanceTo(nearest)) nearest = i;
        }

        buttonTab.SetButton(nearest);
    }

    private void OpenAt(int section)
    {
        // Set before the panel is activated, so that OnStarted finds it whenever it runs.
        isShowByClick = true;
        Owner.SetActive(true);
        buttonTab.SetButton(section);
        ClickButton(section);
    }

    private void SetupItemShop()
    {
        PurchaseAssetSettings catalogue = GameState.AssetPurchase;
        // The panel's own item arrays set how many packs are stocked, so the catalogue needs at
        // least as many entries; further ones are not shown.
        for (int i = 0; i < listChests.Length; i++)
        {
            // Only the first chest depends on progress, so the special chest's item has to stand
            // at index 0.
            IAPChestItemData pack = i == 0 ? UIItemBuyShopChestSpecial.ForProgress(catalogue.listChest[i]) : catalogue.listChest[i];
            Stock(listChests[i], i, pack);
            listChests[i].SetChest(pack.typeChest);
        }

        for (int i = 0; i < listGold.Length; i++)
        {
            Stock(listGold[i], i, catalogue.listGolds[i]);
            listGold[i].SetGold(catalogue.listGolds[i].value);
        }
    }

    private void Stock(UIItemBuyShopBase item, int index, IAPItemDataBase pack)
    {
        // Assigned rather than added, so stocking an item again cannot make one sale report twice.
        item.OnBuySuccessCB = OnBuySuccess;
        item.OnBuyFailCB = OnBuyFail;
        item.SetCurrentIndex(index);
        item.SetData(pack);
        item.Setup(pack.namePack, pack.price);
    }

    private float DistanceTo(int section) => Vector3.Distance(posContentTab[section].Position, centerObj.Position);

    /// <summary>
    /// Used only for log lines; the scrolling itself is left to ScrollTo.
    /// </summary>
    private Vector2 PlaceInContent(Widget anchor) => scrollRect.Content.ToLocal(new Vector2(anchor.Position.X, anchor.Position.Y));
}
