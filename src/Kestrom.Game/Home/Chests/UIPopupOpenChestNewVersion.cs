/*
 * Spends stored keys on chests, one for each press of Yes. A press checks that a chest is
 * affordable, shows its reward, takes the keys, refreshes the button and only then runs the
 * opener's callback, which can therefore read the reduced key count. OpenAtHome calls SetData
 * after Setup because Setup writes the same button's text when the price is above zero.
 */
namespace Kestrom.Game.Home;

/// <summary>The key-chest dialog. It stays open, so that one chest can follow another while the keys last.</summary>
public sealed class UIPopupOpenChestNewVersion : UIPopupChestInfo
{
    public new const string TemplateName = "popupOpenChestNewVersion";

    public required Template prefabChestReward;

    private static SettingResourcesData Tuning => SettingResourcesData.Instance;

    /// <summary>
    /// Integer division leaves the remainder unspent: 25 keys at 10 a chest make 2 chests.
    /// </summary>
    private static int ChestsAffordable => GameState.Instance.CurrentKeyChest / Tuning.KeyNeedToOpenChest;

    public static UIPopupOpenChestNewVersion OpenAtHome(ETypeChest typeChest, int price, Action? yes, Action? no)
    {
        var popup = UIPopupManager.CreatePopup<UIPopupOpenChestNewVersion>(TemplateName, yes, no, isUsePool: false);
        popup.Setup(typeChest, price);
        popup.SetData();
        return popup;
    }

    public override void OnClickButtonYes()
    {
        if (ChestsAffordable <= 0) return;

        Utils.ShowRewardChest(currentData, prefabChestReward);
        GameState.Instance.CurrentKeyChest -= Tuning.KeyNeedToOpenChest;
        SetData();
        OnClickYesCB?.Invoke();
        SoundButtonClick.Play();
    }

    private void SetData()
    {
        SetTextButtonYes($"Open {ChestsAffordable}/{Tuning.MaxKeyNeedToOpenChest / Tuning.KeyNeedToOpenChest}");
        buttonYes.Interactable = ChestsAffordable > 0;
        if (ChestsAffordable > 0) TutorialManager.Instance.ShowTutChest2(buttonYes, OpenAndClose);
    }

    /// <summary>
    /// The tutorial's action, which opens one chest and closes the dialog, unlike an ordinary
    /// press.
    /// </summary>
    private void OpenAndClose()
    {
        OnClickButtonYes();
        DestroyMe();
    }
}
