/*
 * Places a hero in the lineup in two steps. StartChoosingSlot, reached from the Use button or the
 * information screen, turns isSwitchCharacter on; the next slot click then goes to
 * OnSwitchCharacter, which stores the hero and refreshes the buttons. Between the steps the hero
 * is known only by groupButton.CurrentIndex, a position in listData, so that list must not be
 * sorted again in the meantime.
 */
namespace Kestrom.Game.Home;

// Putting a hero into one of the five slots.
public sealed partial class PanelCharaterList
{
    /// <summary>The lineup's buttons, by slot.</summary>
    public required UIOneButtonItemShop[] listUsing;

    /// <summary>Shades all but the lineup while a slot is being chosen.</summary>
    public required SceneObject backBgListHeroUse;

    /// <summary>Says on the shade what to do, unless a hint is saying it.</summary>
    public required SceneObject slotPrompt;

    private bool isSwitchCharacter;
    private bool isNeedReloadList;

    /// <summary>
    /// Holds indices into Catalogue, while the collection's buttons and CurrentIndex use positions
    /// in listData.
    /// </summary>
    private static int[] Lineup => GameState.Instance.SaveGame.listCharacterUsing;

    public void OnUseCharacterFromPopupInfo(int indexHeroUse, bool isNeedReloadList)
    {
        groupButton.CurrentIndex = indexHeroUse;
        StartChoosingSlot();
        ShowInfoStage(false);
        // The collection's reload waits for DropSelection, since sorting now could put another
        // hero at CurrentIndex. Only the slots are redrawn at once.
        this.isNeedReloadList = isNeedReloadList;
        if (isNeedReloadList) LoadCharacterUsed();
    }

    private void LoadCharacterUsed()
    {
        for (int slot = 0; slot < listUsing.Length; slot++)
        {
            listUsing[slot].Show(Catalogue[Lineup[slot]]);
            listUsing[slot].IsUsed = true;
        }
    }

    private void MarkHeroesInUse()
    {
        // Relies on listUiCharacter and listData having the same order, as LoadListHero leaves
        // them.
        for (int i = 0; i < listData.Count; i++) listUiCharacter[i].IsUsed = Utils.CheckCharacterUsing(i, listData);
    }

    private void OnClickSlot(int slot)
    {
        if (isSwitchCharacter) OnSwitchCharacter(slot);
        else OnClickButtonInfo(listData.IndexOf(Catalogue[Lineup[slot]]));
    }

    private void OnClickButtonUse(int position)
    {
        StartChoosingSlot();
        ClearNewMark(position);
    }

    private void StartChoosingSlot()
    {
        isSwitchCharacter = true;
        backBgListHeroUse.SetActive(true);
        slotPrompt.SetActive(true);
        foreach (UIOneButtonItemShop button in listUsing) button.ActiveChoiceUse();
        groupButton.Hide();
    }

    private void InactiveAllUseItem()
    {
        isSwitchCharacter = false;
        backBgListHeroUse.SetActive(false);
        foreach (UIOneButtonItemShop button in listUsing) button.InactiveChoiceUse();
    }

    private void OnSwitchCharacter(int slot)
    {
        if (!isSwitchCharacter) return;

        GameState state = GameState.Instance;
        SaveGameData save = state.SaveGame;
        // Translates the position into a catalogue index: if the hero at position 2 of the sorted
        // list is number 7 in the catalogue, 7 is stored.
        save.listCharacterUsing[slot] = Catalogue.IndexOf(listData[groupButton.CurrentIndex]);
        state.SaveGame = save;
        state.LoadCharacterInMatch();

        // The new mark shares its corner with the tick.
        listUiCharacter[groupButton.CurrentIndex].SetNewObject(false);
        LoadCharacterUsed();
        MarkHeroesInUse();
        // Must follow every use of CurrentIndex, as it may run the postponed reload and change the
        // order. It also ends slot choosing.
        DropSelection();
        Mixer.Play(MyConfigs.Sound_Fx_Select_Item);
    }
}
