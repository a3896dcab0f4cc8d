namespace Kestrom.Content.Theme;

/// <summary>Finds a picture's drawing: "gem" is gem.svg anywhere under Art, and "button:gold" dresses it in a skin.</summary>
public static class Artwork
{
    /// <summary>Pictures whose ids start so are rendered from models instead.</summary>
    public const string PortraitPrefix = "portrait/";

    private static readonly Dictionary<string, string> Files =
        ContentFiles.List("Art", "*.svg").ToDictionary(path => Path.GetFileNameWithoutExtension(path));

    public static IEnumerable<string> Names => Files.Keys;

    public static bool Has(Picture picture) => Find(picture) is not null;

    /// <summary>The SVG source in its skin's colours, or null when the drawing or the skin is unknown.</summary>
    public static string? SvgOf(Picture picture)
    {
        if (Find(picture) is not var (path, skin)) return null;
        string source = ContentFiles.Text(path);
        return skin is null
            ? source
            : source.Replace("#EEEEEE", $"{skin.Light}").Replace("#AAAAAA", $"{skin.Face}").Replace("#666666", $"{skin.Lip}");
    }

    private static (string Path, Skin? Skin)? Find(Picture picture)
    {
        string[] parts = picture.ToString().Split(':', 2);
        Skin? skin = Skin.Of(picture);
        if (!Files.TryGetValue(parts[0], out string? path)) return null;
        return parts.Length == 1 ? (path, null) : skin is null ? null : (path, skin);
    }
}
