namespace Kestrom.Game.Core;

/// <summary>The ranking button: marked while a tier's reward waits. Checking also brings the stored tier up to date.</summary>
public sealed class UIButtonNotificationRank : UIButtonNotificationBase
{
    public override void CheckNotification()
    {
        if (!GameState.Instance.Exists()) return;
        GameState.Instance.IsUserIncreaseRank();
        ShowWhen(GameState.Instance.CountRankRewardsDue > 0 || GameState.Instance.RankRewardUnopened is not null);
    }
}
