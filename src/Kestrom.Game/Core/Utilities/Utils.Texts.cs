namespace Kestrom.Game.Core;

public static partial class Utils
{
    /// <summary>Groups thousands, and shows at least two digits.</summary>
    public static string FormatMoney(int money) => money.ToString("0,0", DrawableCulture.Current);

    /// <summary>A duration such as "1d 0h 1m": from its largest unit down to the last one that is not zero.</summary>
    public static string ConvertSecoundToTime(int seconds)
    {
        if (seconds < TimeSpan.SecondsPerMinute) return $"{seconds}s";

        var span = TimeSpan.FromSeconds(seconds);
        (int Count, char Unit)[] parts = [(span.Days, 'd'), (span.Hours, 'h'), (span.Minutes, 'm'), (span.Seconds, 's')];
        int first = Array.FindIndex(parts, part => part.Count != 0);
        int last = Array.FindLastIndex(parts, part => part.Count != 0);
        return string.Join(' ', parts[first..(last + 1)].Select(part => $"{part.Count}{part.Unit}"));
    }

    public static string TimerRemaining(int seconds) => $"Timer remaining : <color=#ff6788>{ConvertSecoundToTime(seconds)}</color>";

    public static string StringToTitle(string str) => str.Length == 0 ? str : char.ToUpperInvariant(str[0]) + str[1..].ToLowerInvariant();

    /// <summary>The real seconds from <paramref name="utcNow"/> to the next midnight in <paramref name="zone"/>; a whole day at
    /// midnight, but for the days on which the clocks change.</summary>
    public static int GetTimeToEndDay(DateTime utcNow, TimeZoneInfo zone)
    {
        TimeSpan offset = zone.GetUtcOffset(utcNow);
        DateTime midnight = (utcNow + offset).Date.AddDays(1);
        DateTime end = midnight - offset;

        // Where the clocks change before midnight, it comes by the new offset; where they skip midnight, the change ends the day.
        TimeSpan changed = zone.GetUtcOffset(end);
        if (changed != offset && zone.GetUtcOffset(midnight - changed) == changed) end = midnight - changed;
        return (int)((end - utcNow).Ticks / TimeSpan.TicksPerSecond);
    }
}
