namespace Kestrom.Tests.Game.Core;

/// <summary>Zones whose clocks change as they do in 2027, built here so that no test hangs on the machine's zone files.</summary>
internal static class TimeZones
{
    /// <summary>Forward at 2:00 on the last Sunday of March, back at 3:00 on the last Sunday of October.</summary>
    public static readonly TimeZoneInfo Berlin = Zone(nameof(Berlin), 1, Sunday(week: 5, month: 3, hour: 2), Sunday(week: 5, month: 10, hour: 3));

    /// <summary>Forward at midnight on the first Sunday of September, which skips that midnight, and back at midnight on the first
    /// Sunday of April, to 23:00 of the Saturday, so that the Saturday's last hour comes twice.</summary>
    public static readonly TimeZoneInfo Santiago = Zone(nameof(Santiago), -4, Sunday(week: 1, month: 9, hour: 0), Sunday(week: 1, month: 4, hour: 0));

    public static TimeZoneInfo Named(string name) => name switch
    {
        nameof(Berlin) => Berlin,
        nameof(Santiago) => Santiago,
        _ => TimeZoneInfo.Utc,
    };

    private static TimeZoneInfo Zone(string name, int utcOffset, TimeZoneInfo.TransitionTime forward, TimeZoneInfo.TransitionTime back)
    {
        var rule = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1), forward, back);
        return TimeZoneInfo.CreateCustomTimeZone(name, TimeSpan.FromHours(utcOffset), name, name, name + " summer", [rule]);
    }

    private static TimeZoneInfo.TransitionTime Sunday(int week, int month, int hour) =>
        TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, hour, 0, 0), month, week, DayOfWeek.Sunday);
}
