namespace Kestrom.Desktop.Services;

/// <summary>The outside services as this computer provides them. None contacts anybody or needs a window.</summary>
public static class LocalServices
{
    /// <summary>A fresh set, for one run's <see cref="Platform.Services"/>.</summary>
    public static object[] Create() =>
        [new LocalAds(), new LocalGameServices(), new LocalNotifications(), new LocalSocialEvents(), new LocalStorePage()];
}
