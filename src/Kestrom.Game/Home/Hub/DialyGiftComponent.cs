namespace Kestrom.Game.Home;

/// <summary>The button of the gold chest for coming back on a second day. It counts down to that day, and goes once taken.</summary>
public sealed class DialyGiftComponent : Component
{
    private const string Ready = "Reward";

    public required Template prefabChestReward;
    public required Label texttimeToReset;

    /// <summary>Shown while the gift can be taken.</summary>
    public required SceneObject notification;

    protected override void OnStarted()
    {
        Owner.Get<Button>().Clicked += Claim;
        MyTimeController.OnTickUpdate += ShowTime;
        ShowTime();
        Owner.SetActive(!GameState.Instance.SaveGame.isCanRewardLoginDay2);
    }

    protected override void OnDisabled() => MyTimeController.OnTickUpdate -= ShowTime;

    // Asks for the gift rather than for the day's last second, which a sleeping computer never sees.
    private void ShowTime()
    {
        bool isReady = GameState.IsCanRewardLoginDay2;
        texttimeToReset.Text = isReady ? Ready : Utils.ConvertSecoundToTime(GameState.Instance.TimeToEndDay);
        notification.SetActive(isReady);
        if (isReady) MyTimeController.OnTickUpdate -= ShowTime;
    }

    private void Claim()
    {
        if (!GameState.IsCanRewardLoginDay2)
        {
            UIPopupCountDown.Open(null, null);
            return;
        }

        Utils.ShowRewardChest(ETypeChest.GOLD, prefabChestReward, null);
        GameState.Instance.SaveRewardLoginDay2();
        Owner.SetActive(false);
    }
}
