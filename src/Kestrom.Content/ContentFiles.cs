namespace Kestrom.Content;

/// <summary>This project's data, art and model files, as they are shipped beside the program.</summary>
public static class ContentFiles
{
    private static readonly string Root = Path.Combine(AppContext.BaseDirectory, "Content");

    /// <summary>The text of a file such as "Data/levels.json".</summary>
    /// <exception cref="InvalidDataException">It cannot be read.</exception>
    public static string Text(string path)
    {
        try
        {
            return File.ReadAllText(Path.Combine(Root, path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"{path}: {error.Message}", error);
        }
    }

    /// <summary>The paths of the matching files in a folder and below it, in a fixed order.</summary>
    public static IEnumerable<string> List(string folder, string pattern) =>
        Directory.EnumerateFiles(Path.Combine(Root, folder), pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
}
