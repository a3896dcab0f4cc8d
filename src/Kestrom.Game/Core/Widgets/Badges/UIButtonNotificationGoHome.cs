namespace Kestrom.Game.Core;

/// <summary>The victory panel's home button: counts unclaimed pass rows and waiting chests.</summary>
public sealed class UIButtonNotificationGoHome : UIButtonNotificationBase
{
    public override void CheckNotification()
    {
        GameState state = GameState.Instance;
        if (state.Exists()) ShowCount(state.GetCountVipTick() + state.SaveGame.chestDatas.Count);
    }
}
