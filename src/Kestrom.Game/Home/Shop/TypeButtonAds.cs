namespace Kestrom.Game.Home;

/// <summary>What the special chest asks for just now.</summary>
public enum TypeButtonAds
{
    OneFreeDay,
    WatchVideo,
    Disable,
}
