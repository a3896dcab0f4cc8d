/*
 * Mirrors one ChestData on a button and carries the chest from locked through counting down to
 * opened. OnFrame compares the chest's time and state with those last shown, so a change made
 * elsewhere still reaches the labels. Click decides by state whether to open, start the countdown
 * or offer a gem purchase. Both ways of opening meet in Open, which gives the reward, drops the
 * chest from the save and destroys the button.
 */
namespace Kestrom.Game.Home;

/// <summary>The button of one chest slot: locked, counting down, or ready to open.</summary>
public sealed class UIOneChestComponent : Component
{
    public required Template prefabChestReward;
    public required Image imageChest;
    public required Label textTimeLock;
    public required Label textTimeCountDown;
    public required Label textPrice;
    public required SceneObject groupLock;
    public required SceneObject groupCountdown;
    public required SceneObject groupCanOpen;

    public Action<List<ChestData>>? OnOpenChestSuccess;
    public ChestData? currentChest;
    public int currentTime;
    public Label? textTime;

    private ETypeOpenChest shownState;

    private static List<ChestData> SavedChests => GameState.Instance.SaveGame.chestDatas;

    public void Setup(ChestData chest)
    {
        currentChest = chest;
        imageChest.Picture = GameState.AssetLevel.GetSpriteChest(chest.type);
        Show(chest);
    }

    protected override void OnStarted() => Owner.Get<Button>().Clicked += Click;

    protected override void OnFrame()
    {
        // Before Setup there is no chest and nothing is drawn. Afterwards the labels are rewritten
        // only when one of the two values differs.
        if (currentChest is { } chest && (chest.time != currentTime || chest.typeOpen != shownState)) Show(chest);
    }

    private void Show(ChestData chest)
    {
        (currentTime, shownState) = (chest.time, chest.typeOpen);
        // An opened chest has no group of its own; the button keeps its last look until it is
        // destroyed.
        if (shownState == ETypeOpenChest.OPENED) return;

        groupLock.SetActive(shownState == ETypeOpenChest.LOCKED);
        groupCountdown.SetActive(shownState == ETypeOpenChest.COUNT_DOWN);
        groupCanOpen.SetActive(shownState == ETypeOpenChest.CAN_OPEN);
        textTime = shownState == ETypeOpenChest.LOCKED ? textTimeLock : textTimeCountDown;
        textTime.Text = Utils.ConvertSecoundToTime(Math.Max(0, currentTime));
        textPrice.SetNumber(chest.CurrentPrice);
    }

    private void Click()
    {
        switch (currentChest)
        {
            case { typeOpen: ETypeOpenChest.CAN_OPEN } chest:
                Open(chest);
                break;
            // Only one saved chest may count down at a time. If A is already counting, a click on
            // locked B fails this condition and falls to the next case, the gem offer.
            case { typeOpen: ETypeOpenChest.LOCKED } chest when !SavedChests.Exists(saved => saved.typeOpen == ETypeOpenChest.COUNT_DOWN):
                chest.typeOpen = ETypeOpenChest.COUNT_DOWN;
                Show(chest);
                break;
            case { typeOpen: not ETypeOpenChest.OPENED } chest:
                UIPopupOpenChestNow.Open(chest, () => OpenForGems(chest), null);
                break;
        }
    }

    private void OpenForGems(ChestData chest)
    {
        // The price is read when the player agrees, so the charge follows the chest's price at
        // that moment.
        if (!Funds.CheckGems(chest.CurrentPrice)) return;

        GameState.CurrentGems -= chest.CurrentPrice;
        Open(chest);
    }

    private void Open(ChestData chest)
    {
        // Set first, because no case in Click matches OPENED and a further click then does
        // nothing.
        chest.typeOpen = ETypeOpenChest.OPENED;
        Utils.ShowRewardChest(chest, prefabChestReward);
        // Removed before the save and the callback, so that both get the list without this chest.
        SavedChests.Remove(chest);
        GameState.Instance.SaveFile(false);
        OnOpenChestSuccess?.Invoke(SavedChests);
        Owner.Destroy();
    }
}
