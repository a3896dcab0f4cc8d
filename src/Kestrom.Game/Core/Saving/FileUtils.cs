/*
 * Passes typed reads and writes to Settings, building booleans on integers and records on JSON
 * text. Changes wait for Save, which FileDataManager calls on a timer and AudioPauseSetting calls
 * after a flip.
 */
namespace Kestrom.Game.Core;

/// <summary>The game's one door to the settings store. No setter flushes.</summary>
public static class FileUtils
{
    public static bool HasKey(string key) => Settings.Has(key);

    public static int GetInt(string key, int defaultValue = 0) => Settings.GetInt(key, defaultValue);

    public static void SetInt(string key, int val) => Settings.SetInt(key, val);

    public static float GetFloat(string key, float defaultValue = 0) => Settings.GetFloat(key, defaultValue);

    public static void SetFloat(string key, float val) => Settings.SetFloat(key, val);

    public static string GetString(string key, string defaultValue = "") => Settings.GetString(key, defaultValue);

    public static void SetString(string key, string val) => Settings.SetString(key, val);

    /// <summary>
    /// Only a stored 1 reads as true; any other number is false.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>
    /// GameJson writes public fields only, and the type must be one its Context covers, or
    /// serialization throws.
    /// </summary>
    public static void SaveData<T>(string key, T a) => SetString(key, GameJson.Write(a));

    public static void DeleteKey(string key) => Settings.Delete(key);

    public static void DeleteAll() => Settings.DeleteAll();

    public static void Save() => Settings.Flush();
}
