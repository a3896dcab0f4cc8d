/*
 * Answers remote-configuration calls locally: InitializeService and Featch only log, and the typed
 * getters return zero, false or an empty string for any key, including one present in the
 * defaults.
 */
namespace Kestrom.Game.Services;

/// <summary>The remote-configuration facade. No service stands behind it, so every value is empty.</summary>
public static class MyRemoteConfigManager
{
#pragma warning disable CS0067 // Nothing is ever fetched.
    public static event Action? OnFetchComplete;
#pragma warning restore CS0067

    /// <summary>
    /// Null until a caller assigns it; nothing in this class fills it.
    /// </summary>
    public static MyConfigGame? MyConfig { get; set; }

    /// <summary>
    /// The JSON has the shape of MyConfigGame, with a "config" object that holds the two DataConfig
    /// fields, here 3 and 2.
    /// </summary>
    public static Dictionary<string, object> GetDefaultConfig() => new()
    {
        [nameof(KeyRemoteConfig.Kestrom_Config)] = """{"config":{"level_min_to_show_ads_campain":3,"distance_time_to_show_ads":2}}""",
    };

    public static void InitializeService(Dictionary<string, object> defaults) =>
        Log.Info("The remote configuration is ready, without a service.");

    public static void Featch() => Log.Info("The fetch is skipped: there is no remote-configuration service.");

    public static int GetIntValue(string key) => 0;

    public static long GetLongValue(string key) => 0;

    public static float GetFloatValue(string key) => 0;

    public static double GetDoubleValue(string key) => 0;

    public static bool GetBoolValue(string key) => false;

    public static string GetStringValue(string key) => "";
}
