/*
 * Loads the settings into memory, takes changes there and writes them back on Commit. Load tries
 * the main file and then the backup, Set notes whether anything differs, and Commit acts only when
 * FlushWanted is set. A failed write leaves the flags set, so a later Commit tries again. Names of
 * files that could not be read wait in a list until Commit has dealt with them.
 */
namespace Kestrom.Engine.Storage;

/// <summary>Keeps the settings in one file, and never overwrites a file that it could not read.</summary>
internal sealed class SettingsStore(IDisk disk)
{
    private const string Backup = Settings.FileName + ".bak";
    private const double RetrySeconds = 5;

    private readonly List<string> unreadable = [];
    private bool changed, failing;
    private double retryAt;

    public Dictionary<string, Setting> Values { get; private set; } = [];
    public Queue<StorageNotice> Notices { get; } = [];
    public Action? Flushing { get; set; }
    public bool FlushWanted { get; set; }

    public void Load()
    {
        Dictionary<string, Setting>? loaded = TryRead(Settings.FileName) ?? TryRead(Backup);
        Values = loaded ?? [];
        if (unreadable.Count == 0) return;

        Notices.Enqueue(loaded is null ? StorageNotice.StartedAfresh : StorageNotice.RestoredBackup);
        // Marks the values as changed without a Set, so the next Commit moves the bad file aside
        // and writes a new main one.
        changed = FlushWanted = true;
    }

    /// <summary>Stores a value, or with null removes its key.</summary>
    public void Set(string key, Setting? value)
    {
        if (value is not { } setting)
        {
            changed |= Values.Remove(key);
        }
        else if (!Values.TryGetValue(key, out Setting old) || old != setting)
        {
            Values[key] = setting;
            changed = true;
        }
    }

    /// <summary>Makes the frame's one write, if a flush was asked for.</summary>
    public void Commit(bool retryNow = false)
    {
        double now = Runtime.Current.Frame.UnscaledNow;
        if (!FlushWanted || (failing && !retryNow && now < retryAt)) return;

        // Handlers may call Set, so they run before changed is read. They run again on each retry.
        Log.Guard(Flushing);
        try
        {
            // Must come before the write, whose rename would put a damaged main file over the good
            // backup.
            KeepUnreadableAside();
            if (changed) disk.WriteSafely(Settings.FileName, SettingsJson.Write(Values), Backup);
            changed = failing = FlushWanted = false;
        }
        catch (IOException error)
        {
            // A failure at 10 holds off retries until 15 unless retryNow is given. Only the first
            // failure in a row raises a notice.
            retryAt = now + RetrySeconds;
            if (failing) return;
            failing = true;
            Notices.Enqueue(StorageNotice.CannotWrite);
            Log.Warning($"{Settings.FileName} could not be written: {error.Message}");
        }
    }

    private Dictionary<string, Setting>? TryRead(string name)
    {
        try
        {
            if (disk.Read(name) is not { } text) return null;
            if (SettingsJson.Parse(text) is { } values) return values;
            Log.Warning($"{name} is damaged.");
        }
        catch (IOException error)
        {
            Log.Warning($"{name} could not be read: {error.Message}");
        }

        unreadable.Add(name);
        return null;
    }

    private void KeepUnreadableAside()
    {
        while (unreadable is [string name, ..])
        {
            string aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{name}.damaged-{n}").First(free => !disk.Exists(free));
            if (disk.Exists(name)) disk.Rename(name, aside);
            // Dropped only after the rename, so a failure keeps the name listed for the next try.
            unreadable.RemoveAt(0);
            Log.Warning($"{name} was kept as {aside}.");
        }
    }
}
