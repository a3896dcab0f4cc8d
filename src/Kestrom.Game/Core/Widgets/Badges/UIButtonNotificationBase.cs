namespace Kestrom.Game.Core;

/// <summary>A button's badge, which says that something waits behind it. Its screen asks it to check; it has no timer.</summary>
public class UIButtonNotificationBase : Component
{
    public required SceneObject notification;
    public required Label textNotification;

    public virtual void CheckNotification() { }

    /// <summary>A count of 0 hides the badge.</summary>
    protected void ShowCount(int count)
    {
        notification.SetActive(count > 0);
        if (count > 0) textNotification.SetNumber(count);
    }

    protected void ShowWhen(bool waiting) => ShowCount(waiting ? 1 : 0);
}
