namespace Kestrom.Content.Scenes;

/// <summary>Where the player is between battles.</summary>
public static class HomeScene
{
    public static IEnumerable<SceneObject> Build()
    {
        Modal settings = SettingsPopup.Build();
        return
        [
            SceneServices.Build(),
            new SceneObject("Notifications").With(new NotificationController { manager = Platform.Service<INotificationManager>() }),
            new HomeBackdrop().Root,
            new Canvas("Home") { Children = [SettingsPopup.Opener(settings), settings] },
        ];
    }
}
