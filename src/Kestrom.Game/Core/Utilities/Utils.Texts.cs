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

    /// <summary>The seconds left in the day of <paramref name="now"/>; a whole day at midnight.</summary>
    public static int GetTimeToEndDay(DateTime now) => (int)(TimeSpan.SecondsPerDay - now.TimeOfDay.Ticks / TimeSpan.TicksPerSecond);
}
