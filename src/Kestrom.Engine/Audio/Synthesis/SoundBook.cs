/*
 * Parses JSON files into pages, merges these into one book and renders its clips by name. A clip
 * is rendered with the instruments of the whole book, so it may use one that another file defines.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kestrom.Engine.Audio;

/// <summary>Instruments, and the recipes of the clips that they play, by name.</summary>
public sealed partial class SoundBook
{
    public Dictionary<string, Partial[]> Instruments { get; set; } = [];

    public Dictionary<string, Recipe> Clips { get; set; } = [];

    /// <summary>Binds JSON files, each of this class's shape, into one book.</summary>
    /// <exception cref="InvalidDataException">A file is not of that shape.</exception>
    public static SoundBook Load(IEnumerable<string> files, Func<string, string> readText)
    {
        // Held in a list because it is walked twice below; a lazy query would read and parse the
        // files again.
        List<SoundBook> pages = [.. files.Select(file => Parse(file, readText(file)))];
        // Names must be unique across all files: ToDictionary throws an ArgumentException on a
        // repeated key.
        return new SoundBook
        {
            Instruments = pages.SelectMany(page => page.Instruments).ToDictionary(),
            Clips = pages.SelectMany(page => page.Clips).ToDictionary(),
        };
    }

    /// <summary>
    /// Renders anew on each call and keeps nothing; an unknown name throws a KeyNotFoundException.
    /// </summary>
    public SoundClip Render(string clip) => Synthesiser.Render(Clips[clip], Instruments);

    private static SoundBook Parse(string file, string json)
    {
        try
        {
            // A file that holds just the JSON word null counts as an empty page.
            return JsonSerializer.Deserialize(json, BookJson.Default.SoundBook) ?? new SoundBook();
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{file}: {error.Message}", error);
        }
    }

    [JsonSerializable(typeof(SoundBook))]
    [JsonSourceGenerationOptions(
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        UseStringEnumConverter = true)]
    private sealed partial class BookJson : JsonSerializerContext;
}
