/*
 * Turns a configuration asset into JSON text in two stages. The serializer, with a modifier that
 * drops members equal to their defaults, first produces a JSON tree; Block, Line, Wrapped and Fill
 * then lay that tree out by hand. Layout therefore only sees members that survived the filter, and
 * changes spacing and line breaks but no values.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Kestrom.Tools.Generate;

/// <summary>Lays a configuration asset out for people: only what differs from the defaults, and one entry to a line.</summary>
public static class AssetWriter
{
    private const int Width = 140;

    // These say what an entry is, so they are written even at their default.
    private static readonly string[] Identities = ["level", "index", "indexSpin", "type", "typeChest", "typeRank", "mode", "gamePlayMode"];

    /// <summary>
    /// Copies the game's own options and adds the filter to the copy, so GameJson.AssetOptions
    /// itself still writes defaults. Whole depends on that.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new(GameJson.AssetOptions)
    {
        TypeInfoResolver = GameJson.AssetOptions.TypeInfoResolver!.WithAddedModifier(LeaveOutDefaults),
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write(object asset)
    {
        // A hero is too long for one line, and is edited by hand.
        bool wraps = asset is SettingsAssetData;
        var members = JsonSerializer.SerializeToElement(asset, Options).EnumerateObject()
            .Select(member => $"  \"{member.Name}\": {Block(member.Value, wraps)}");
        return $"{{\n{string.Join(",\n", members)}\n}}\n";
    }

    /// <summary>
    /// Scalars, objects and empty arrays come back as they are. The first element decides how an
    /// array is laid out: objects get a line each, while other values stay on one line if it is
    /// under 110 characters and are otherwise filled into several.
    /// </summary>
    private static string Block(JsonElement value, bool wraps)
    {
        string line = wraps ? Wrapped(value) : Line(value);
        if (value.ValueKind != JsonValueKind.Array || value.GetArrayLength() == 0) return line;
        if (value[0].ValueKind != JsonValueKind.Object) return line.Length < Width - 30 ? line : $"[\n    {Fill(Parts(value))}\n  ]";
        var entries = value.EnumerateArray().Select(entry => wraps ? Wrapped(entry) : Line(entry));
        return $"[\n    {string.Join(",\n    ", entries)}\n  ]";
    }

    private static string Line(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Object => $"{{{string.Join(", ", Parts(value))}}}",
        JsonValueKind.Array => $"[{string.Join(", ", Parts(value))}]",
        _ => value.GetRawText(),
    };

    /// <summary>
    /// Only objects wrap; an array inside one stays on a single line. The five spaces line up later
    /// members with the first one, which follows four spaces and a brace in a list entry.
    /// </summary>
    private static string Wrapped(JsonElement value) => value.ValueKind == JsonValueKind.Object
        ? $"{{{Fill(value.EnumerateObject().Select(member => $"\"{member.Name}\": {Wrapped(member.Value)}"), "     ")}}}"
        : Line(value);

    private static IEnumerable<string> Parts(JsonElement value) => value.ValueKind == JsonValueKind.Object
        ? value.EnumerateObject().Select(member => $"\"{member.Name}\": {Line(member.Value)}")
        : value.EnumerateArray().Select(Line);

    private static string Fill(IEnumerable<string> parts, string indent = "    ")
    {
        List<string> lines = [];
        foreach (string part in parts)
        {
            // Packs greedily and never splits a part, so a long one may overrun the width on its
            // own line. With a four-space indent, a line of 100 characters still accepts a part of
            // 32, since 4 + 100 + 32 + 4 = 140.
            if (lines.Count > 0 && indent.Length + lines[^1].Length + part.Length + 4 <= Width) lines[^1] += $", {part}";
            else lines.Add(part);
        }
        return string.Join($",\n{indent}", lines);
    }

    private static void LeaveOutDefaults(JsonTypeInfo type)
    {
        // A reward is written whole, since its defaults are a reward of their own.
        if (type.Kind != JsonTypeInfoKind.Object || type.Type.IsAssignableTo(typeof(DataRewardBase))) return;

        foreach (JsonPropertyInfo member in type.Properties)
        {
            // Members have order 0 unless told otherwise, so -1 puts the name first.
            if (member.Name == nameof(OneCharacterData.Name)) member.Order = -1;
            if (member.Get is null || Identities.Contains(member.Name)) continue;
            // The default is read once from a fresh object when the type's contract is built, so
            // the type must be creatable without arguments.
            string unset = Whole(member.Get(type.CreateObject!()));
            member.ShouldSerialize = (_, value) => Whole(value) != unset;
        }
    }

    /// <summary>
    /// Comparing serialized text makes arrays and nested objects equal by content rather than by
    /// reference. It uses the unfiltered options, so nested defaults count in the comparison too.
    /// </summary>
    private static string Whole(object? value) =>
        value is null ? "" : JsonSerializer.Serialize(value, value.GetType(), GameJson.AssetOptions);
}
