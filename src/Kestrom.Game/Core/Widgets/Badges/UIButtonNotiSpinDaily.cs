namespace Kestrom.Game.Core;

/// <summary>The spin button, marked until the day's first spin.</summary>
public sealed class UIButtonNotiSpinDaily : UIButtonNotificationBase
{
    public override void CheckNotification() => notification.SetActive(GameState.Instance.IsFirstTimeInDayFreeSpin());
}
