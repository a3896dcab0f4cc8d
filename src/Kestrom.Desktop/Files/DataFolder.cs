/*
 * Reads, writes and renames the player's files in one folder, and keeps a second copy from using
 * it by holding a lock file open from construction until Dispose. If the lock fails for a reason
 * other than another holder, the object still works, without a lock. File operations go through
 * Access, so callers need to catch only IOException when access is denied.
 */
using System.Text;

namespace Kestrom.Desktop;

/// <summary>The folder of the player's files, held by one running copy at a time.</summary>
public sealed class DataFolder : IDisk, IDisposable
{
    // What "locked by another process" is called on Linux, macOS and Windows.
    private static readonly int[] LockedCodes = [11, 35, unchecked((int)0x80070020)];

    private readonly string path;
    /// <summary>
    /// Null when the lock file could not be opened.
    /// </summary>
    private readonly FileStream? hold;

    public DataFolder(string directory)
    {
        if (string.IsNullOrWhiteSpace(directory) || File.Exists(directory)) throw new LaunchException($"'{directory}' is not a folder.");
        path = Path.GetFullPath(directory);
        try
        {
            Directory.CreateDirectory(path);
            // The open handle is the lock, not the file's existence, so a lock file left behind by
            // a crash does not block the next start.
            hold = new FileStream(PathOf("lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (LockedCodes.Contains(error.HResult))
        {
            throw new LaunchException($"Another copy is already running on {path}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full or read-only disk is no reason not to play; the first failed save tells the player.
        }
    }

    /// <summary>
    /// DoNotVerify returns the path even when the system folder does not exist yet; without it the
    /// result would be empty.
    /// </summary>
    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(
            OperatingSystem.IsWindows() ? Environment.SpecialFolder.ApplicationData : Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify),
        "Kestrom");

    public string PathOf(string name) => Path.Combine(path, name);

    public bool Exists(string name) => File.Exists(PathOf(name));

    public string? Read(string name)
    {
        string? text = null;
        if (Exists(name)) Access(() => text = File.ReadAllText(PathOf(name)));
        return text;
    }

    /// <summary>
    /// Empties an existing file before writing. The folder is created again in case it was removed
    /// or could not be made at the start.
    /// </summary>
    public void Write(string name, string text) => Access(() =>
    {
        Directory.CreateDirectory(path);
        using FileStream file = new(PathOf(name), FileMode.Create, FileAccess.Write);
        file.Write(Encoding.UTF8.GetBytes(text));
        // Forces the bytes to the disk, so that a Rename that follows does not put a half-stored
        // file in place.
        file.Flush(flushToDisk: true);
    });

    /// <summary>
    /// File.Replace needs an existing target, so a first save, with nothing to back up, takes the
    /// plain move even when a backup name is given.
    /// </summary>
    public void Rename(string from, string to, string? backup = null) => Access(() =>
    {
        if (backup is not null && Exists(to)) File.Replace(PathOf(from), PathOf(to), PathOf(backup));
        else File.Move(PathOf(from), PathOf(to), overwrite: true);
    });

    public void Dispose() => hold?.Dispose();

    /// <summary>
    /// UnauthorizedAccessException does not derive from IOException, so it is wrapped here.
    /// </summary>
    private static void Access(Action operation)
    {
        try
        {
            operation();
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }
}
