using System.Text.Json.Serialization;

namespace Kestrom.Engine;

/// <summary>Names something that the renderer can draw flat.</summary>
[JsonConverter(typeof(PictureJsonConverter))]
public readonly record struct Picture(string? Id)
{
    public bool IsEmpty => string.IsNullOrEmpty(Id);

    public static implicit operator Picture(string? id) => new(id);

    public override string ToString() => Id ?? "";
}
