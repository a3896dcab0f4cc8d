/*
 * Schedules local reminders that call the player back after the game was last started. OnStarted
 * registers the channel, and after SetUpDelay SetUp clears the old reminders and queues one for
 * each of the four delays. Each goes from RandomNotification through CreateNotification to
 * SendNotification, which fills in the notification and hands it to the manager.
 */
namespace Kestrom.Game.Services;

/// <summary>Replaces the four come-back reminders whenever its scene starts.</summary>
public sealed class NotificationController : Component
{
    private const string ChannelId = "kestrom_game_channel";
    private const float SetUpDelay = 5;
    /// <summary>
    /// Asks Resolve to pick an index at random; other values are used as they are.
    /// </summary>
    private const int AnyIndex = -1;

    public required INotificationManager manager;

    public string[] titles = ["Collect now!", "Collect now!", "Don't be late!", "Just guessing :)", "Time's running out!", "Kestrom!"];

    /// <summary>
    /// Shares its index with titles, so entry 2 pairs "Don't be late!" with the appointment text.
    /// Resolve draws from this array's length, so titles needs at least as many entries.
    /// </summary>
    public string[] constNotificontents =
    [
        "The Chest is ready to Open.",
        "Daily reward now ready.",
        "you have an appointment with the legend warrior.",
        "Maybe you forgot open your chest!",
        "Finish your Battle pass for sweet rewards.",
        "Ready to return for an adventure?",
    ];

    // In minutes.
    public float timeDay8h = 480, timeDay1 = 1440, timeDay3 = 4320, timeDay6 = 8640;

    public void SetTimeShowNotification()
    {
        // The delays all count from now: 480 minutes is 8 hours, and 8640 is 6 days. Each draw is
        // separate, so a message may repeat.
        foreach (float minutes in (float[])[timeDay8h, timeDay1, timeDay3, timeDay6]) RandomNotification(minutes, AnyIndex);
    }

    public void RandomNotification(float minutes, int index)
    {
        // Resolved once here, so that text and title come from the same entry; the second Resolve,
        // in CreateNotification, then leaves the index alone.
        index = Resolve(index);
        CreateNotification(constNotificontents[index], minutes, index);
    }

    public void CreateNotification(string text, float minutes, int index) =>
        SendNotification(titles[Resolve(index)], text, Clock.Now.AddMinutes(minutes), smallIcon: "icon_0", largeIcon: "icon_1");

    public void SendNotification(
        string title, string text, DateTime deliveryTime, int? badgeNumber = null, bool reschedule = false,
        string? channelId = null, string? smallIcon = null, string? largeIcon = null)
    {
        if (manager.CreateNotification() is not { } notification) return;
        notification.Title = title;
        notification.Text = text;
        notification.Group = string.IsNullOrEmpty(channelId) ? ChannelId : channelId;
        notification.DeliveryTime = deliveryTime;
        notification.SmallIcon = smallIcon;
        notification.LargeIcon = largeIcon;
        if (badgeNumber is not null) notification.BadgeNumber = badgeNumber;
        manager.Schedule(notification).Reschedule = reschedule;
    }

    protected override void OnStarted()
    {
        manager.Initialize(new NotificationChannel(ChannelId, "Kestrom Game Channel", "Generic notifications")
        {
            ShowsBadge = true,
            ShowsLights = true,
            Vibrates = true,
            IsPublic = true,
        });
        After(SetUpDelay, SetUp);
    }

    private void SetUp()
    {
        Log.Info("------------ Setting Notification Data ------ ");
        // Old reminders go before the new ones are scheduled; the other way round, CancelAll would
        // take the new ones too.
        manager.DismissAll();
        manager.CancelAll();
        SetTimeShowNotification();
    }

    private int Resolve(int index) => index == AnyIndex ? Rng.Range(0, constNotificontents.Length) : index;
}
