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
            return JsonSerializer.Deserialize(Disk.Read(name) ?? "null", shape) ?? new T();
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            Log.Warning($"{name} could not be read: {error.Message}");
            return new T();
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
