namespace Kestrom.Game.Home;

/// <summary>Marks the black market's button while the stock's free offer is still there.</summary>
public sealed class BlackMarketBadge : Component
{
    public required SceneObject notification;

    protected override void OnFrame() => notification.SetActive(GameState.Instance.SaveGame.listBlackMarketData is [{ isSold: false }, ..]);
}
