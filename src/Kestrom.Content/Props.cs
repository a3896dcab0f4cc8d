namespace Kestrom.Content;

/// <summary>The props of every text file under Models. <see cref="PropLibrary"/> describes their format.</summary>
public static class Props
{
    private static readonly Lazy<PropLibrary> Loaded =
        new(() => new(ContentFiles.List("Models", "*.txt").Select(path => (path, ContentFiles.Text(path)))));

    public static IEnumerable<string> Names => Loaded.Value.Names;

    public static Prop Named(string name) => Loaded.Value[name];
}
