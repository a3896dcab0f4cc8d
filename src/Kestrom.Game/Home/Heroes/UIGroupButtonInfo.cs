/*
 * Moves one shared set of buttons from entry to entry of a list. ShowOn reparents the group to an
 * entry and stores its index; the handlers wired once in OnStarted read that index at the moment
 * of a press, so the same wiring serves whichever entry holds the group. ParkUnder hides the group
 * and hands it back to a panel.
 */
namespace Kestrom.Game.Home;

/// <summary>The buttons that move onto the selected entry of a list.</summary>
public sealed class UIGroupButtonInfo : Component
{
    public required Button btnUse;
    public Button? btnInfo;
    public Button? btnUpgrade;
    public SceneObject? btnMaxLevel;
    public Action<int>? OnClickButtonUse;
    public Action<int>? OnClickButtonInfo;
    public Action<int>? OnClickButtonUpgrade;

    /// <summary>The entry that the group belongs to.</summary>
    public int CurrentIndex { get; set; }

    public Button BtnUse => btnUse;

    public void ShowOn(SceneObject entry, int index, bool canUse)
    {
        CurrentIndex = index;
        // With keepWorld false the old local offset survives the move, so the next line zeroes it
        // to sit at the entry's origin.
        Owner.SetParent(entry, keepWorld: false);
        Owner.LocalPosition = Vector3.Zero;
        Owner.SetActive(true);
        if (canUse) ShowButtonUse();
        else HideButtonUse();
    }

    public void Hide() => Owner.SetActive(false);

    /// <summary>Takes the group off its entry, before the list is rebuilt.</summary>
    public void ParkUnder(SceneObject panel)
    {
        Hide();
        Owner.SetParent(panel, keepWorld: false);
    }

    public void ShowButtonUse() => btnUse.SetActive(true);

    public void HideButtonUse() => btnUse.SetActive(false);

    public void HideButtonUpgrade() => btnUpgrade?.SetActive(false);

    public void HideMaxLevel() => btnMaxLevel?.SetActive(false);

    public void ShowButtonUpgrade() { }

    public void ShowMaxLavel() { }

    protected override void OnStarted()
    {
        btnUse.Clicked += () => OnClickButtonUse?.Invoke(CurrentIndex);
        // The optional buttons are wired only when present; a group without them still works.
        btnInfo?.Clicked += () => OnClickButtonInfo?.Invoke(CurrentIndex);
        btnUpgrade?.Clicked += () => OnClickButtonUpgrade?.Invoke(CurrentIndex);
        HideButtonUpgrade();
    }
}
