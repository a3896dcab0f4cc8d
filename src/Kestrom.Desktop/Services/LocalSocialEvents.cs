/*
 * Reports initialization as complete at once and never a login, so callers can go on without a
 * network.
 */
namespace Kestrom.Desktop.Services;

/// <summary>Appends app events to the log.</summary>
public sealed class LocalSocialEvents : ISocialEvents
{
    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => false;

    public void Initialize(Action onComplete, Action<bool> onHideGame)
    {
        IsInitialized = true;
        onComplete();
    }

    /// <summary>
    /// An event "won" with level 3 logs "App event won, level = 3"; null parameters leave just the
    /// name.
    /// </summary>
    public void LogAppEvent(string name, IReadOnlyDictionary<string, object>? parameters = null) =>
        Log.Info($"App event {name}" + string.Concat(parameters?.Select(pair => $", {pair.Key} = {pair.Value}") ?? []));
}
