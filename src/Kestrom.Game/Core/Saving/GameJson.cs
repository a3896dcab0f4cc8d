using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Kestrom.Game.Core;

/// <summary>The JSON form of the game's records: their public fields by name, inherited ones first.</summary>
public static partial class GameJson
{
    private static readonly IJsonTypeInfoResolver Records = Context.Default.WithAddedModifier(KeepFieldsOnly);

    // A save is read forgivingly, because the player cannot mend it.
    private static readonly JsonSerializerOptions SaveOptions = new()
    {
        IncludeFields = true,
        TypeInfoResolver = Records.WithAddedModifier(KeepDefaultsForNulls),
    };

    /// <summary>For the configuration files, which people edit: enums go by name, and a misspelt member is an error.</summary>
    public static JsonSerializerOptions AssetOptions { get; } = new()
    {
        IncludeFields = true,
        TypeInfoResolver = Records,
        RespectNullableAnnotations = true,
        AllowDuplicateProperties = false,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, SaveOptions);

    /// <summary>The record in a stored document, or null when the text is not one.</summary>
    public static SaveGameData? ReadSave(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<SaveGameData>(text, SaveOptions);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Reads a configuration asset; a mistake is reported with its file, line and entry.</summary>
    public static T ReadAsset<T>(string file, string text)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, AssetOptions) ?? throw new InvalidDataException($"{file} is empty.");
        }
        catch (JsonException error)
        {
            string reason = error.Message.Split([" Path: ", " LineNumber: "], StringSplitOptions.None)[0];
            string entry = error.Path?.TrimStart('$', '.') is [_, ..] path ? $", {path}" : "";
            throw new InvalidDataException($"{file}, line {error.LineNumber + 1}{entry}: {reason}", error);
        }
    }

    private static void KeepFieldsOnly(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object) return;

        var fields = type.Properties
            .Where(member => member.AttributeProvider is FieldInfo)
            .OrderBy(member => member.DeclaringType == type.Type)
            .ToList();
        type.Properties.Clear();
        fields.ForEach(type.Properties.Add);
    }

    private static void KeepDefaultsForNulls(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (!member.PropertyType.IsValueType && member.Set is { } set)
            {
                member.Set = (record, value) =>
                {
                    if (value is not null) set(record, value);
                };
            }
        }
    }

    [JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
    [JsonSerializable(typeof(SaveGameData))]
    [JsonSerializable(typeof(SettingsAssetData))]
    [JsonSerializable(typeof(SettingsAssetLevel))]
    [JsonSerializable(typeof(PurchaseAssetSettings))]
    [JsonSerializable(typeof(SettingResourcesData))]
    [JsonSerializable(typeof(Dictionary<string, string>))]
    private sealed partial class Context : JsonSerializerContext;
}
