/*
 * Shows the player's own invite code with the number of friends so far, and checks a code typed in
 * from a friend. The yes button runs TryAddFriend, which either pays gems and gold and records the
 * code or changes nothing. Either way a second popup tells the result, the callback runs and the
 * home scene refreshes its invite button.
 */
namespace Kestrom.Game.Home;

/// <summary>Shows the player's invite code and takes a friend's, for a gift that is paid once for each friend.</summary>
public sealed class PopupInvite : UIPopupBase
{
    public const string TemplateName = "PopupInvite";

    /// <summary>Called after every attempt, failed ones too.</summary>
    public Action? OnInviteSuccess;

    public required Label description;
    public required TextInput inputCode;

    private static SettingResourcesData Tuning => SettingResourcesData.Instance;

    public static PopupInvite Open(Action? OnInviteSuccess, Action? no)
    {
        PopupInvite popup = UIPopupManager.CreatePopup<PopupInvite>(TemplateName, null, null, isUsePool: true);
        // Set on each opening, since a pooled popup may still hold the callback of its last use.
        popup.OnInviteSuccess = OnInviteSuccess;
        return popup;
    }

    public override void OnClickButtonYes()
    {
        base.OnClickButtonYes();
        string result = TryAddFriend(inputCode.Text)
            ? $"Invite Success\n\nGems +{Tuning.MaxGemInviteFriend} and Golds +{Tuning.MaxGoldInviteFriend}"
            : "Invite Failed";
        UIPopupYesNo.Open(result, null, null);
        OnInviteSuccess?.Invoke();
        if (HomeSceneController.Instance.Exists()) HomeSceneController.Instance.CheckButtonInvite();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Clears what was typed before, because the popup is pooled and can come back with its old
        // text.
        inputCode.Text = "";
        SetMessage($"Your Code: {GameState.Instance.IdInviteFriend}");
        description.Text = $"Invite friends success: {GameState.Instance.CountFriend}/{Tuning.MaxFriend}";
    }

    private static bool TryAddFriend(string code)
    {
        GameState state = GameState.Instance;
        // Case is ignored, so the player's own code is refused in small letters too.
        bool isOwn = code.Equals(state.IdInviteFriend, StringComparison.OrdinalIgnoreCase);
        bool isNewCode = code.Length == GameState.InviteCodeLength && !isOwn && !state.CheckIsFriendExist(code);
        // Every refusal leaves before the payment. With MaxFriend at 10, the tenth friend is still
        // paid, as the count is then 9, and the eleventh is refused.
        if (!isNewCode || state.CountFriend >= Tuning.MaxFriend) return false;

        GameState.CurrentGems += Tuning.MaxGemInviteFriend;
        GameState.CurrentGolds += Tuning.MaxGoldInviteFriend;
        // Hands the code over for the record that CheckIsFriendExist consults, so it belongs with
        // the payment.
        state.SetFriend(code);
        return true;
    }
}
