/*
 * Converts templates and pictures to and from bare JSON strings holding their ids; Picture names
 * its converter in an attribute, so the serializer finds it unaided.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kestrom.Engine;

/// <summary>Stores a template as its id.</summary>
public sealed class TemplateJsonConverter : JsonConverter<Template>
{
    public override Template Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => new(reader.GetString());

    public override void Write(Utf8JsonWriter writer, Template value, JsonSerializerOptions options) => writer.WriteStringValue(value.Id);
}

/// <summary>Stores a picture as its id.</summary>
public sealed class PictureJsonConverter : JsonConverter<Picture>
{
    public override Picture Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => new(reader.GetString());

    /// <summary>
    /// A null id is written as JSON null, which GetString reads back as null, so it survives the
    /// round trip.
    /// </summary>
    public override void Write(Utf8JsonWriter writer, Picture value, JsonSerializerOptions options) => writer.WriteStringValue(value.Id);
}
