/*
 * Draws one boss's entry and reports a click with the boss and index it drew last. UIPopupBossMode
 * calls Setup again on the same slot when its list reopens, so each mark is set both on and off.
 */
namespace Kestrom.Game.Home;

/// <summary>One boss in the list, with the health that earlier fights have left it. A locked one is only a silhouette.</summary>
public sealed class UISlotBossSelect : Component
{
    public Action<BossData, int>? OnClickItem;
    public required Label textTypeBoss;
    public required Label textInfo;
    public required Label textName;
    public required Image avatar;
    public required Slider healthBar;
    public required SceneObject tickDone;
    public required SceneObject lockMark;

    /// <summary>Outlines the boss that is picked.</summary>
    public required SceneObject focus;

    public BossData currentBoss = new();
    public int currentIndex;

    public void Setup(BossData data, int index)
    {
        (currentBoss, currentIndex) = (data, index);
        OneCharacterData boss = data.dataBoss;
        bool isLocked = GameState.CurentIndexBossUnlockHighest < index;
        // Health below 1 is shown as full: 0 left of 5000 fills the bar, while 1250 left gives
        // 0.25.
        float health = boss.CurrentHealth < 1 ? boss.StartHealth : boss.CurrentHealth;
        Owner.Name = boss.Name;
        textTypeBoss.Text = $"{boss.typeCharacter}";
        textName.Text = data.ShownName;
        textInfo.Text = health.ToString("0,0", DrawableCulture.Current);
        healthBar.Value = health / boss.StartHealth;
        avatar.Picture = boss.buttonImage;
        avatar.Color = isLocked ? Rgba.Black : Rgba.White;
        lockMark.SetActive(isLocked);
        // A win is ticked only on an unlocked boss, so the padlock and the tick never show
        // together.
        tickDone.SetActive(!isLocked && boss.IsWonBoss);
        Owner.Get<Button>().Interactable = !isLocked;
    }

    /// <summary>
    /// The fields are read at the click, so one subscription serves however often Setup changes the
    /// boss.
    /// </summary>
    protected override void OnCreated() => Owner.Get<Button>().Clicked += () => OnClickItem?.Invoke(currentBoss, currentIndex);
}
