/*
 * Keeps the files in a dictionary of name to text, so its calls touch no real disk.
 */
namespace Kestrom.Engine.Storage;

/// <summary>A data folder that lasts as long as this object.</summary>
public class MemoryDisk : IDisk
{
    public Dictionary<string, string> Files { get; } = [];

    public bool Exists(string name) => Files.ContainsKey(name);

    public virtual string? Read(string name) => Files.GetValueOrDefault(name);

    public virtual void Write(string name, string text) => Files[name] = text;

    public virtual void Rename(string from, string to, string? backup = null)
    {
        if (!Files.Remove(from, out string? text)) throw new FileNotFoundException(null, from);
        // With nothing under the new name, an earlier backup stays as it was.
        if (backup is not null && Files.TryGetValue(to, out string? old)) Files[backup] = old;
        Files[to] = text;
    }
}
