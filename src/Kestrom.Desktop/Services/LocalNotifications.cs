/*
 * Holds scheduled reminders in a list that mirrors a file. Initialize loads the list and adds a
 * watcher object, whose late-frame callback runs Step to show what is due and save changes.
 * Initialize replaces the list, so it has to come before Schedule.
 */
namespace Kestrom.Desktop.Services;

/// <summary>Keeps the pending reminders in the data folder, and shows one that falls due while the program runs.</summary>
public sealed class LocalNotifications : INotificationManager
{
    public const string RemindersFile = "reminders.json";

    private List<PendingNotification> pending = [];
    private SceneObject? watcher;
    private ReminderNotice? notice;
    /// <summary>
    /// Lets several changes in one frame share a single write in Step.
    /// </summary>
    private bool hasChanged;

    public void Initialize(NotificationChannel channel)
    {
        // A second call while the watcher lives would reload the list over unsaved changes and add
        // another watcher.
        if (watcher.Exists()) return;
        pending = ServiceFiles.Read(RemindersFile, ServiceJson.Default.Reminders);

        // The player is back, so what fell due while the program was closed has nothing left to say.
        pending.RemoveAll(entry => entry is null || entry.Notification.DeliveryTime <= Clock.Now);
        watcher = Scene.Add(new SceneObject("Reminders") { Components = [new Watcher(this)] });
        watcher.KeepAcrossScenes();
    }

    public Notification CreateNotification() => new();

    public PendingNotification Schedule(Notification notification)
    {
        pending.Add(new PendingNotification(notification));
        hasChanged = true;
        return pending[^1];
    }

    /// <summary>
    /// Removes only the notice on screen; CancelAll clears only what is still waiting.
    /// </summary>
    public void DismissAll()
    {
        if (notice.Exists()) notice.Destroy();
    }

    public void CancelAll()
    {
        pending.Clear();
        hasChanged = true;
    }

    private void Step()
    {
        DateTime now = Clock.Now;
        // Going backwards, RemoveAt shifts only entries that were already checked.
        for (int i = pending.Count - 1; i >= 0; i--)
        {
            if (pending[i].Notification.DeliveryTime > now) continue;
            Show(pending[i].Notification);
            pending.RemoveAt(i);
            hasChanged = true;
        }

        if (hasChanged) ServiceFiles.Write(RemindersFile, pending, ServiceJson.Default.Reminders);
        // Cleared even when the write fails, so a failing disk is not tried again every frame
        // until something else changes.
        hasChanged = false;
    }

    private void Show(Notification notification)
    {
        DismissAll();
        notice = ServiceScreens.Reminder.Create(watcher).Get<ReminderNotice>();
        notice.Fill(notification);
    }

    private sealed class Watcher(LocalNotifications notifications) : Component
    {
        protected override void OnLateFrame() => notifications.Step();
    }
}
