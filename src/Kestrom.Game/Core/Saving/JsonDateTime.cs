namespace Kestrom.Game.Core;

/// <summary>A point in time as the save stores it: the UTC file time, 0 for never.</summary>
public struct JsonDateTime
{
    private static readonly long Latest = DateTime.MaxValue.ToFileTimeUtc();

    public long value;

    public static implicit operator JsonDateTime(DateTime time) => new() { value = time.ToFileTimeUtc() };

    public static implicit operator DateTime(JsonDateTime stamp) => DateTime.FromFileTimeUtc(Math.Clamp(stamp.value, 0, Latest));
}
