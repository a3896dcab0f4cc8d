namespace Kestrom.Engine.Timing;

/// <summary>The wall clock. The player can set it back or forward at any moment.</summary>
public static class Clock
{
    public static DateTime UtcNow => Runtime.Current.Platform.Clock.GetUtcNow().UtcDateTime;

    /// <summary>The time of day where the player is. Store <see cref="UtcNow"/> instead.</summary>
    public static DateTime Now => DateTime.SpecifyKind(Runtime.Current.Platform.Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    /// <summary>The player's time zone, whose offset can change within a day.</summary>
    public static TimeZoneInfo Zone => Runtime.Current.Platform.Clock.LocalTimeZone;

    /// <summary>What <see cref="Now"/> read, or will read, at a moment in UTC.</summary>
    public static DateTime ToLocal(DateTime utc) => DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(utc, Zone), DateTimeKind.Local);
}
