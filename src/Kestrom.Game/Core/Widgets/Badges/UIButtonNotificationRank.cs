namespace Kestrom.Game.Core;

/// <summary>The ranking button: marked when the player's rank band has changed. Checking also records the new band.</summary>
public sealed class UIButtonNotificationRank : UIButtonNotificationBase
{
    public override void CheckNotification()
    {
        if (GameState.Instance.Exists()) ShowWhen(GameState.Instance.IsUserIncreaseRank());
    }
}
