/*
 * Draws one hero's button: its lock, level, fragment badge, tick and new mark. Show hands the hero
 * to the base class and then calls CheckLocked, which chooses between SetLocked and SetUnlocked;
 * these are virtual so that a subclass can draw less. ShowLock, ShowFragments and CheckCanUpgrade
 * do the drawing that the two states share.
 */
namespace Kestrom.Game.Home;

/// <summary>One hero's button in the collection or the lineup.</summary>
public class UIOneButtonItemShop : UIAvatarHeroBase
{
    public static readonly Rgba LockedTint = Rgba.Hex(0x808080);

    private const float ChoiceScale = 1.1f;
    private const int GiftFragments = 100;
    private static readonly Rgba ReadyTextColor = new(37, 29, 39);

    public required SceneObject lockIcon;

    /// <summary>The fragment badge, with a label among its children. It fills up as the fragments come in.</summary>
    public required Image flagment;
    public required Picture bgUnlock;
    public required Picture bgLock;

    /// <summary>The badge's icon while fragments are missing, and the one that replaces it when there are enough.</summary>
    public required SceneObject collectMark, readyMark;
    public required Image tickUse;
    public required SceneObject focusObject;
    public required SceneObject newObject;
    public bool IsNewUser;

    private bool isUsed;

    public bool IsUsed
    {
        get => isUsed;
        set => tickUse.SetActive(isUsed = value);
    }

    /// <summary>
    /// The members below read the hero through this, so its data must be set before they are
    /// called.
    /// </summary>
    protected OneCharacterData Hero => CurrentData!;

    protected string FragmentCount => $"{Hero.CurrentFlagment}/{Hero.FlagmentNeedToUnlock}";

    public void Show(OneCharacterData hero)
    {
        SetDataAndUpdate(hero, ignoreLevel: true);
        CheckLocked(!hero.IsUnlock);
    }

    public virtual void CheckLocked(bool isLock)
    {
        if (isLock) SetLocked();
        else SetUnlocked();
    }

    public virtual void SetUnlocked()
    {
        ShowLock(false);
        SetTextLevel(Hero.CurrentLevel);
        CheckCanUpgrade(isLock: false);
        IsNewUser = GameState.Instance.IsCharacterJustUnlock(Hero);
        SetNewObject(IsNewUser);
    }

    public virtual void SetLocked()
    {
        IsNewUser = false;
        SetNewObject(false);
        ShowLock(true);
        CheckCanUpgrade(isLock: true);
    }

    public void ActiveChoiceUse() => ShowChoice(true);

    public void InactiveChoiceUse() => ShowChoice(false);

    public void SetNewObject(bool show) => newObject.SetActive(show);

    /// <summary>
    /// Changes the hero's data only; the badge shows the new count once CheckLocked or Show runs
    /// again.
    /// </summary>
    public void AddFlagment() => Hero.CurrentFlagment += GiftFragments;

    public void SetHighLight() { }

    public void RemoveHighLight() { }

    protected void ShowLock(bool isLock)
    {
        imageAvatar.Color = isLock ? LockedTint : Rgba.White;
        lockIcon.SetActive(isLock);
        // The level plate goes off in both states, so SetUnlocked sets the level text only after
        // this call.
        bgLevel.SetActive(false);
    }

    protected void ShowFragments(string text, Rgba color)
    {
        Label label = flagment.FindInChildren<Label>(includeInactive: true)!;
        (label.Text, label.Color) = (text, color);
        flagment.Fill = (float)Hero.CurrentFlagment / Hero.FlagmentNeedToUnlock;
    }

    private void CheckCanUpgrade(bool isLock)
    {
        bool hasEnough = Hero.CurrentFlagment >= Hero.FlagmentNeedToUnlock;
        // An owned hero shows its count, such as "40/50". A locked one shows a word instead:
        // "Lock" at 40 of 50, "Unlock" from 50 on.
        ShowFragments(!isLock ? FragmentCount : hasEnough ? "Unlock" : "Lock", hasEnough ? ReadyTextColor : Rgba.White);
        flagment.Picture = hasEnough ? bgUnlock : bgLock;
        // At the top level the ready mark stays off even with enough fragments, and the collect
        // mark then takes its place.
        readyMark.SetActive(hasEnough && Hero.CurrentLevel < MyConfigs.MaxLevel);
        collectMark.SetActive(!readyMark.Active);
    }

    private void ShowChoice(bool show)
    {
        focusObject.SetActive(show);
        // Deselecting sets the scale to 1 and does not restore an earlier one, so entries are
        // expected to rest at 1.
        Owner.LocalScale = new Vector3(show ? ChoiceScale : 1);
    }
}
