namespace Kestrom.Game.Core;

/// <summary>The heroes button: marked while a newly unlocked hero has not been looked at.</summary>
public sealed class UIButtonHeroShop : UIButtonNotificationBase
{
    public override void CheckNotification() => ShowWhen(GameState.Instance.SaveGame.listIndexJustUnlock.Count > 0);
}
