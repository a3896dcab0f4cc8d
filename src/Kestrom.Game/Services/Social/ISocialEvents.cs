namespace Kestrom.Game.Services;

/// <summary>The social network's record of app events.</summary>
public interface ISocialEvents
{
    /// <summary>The standard event for reaching a new level.</summary>
    const string LevelAchieved = "level_achieved";

    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    /// <param name="onHideGame">Told whether the game is shown, when the network covers or uncovers it.</param>
    void Initialize(Action onComplete, Action<bool> onHideGame);

    void LogAppEvent(string name, IReadOnlyDictionary<string, object>? parameters = null);
}
