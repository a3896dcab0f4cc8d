namespace Kestrom.Game.Services;

/// <summary>The device's reminders.</summary>
public interface INotificationManager
{
    void Initialize(NotificationChannel channel);

    /// <summary>A blank notification, or none where the device has no such thing.</summary>
    Notification? CreateNotification();

    PendingNotification Schedule(Notification notification);

    /// <summary>Takes away those on display.</summary>
    void DismissAll();

    /// <summary>Forgets those that are still pending.</summary>
    void CancelAll();
}
