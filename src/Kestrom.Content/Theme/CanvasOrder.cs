namespace Kestrom.Content.Theme;

/// <summary>What draws over what. Within one order, later objects draw over earlier ones.</summary>
public static class CanvasOrder
{
    /// <summary>A scene's own canvas, with its pages and popups.</summary>
    public const int Scene = 0;

    /// <summary>The shop, the status bar, and the reward popups that any scene may show.</summary>
    public const int Shop = 20;

    public const int Dialogs = 30;
    public const int Tutorial = 40;
    public const int Toasts = 50;
    public const int Loading = 60;

    /// <summary>An ad is often asked for together with a scene switch, and stays up through it.</summary>
    public const int Ad = 70;

    public const int Log = 80;
}
