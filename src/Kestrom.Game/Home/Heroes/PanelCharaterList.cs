/*
 * Shows the catalogue as a sorted list of buttons and ties selection, lineup and the screens above
 * together. Each enabling redraws the slots, sorts the heroes into listData and fits
 * listUiCharacter to it. These two lists share positions, which the selection, the group button
 * and the callbacks pass around, whereas the saved lineup holds catalogue indices. LoadListHero
 * can change the order, so a position kept from before it may name another hero.
 */
namespace Kestrom.Game.Home;

/// <summary>The heroes panel: the whole collection under the five lineup slots.</summary>
public sealed partial class PanelCharaterList : Component
{
    public required Template shopButton;
    public required SceneObject container;
    public required UIGroupButtonInfo groupButton;
    public required Button btnBack;

    /// <summary>Clicking one of these, beside every control, drops the selection.</summary>
    public required Button[] backgroundButtons;

    /// <summary>How many heroes are unlocked.</summary>
    public required Label textCollection;

    /// <summary>The collection's buttons, in the order of the sorted list.</summary>
    public readonly List<UIOneButtonItemShop> listUiCharacter = [];
    public readonly List<int> gemCounts = [];
    public int selected;

    private UIOneButtonItemShop? selectedButton;
    private List<OneCharacterData> listData = [];
    private bool isFirst = true;

    private static List<OneCharacterData> Catalogue => GameState.CharacterDataAsset.ListCharacter;

    /// <summary>The player's best heroes lead, and of the locked ones those that are easiest to find.</summary>
    public static List<OneCharacterData> SortList() =>
    [
        .. Catalogue.Where(hero => hero.IsUnlock).BestFirst(),
        .. Catalogue.Where(hero => !hero.IsUnlock).OrderBy(hero => hero.typeCharacter),
    ];

    public void ReloadData()
    {
        // Taken off the list's buttons before LoadListHero refits them, since ShowOn had put it on
        // one of them.
        groupButton.ParkUnder(Owner);
        ShowInfoStage(false);
        LoadCharacterUsed();
        LoadListHero();
    }

    public void OnBackHome()
    {
        ShowInfoStage(false);
        Owner.SetActive(false);
        // Without a home scene, hiding the panel is all there is to do.
        if (!HomeSceneController.Instance.Exists()) return;

        HomeSceneController.Instance.ShowCharacterUse(0, 0);
        HomeSceneController.Instance.CheckTutContinuesCampain();
    }

    protected override void OnEnabled()
    {
        // Enabling happens on every visit; binding again would make each click run its handlers
        // twice.
        if (isFirst) BindButtons();
        isFirst = false;
        container.FindInParents<ScrollView>()?.Offset = 0;
        InactiveAllUseItem();
        ReloadData();
        // Paired with OnDisabled, so a hidden panel does not react to the shop and no listener is
        // added twice.
        EventBus.Listen(nameof(EventNameType.E_ShopEnable), OnShopOpened);
        EventBus.Listen(nameof(EventNameType.E_ShopDisable), OnShopClosed);
    }

    protected override void OnDisabled()
    {
        EventBus.StopListening(nameof(EventNameType.E_ShopEnable), OnShopOpened);
        EventBus.StopListening(nameof(EventNameType.E_ShopDisable), OnShopClosed);
    }

    private void BindButtons()
    {
        btnBack.Clicked += OnClickButtonBack;
        btnExchange.Clicked += OpenExchange;
        btnCastleInfo.Clicked += OpenCastleInfo;
        groupButton.OnClickButtonInfo = OnClickButtonInfo;
        groupButton.OnClickButtonUse = OnClickButtonUse;
        foreach (Button background in backgroundButtons) background.Clicked += DropSelection;
        // Each pass has its own slot variable, so every handler keeps the number of its own slot.
        foreach (var (slot, button) in listUsing.Index()) button.Owner.Get<Button>().Clicked += () => OnClickSlot(slot);
    }

    private void LoadListHero()
    {
        // Any reload settles the postponed one, whichever way it was reached.
        isNeedReloadList = false;
        listData = SortList();
        // The button is looked up at click time, because ShowHeroes may still be adding buttons
        // when this lambda is made.
        listUiCharacter.ShowHeroes(listData, shopButton, container, position => ChangeSelection(position, listUiCharacter[position]));
        MarkHeroesInUse();
        textCollection.Text = $"{listData.Count(hero => hero.IsUnlock)} / {listData.Count}";
        // Comes last, since the hint searches the buttons for an unlocked hero whose in-use mark
        // is already up to date.
        HintAtRecruit();
    }

    private void ChangeSelection(int position, UIOneButtonItemShop button)
    {
        selected = position;
        selectedButton = button;
        OneCharacterData hero = listData[position];
        // Use is offered only for an unlocked hero who is not in the lineup yet.
        groupButton.ShowOn(button.Owner, position, canUse: hero.IsUnlock && !button.IsUsed);
        if (hero.CurrentLevel < MyConfigs.MaxLevel) groupButton.HideMaxLevel();
        // Picking another hero cancels a slot choice in progress.
        InactiveAllUseItem();
    }

    private void DropSelection()
    {
        groupButton.Hide();
        // Slot choosing ends before the reload below, so no pending choice refers to the old
        // order.
        InactiveAllUseItem();

        // A hero that was upgraded on its way to the lineup must show its new level even when no slot is picked.
        if (isNeedReloadList) LoadListHero();
    }

    private void ClearNewMark(int position)
    {
        if (selectedButton is { IsNewUser: true }) GameState.Instance.RemoveIndexCharacterJustUnlock(listData[position]);
    }

    private void OnClickButtonBack()
    {
        // Leaving by this button clears the new mark of all heroes; OnBackHome alone, as the
        // information screen calls it, does not.
        GameState.Instance.RemoveAllIndexCharacterJustUnlock();
        OnBackHome();
    }
}
