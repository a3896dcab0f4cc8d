/*
 * Compares the campaign's progress with the mode's unlock level once, on creation, and sets the
 * button as locked, new or already seen. The first click on a new one stores the seen mark through
 * SaveMode.
 */
namespace Kestrom.Game.Home;

/// <summary>A mode's button: locked until the campaign has come far enough, then marked as new until its first click.</summary>
public sealed class UIButtonUnlockFollowLevelMap : Component
{
    public required EButtonGameMode mode;
    public required Picture spriteUnlock;
    public required Picture spriteLock;
    public required SceneObject groupUnlock;
    public required SceneObject groupLock;
    public required Label textLock;
    public required SceneObject objNew;

    /// <summary>
    /// The key holds the enum member's name, so renaming a member loses the stored mark.
    /// </summary>
    private string SeenKey => $"Game_Mode_{mode}";

    public void SaveMode()
    {
        objNew.SetActive(false);
        FileUtils.SetBool(SeenKey, true);
    }

    protected override void OnCreated()
    {
        int unlockLevel = GameState.AssetLevel.CheckUnlockButtonByMode(mode);
        bool isUnlocked = GameState.LevelMapHighest >= unlockLevel;
        bool isNew = isUnlocked && !FileUtils.GetBool(SeenKey);
        Button button = Owner.Get<Button>();
        button.Interactable = isUnlocked;
        button.Picture = isUnlocked ? spriteUnlock : spriteLock;
        groupUnlock.SetActive(isUnlocked);
        groupLock.SetActive(!isUnlocked);
        textLock.Text = $"Lv.{unlockLevel}";
        objNew.SetActive(isNew);
        // Locked and already seen buttons stop here, so only a new one gets the saving handler.
        if (!isNew) return;

        button.Clicked += SaveMode;
        // Runs at each creation of the arena's button until a click stores the seen mark.
        if (mode == EButtonGameMode.Area) GameState.Instance.CreateListEnemyArea(isMoreHard: false);
    }
}
