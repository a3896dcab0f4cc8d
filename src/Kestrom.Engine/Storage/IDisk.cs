namespace Kestrom.Engine.Storage;

/// <summary>The player's data folder, by file name. A failure is an <see cref="IOException"/>.</summary>
public interface IDisk
{
    bool Exists(string name);

    /// <summary>The file's text, or null when there is no such file.</summary>
    string? Read(string name);

    /// <summary>Writes a whole file and returns once the device has it. A kill may leave it cut short.</summary>
    void Write(string name, string text);

    /// <summary>Renames a file in one step, over any of the new name. That one is kept as <paramref name="backup"/> when given.</summary>
    void Rename(string from, string to, string? backup = null);
}

public static class DiskExtensions
{
    /// <summary>Replaces a file so that a kill at any moment leaves the old text or the new.</summary>
    public static void WriteSafely(this IDisk disk, string name, string text, string? backup = null)
    {
        string aside = name + ".new";
        disk.Write(aside, text);
        disk.Rename(aside, name, backup);
    }
}
