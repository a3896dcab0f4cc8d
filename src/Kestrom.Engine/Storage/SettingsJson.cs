/*
 * Turns the settings dictionary into JSON text and back. Write sorts and prints the entries, and
 * Parse rebuilds them through Read. Parse accepts a text only as a whole: one unsuitable entry
 * makes the result null, which SettingsStore takes as a damaged file.
 */
using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Kestrom.Engine.Storage;

/// <summary>One stored value: a text, or else a number.</summary>
internal readonly record struct Setting(double Number, string? Text = null);

/// <summary>The settings file's format: a flat JSON object of keys to numbers and strings.</summary>
internal static class SettingsJson
{
    private static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The values, or null when the text is anything else.</summary>
    public static Dictionary<string, Setting>? Parse(string text)
    {
        try
        {
            using JsonDocument document = JsonDocument.Parse(text);
            Dictionary<string, Setting> values = [];
            // A key that appears twice keeps its last value. Read throws on true, null, arrays and
            // objects, which ends in the catch below.
            foreach (JsonProperty entry in document.RootElement.EnumerateObject()) values[entry.Name] = Read(entry.Value);
            // A number too large for a double, such as 1e999, can parse as infinity, which Write
            // could not put back into JSON.
            return values.Values.All(value => double.IsFinite(value.Number)) ? values : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    public static string Write(Dictionary<string, Setting> values)
    {
        ArrayBufferWriter<byte> buffer = new();
        using (Utf8JsonWriter writer = new(buffer, Readable))
        {
            writer.WriteStartObject();
            // A fixed order makes equal settings give equal text, whatever order they were set in.
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                if (value.Text is null) writer.WriteNumber(key, value.Number);
                else writer.WriteString(key, value.Text);
            }
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private static Setting Read(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? new Setting(0, value.GetString()) : new Setting(value.GetDouble());
}
