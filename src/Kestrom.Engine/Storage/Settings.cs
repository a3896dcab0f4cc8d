namespace Kestrom.Engine.Storage;

/// <summary>Trouble with the settings file that the player should hear of.</summary>
public enum StorageNotice { RestoredBackup, StartedAfresh, PartlyLost, CannotWrite }

/// <summary>Numbers and texts by key. A missing key, or one of the other kind, reads as the fallback.</summary>
public static class Settings
{
    public const string FileName = "settings.json";

    /// <summary>Raised just before each write: the last moment to store what belongs with it.</summary>
    public static event Action Flushing
    {
        add => Store.Flushing += value;
        remove => Store.Flushing -= value;
    }

    public static bool HasNotice => Store.Notices.Count > 0;

    private static SettingsStore Store => Runtime.Current.Store;

    public static bool Has(string key) => Store.Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => (int)GetNumber(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => (float)GetNumber(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.Values.GetValueOrDefault(key).Text ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, new Setting(value));

    /// <summary>JSON has no infinity or NaN, so they are stored as the nearest number and as 0.</summary>
    public static void SetFloat(string key, float value) =>
        Store.Set(key, new Setting(float.IsNaN(value) ? 0 : Math.Clamp(value, float.MinValue, float.MaxValue)));

    public static void SetString(string key, string value) => Store.Set(key, new Setting(0, value));

    public static void Delete(string key) => Store.Set(key, null);

    public static void DeleteAll()
    {
        foreach (string key in Store.Values.Keys.ToArray()) Delete(key);
    }

    /// <summary>Has everything on disk when this frame ends, in one write.</summary>
    public static void Flush() => Store.FlushWanted = true;

    /// <summary>For trouble inside a value, which only its reader can see.</summary>
    public static void Report(StorageNotice notice) => Store.Notices.Enqueue(notice);

    public static bool TryTakeNotice(out StorageNotice notice) => Store.Notices.TryDequeue(out notice);

    private static double GetNumber(string key, double fallback) =>
        Store.Values.TryGetValue(key, out Setting value) && value.Text is null ? value.Number : fallback;
}
