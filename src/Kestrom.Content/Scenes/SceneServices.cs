namespace Kestrom.Content.Scenes;

/// <summary>What every scene but the boot scene carries.</summary>
public static class SceneServices
{
    /// <summary>List it first in a scene, so that the timers hear each tick before any screen does.</summary>
    public static SceneObject Build() => new("Services")
    {
        Children =
        [
            new SceneObject("Ticker").With(new MyTimeController()),
            new SceneObject("Timers").With(new TimeController()),
            new SceneObject("Flusher").With(new FileDataManager(), new StorageNotices()),
            new SceneObject("GameServices").With(new GameServiceController(), new SocialController()),
            new Canvas("Dialogs") { Order = CanvasOrder.Dialogs }.With(new UIPopupManager()),
            new Canvas("Toasts") { Order = CanvasOrder.Toasts, IgnoresPointer = true }.Holding(
                new Column { Gap = 12, Align = Anchor.Top }.Stretched(0, 200, 0, 0).With(new UIPopupMessageManager())),
        ],
    };
}
