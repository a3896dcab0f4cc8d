namespace Kestrom.Game.Core;

/// <summary>The shop button: opens the shop, and is marked while today's free chest or videos remain.</summary>
public sealed class UIButtonPanelShop : UIButtonNotificationBase
{
    public override void CheckNotification() => ShowWhen(
        GameState.Instance.IsFirstTimeInDayFreeChest()
        || GameState.CountTimeWatchVideo < SettingResourcesData.Instance.MaxTimeToShowVideo);

    protected override void OnStarted() => Owner.Get<Button>().Clicked += UIPanelShop.Instance.OpenNormal;
}
