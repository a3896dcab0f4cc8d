namespace Kestrom.Game.Services;

/// <summary>One reminder.</summary>
public sealed class Notification
{
    public string Title { get; set; } = "";
    public string Text { get; set; } = "";
    public string Group { get; set; } = "";
    public DateTime DeliveryTime { get; set; }
    public string? SmallIcon { get; set; }
    public string? LargeIcon { get; set; }
    public int? BadgeNumber { get; set; }
}

/// <summary>A reminder that has been scheduled.</summary>
public sealed record PendingNotification(Notification Notification)
{
    public bool Reschedule { get; set; }
}

/// <summary>How a group of reminders presents itself, in the device's default style.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description)
{
    public bool ShowsBadge { get; init; }
    public bool ShowsLights { get; init; }
    public bool Vibrates { get; init; }
    public bool HighPriority { get; init; }
    public bool IsPublic { get; init; }
}
