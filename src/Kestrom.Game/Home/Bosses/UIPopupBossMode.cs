/*
 * Lists the bosses, shows the details of the picked one and starts the fight against it. OnStarted
 * makes one slot for each boss, and later openings refill those same slots through ReloadListBoss.
 * A click on a slot comes back to OnClickItem, which stores the pick and fills the detail pane;
 * StartFight then passes the stored index to the game state and switches scene.
 */
namespace Kestrom.Game.Home;

/// <summary>The list of bosses, with the picked one's story and reward.</summary>
public sealed class UIPopupBossMode : Component
{
    public required Template prefabUISlotBossSelect;
    public required Widget container;
    public required SceneObject bgDetail;
    public required Image portrait;
    public required Label detail;
    public required Label title;
    public required Button btnBatthle;
    public required UIRewardItem chest;
    public required UIRewardItem gold;
    public required UIRewardItem gems;
    public List<UISlotBossSelect> listSlot = [];
    public int indexSelected;
    public BossData? bossSelecting;

    private static List<BossData> Bosses => GameState.CharacterDataAsset.ListBoss;

    public void ShowAllBoss()
    {
        foreach (var (index, boss) in Bosses.Index())
        {
            UISlotBossSelect slot = prefabUISlotBossSelect.Create(container).Get<UISlotBossSelect>();
            slot.Setup(boss, index);
            slot.OnClickItem = OnClickItem;
            listSlot.Add(slot);
        }
    }

    public void ReloadListBoss()
    {
        // Slot i belongs to boss i, so the list of bosses must keep its order and must not shrink
        // below the slots made. Until ShowAllBoss has run there are no slots and this does
        // nothing.
        foreach (var (index, slot) in listSlot.Index()) slot.Setup(Bosses[index], index);
    }

    public void OnClickItem(BossData data, int currentIndex)
    {
        bossSelecting = data;
        // The index is looked up in the boss list, and it is this one, not currentIndex, that
        // StartFight hands on.
        indexSelected = Bosses.IndexOf(data);
        foreach (UISlotBossSelect slot in listSlot) slot.focus.SetActive(slot.currentBoss == data);

        bgDetail.SetActive(true);
        portrait.Picture = data.dataBoss.buttonImage;
        detail.Text = data.dataBoss.Description;
        title.Text = data.ShownName;
        CheckItem(gold, data.dataReward.Gold);
        CheckItem(gems, data.dataReward.Gems);

        // The chest counts as taken only when the boss is both unlocked and won. With 3 as the
        // highest unlocked index, a won boss at index 2 shows no chest, while an unbeaten boss at
        // index 3 still shows its own.
        bool isChestTaken = GameState.CurentIndexBossUnlockHighest >= currentIndex && data.dataBoss.IsWonBoss;
        Prizes.ShowChest(chest, isChestTaken ? ETypeChest.NONE : data.typeChest);
    }

    public static void CheckItem(UIRewardItem item, int num) => Prizes.ShowAmount(item, num);

    protected override void OnEnabled() => ReloadListBoss();

    protected override void OnStarted()
    {
        btnBatthle.Clicked += StartFight;
        ShowAllBoss();
    }

    private void StartFight()
    {
        // Nothing is picked until a slot is clicked, so an earlier press on the button is ignored.
        if (bossSelecting is null) return;

        GameState.IndexBossSelected = indexSelected;
        GameState.NameOfModeGamePlay = $"Boss Raid || {bossSelecting.ShownName}";
        SceneManagers.SwitchScene(TypeNameScene.GamePlay5VsBoss);
    }
}
