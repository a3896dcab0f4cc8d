namespace Kestrom.Content;

/// <summary>The props of every text file under Models. <see cref="PropLibrary"/> describes their format.</summary>
public static class Props
{
    private static readonly Lazy<PropLibrary> Loaded =
        new(() => new(ContentFiles.List("Models", "*.txt").Select(path => (path, ContentFiles.Text(path)))));

    public static IEnumerable<string> Names => Loaded.Value.Names;

    /// <summary>Reads the files now rather than at first use.</summary>
    public static void Load() => _ = Loaded.Value;

    public static Prop Named(string name) => Loaded.Value[name];
}
