namespace Kestrom.Game.Core;

/// <summary>The battle-pass button: counts the rows whose VIP reward waits.</summary>
public sealed class UIButtonPanelBattlePass : UIButtonNotificationBase
{
    public override void CheckNotification()
    {
        if (GameState.Instance.Exists()) ShowCount(GameState.Instance.GetCountVipTick());
    }
}
