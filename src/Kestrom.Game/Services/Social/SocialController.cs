/*
 * Initializes the social network when the component starts, and offers static methods that send an
 * app event to it and write a line to the log.
 */
using System.Globalization;

namespace Kestrom.Game.Services;

/// <summary>Starts the social network and sends it app events.</summary>
public sealed class SocialController : SceneSingleton<SocialController>
{
    private static ISocialEvents Social => Platform.Service<ISocialEvents>();

    public static void LogEvent(string name)
    {
        Social.LogAppEvent(name);
        Log.Info("Log event " + name);
    }

    public static void LogEventWithParamLevel(string key, int level)
    {
        // Only the sending depends on initialization; the log line is written either way. Level 5
        // goes out as the parameter "User unlock Level" = 5.
        if (Social.IsInitialized) Social.LogAppEvent(key, new Dictionary<string, object> { ["User unlock Level"] = level });
        Log.Info("Log event " + key);
    }

    protected override void OnStarted() => Social.Initialize(OnInitComplete, OnHideGame);

    private static void OnInitComplete() =>
        Log.Info(string.Format(
            CultureInfo.InvariantCulture, "OnInitCompleteCalled IsLoggedIn='{0}' IsInitialized='{1}'", Social.IsLoggedIn, Social.IsInitialized));

    private static void OnHideGame(bool shown)
    {
        Log.Info($"OnHideGame called with {shown}");
        Log.Info("Is game shown: " + shown);
    }
}
