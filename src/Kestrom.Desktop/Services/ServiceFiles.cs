/*
 * Reads and writes the services' small files through the platform's disk, turning I/O errors into
 * a log entry and a result the caller can act on. The generic Read and Write add JSON on top of
 * the text versions, using the type descriptions that ServiceJson generates.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Kestrom.Desktop.Services;

/// <summary>The local services' files in the data folder. None holds progress, so trouble with one is only logged.</summary>
internal static class ServiceFiles
{
    private static IDisk Disk => Runtime.Current.Platform.Disk;

    public static T Read<T>(string name, JsonTypeInfo<T> shape) where T : new()
    {
        try
        {
            // A missing file, an unreadable one and the JSON text "null" all give a new, empty
            // value, so callers never receive null.
            return TryRead(name, out string? text) && text is not null ? JsonSerializer.Deserialize(text, shape) ?? new T() : new T();
        }
        catch (JsonException error)
        {
            // The damaged file stays on disk until the next Write replaces it.
            Log.Warning($"{name} is damaged and starts afresh: {error.Message}");
            return new T();
        }
    }

    /// <summary>A missing file is no failure: it reads as no text.</summary>
    public static bool TryRead(string name, out string? text)
    {
        try
        {
            text = Disk.Read(name);
            return true;
        }
        catch (IOException error)
        {
            Log.Warning($"{name} could not be read: {error.Message}");
            text = null;
            return false;
        }
    }

    public static bool Write<T>(string name, T value, JsonTypeInfo<T> shape) => Write(name, JsonSerializer.Serialize(value, shape));

    public static bool Write(string name, string text)
    {
        try
        {
            Disk.WriteSafely(name, text);
            return true;
        }
        catch (IOException error)
        {
            Log.Warning($"{name} could not be written: {error.Message}");
            return false;
        }
    }
}

/// <summary>The shapes of those files.</summary>
[JsonSerializable(typeof(Dictionary<string, long>), TypeInfoPropertyName = "Scores")]
[JsonSerializable(typeof(List<PendingNotification>), TypeInfoPropertyName = "Reminders")]
[JsonSourceGenerationOptions(WriteIndented = true, RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
internal sealed partial class ServiceJson : JsonSerializerContext;
