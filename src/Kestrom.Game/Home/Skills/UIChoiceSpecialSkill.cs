/*
 * Builds two rows of skill buttons, the catalogue in listUiCharacter and the equipped slots in
 * listUse, and lets the player replace an equipped skill. A click in the catalogue opens
 * groupButton on that skill, its Use button starts the choice of a slot, and a click on a slot
 * writes the skill into the save. DropSelection returns the panel to rest from any of these steps.
 */
namespace Kestrom.Game.Home;

/// <summary>The panel on which the player picks the two gem skills to carry into battle.</summary>
public sealed class UIChoiceSpecialSkill : Component
{
    public required Template shopButton;
    public required SceneObject container;
    public required SceneObject containerUsing;
    public required UIGroupButtonInfo groupButton;
    public required Button btnBack;

    /// <summary>Clicking one of these, beside every control, drops the selection.</summary>
    public required Button[] backgroundButtons;

    /// <summary>Shades all but the equipped skills while a slot is being chosen.</summary>
    public required SceneObject choiceShade;
    public Template prefabUIInfo;
    public bool isNeedReload;
    public int selected;
    public UIOneButtonItemShopSpecialSkill? selectedButton;
    public readonly List<int> gemCounts = [];

    private readonly List<UIOneButtonItemShopSpecialSkill> listUse = [];
    private readonly List<UIOneButtonItemShopSpecialSkill> listUiCharacter = [];
    private List<SpecialSkillData> listData = [];
    private bool isSwitchCharacter;

    /// <summary>
    /// Maps each slot to an index in listData, so reordering the catalogue would change which
    /// skills a save refers to.
    /// </summary>
    private static int[] Equipped => GameState.Instance.SaveGame.listSpecialSkill;

    public void ReloadData()
    {
        // Moves groupButton out first, since it may sit on a skill button that InitializeShop is
        // about to destroy.
        groupButton.ParkUnder(Owner);
        InitializeShop();
    }

    public void OnBackHome() => Owner.SetActive(false);

    protected override void OnStarted()
    {
        btnBack.Clicked += OnBackHome;
        foreach (Button background in backgroundButtons) background.Clicked += DropSelection;
        groupButton.OnClickButtonUse = _ => StartChoosingSlot();
        // Has to run before ShowCharacterUse, which looks its skills up in listData.
        InitializeShop();
        ShowCharacterUse();
    }

    protected override void OnEnabled() => DropSelection();

    private static void Clear(List<UIOneButtonItemShopSpecialSkill> buttons)
    {
        // Hidden first, or they would keep their places in the row until the frame ends.
        buttons.ForEach(button => button.Owner.Hidden().Destroy());
        buttons.Clear();
    }

    private void InitializeShop()
    {
        Clear(listUiCharacter);
        listData = GameState.AssetLevel.listSpecialSkillDatas;
        foreach (var (index, skill) in listData.Index())
            listUiCharacter.Add(CreateButton(skill, skill.name, container, () => ChangeSelection(index, isFirstTime: false)));
        MarkSkillsInUse();
        // Selects the first skill without opening groupButton; the catalogue must therefore hold
        // at least one skill.
        ChangeSelection(0, isFirstTime: true);
    }

    private void ShowCharacterUse()
    {
        Clear(listUse);
        foreach (var (slot, index) in Equipped.Index())
            listUse.Add(CreateButton(listData[index], $"Slot {slot}", containerUsing, () => OnSwitchCharacter(slot)));
    }

    private UIOneButtonItemShopSpecialSkill CreateButton(SpecialSkillData skill, string name, SceneObject parent, Action click)
    {
        var button = shopButton.Create(parent).Get<UIOneButtonItemShopSpecialSkill>();
        button.SetData(skill);
        button.Owner.Name = name;
        button.Owner.Get<Button>().Clicked += click;
        return button;
    }

    private void MarkSkillsInUse()
    {
        foreach (var (index, button) in listUiCharacter.Index()) button.tickUse.SetActive(Equipped.Contains(index));
    }

    private void ChangeSelection(int index, bool isFirstTime)
    {
        selected = index;
        selectedButton = listUiCharacter[index];
        // Hides groupButton, so it has to come before ShowOn.
        DropSelection();
        // An equipped skill is not offered for use, which keeps it from filling a second slot.
        if (!isFirstTime) groupButton.ShowOn(selectedButton.Owner, index, canUse: !Equipped.Contains(index));
    }

    private void StartChoosingSlot()
    {
        isSwitchCharacter = true;
        choiceShade.SetActive(true);
        listUse.ForEach(button => button.ActiveChoiceUse());
        // Hiding must leave CurrentIndex as it is, because OnSwitchCharacter reads it at the later
        // click on a slot.
        groupButton.Hide();
    }

    private void DropSelection()
    {
        isSwitchCharacter = false;
        choiceShade.SetActive(false);
        listUse.ForEach(button => button.InactiveChoiceUse());
        groupButton.Hide();
    }

    private void OnSwitchCharacter(int slot)
    {
        // The slot buttons take clicks at any time, but they count only after Use has been
        // pressed.
        if (!isSwitchCharacter) return;

        SaveGameData save = GameState.Instance.SaveGame;
        // With skills 0 and 3 equipped, choosing skill 5 for slot 1 leaves 0 and 5.
        save.listSpecialSkill[slot] = groupButton.CurrentIndex;
        GameState.Instance.SaveGame = save;
        DropSelection();
        // The slot's button still shows the replaced skill, so the row is rebuilt, and then the
        // catalogue's ticks are set from the new loadout.
        ShowCharacterUse();
        MarkSkillsInUse();
    }
}
