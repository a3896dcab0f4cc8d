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
    public const int Hand = 45;

    /// <summary>Where a chest or a reward ends up once it has lifted itself.</summary>
    public const int Prize = Shop + Prizes.OrderLift;

    public const int Toasts = Prize + 10;
    public const int Loading = Prize + 20;

    /// <summary>An ad is often asked for together with a scene switch, and stays up through it.</summary>
    public const int Ad = Prize + 30;

    /// <summary>Trouble with the saved game, which nothing may hide.</summary>
    public const int Notice = Prize + 35;

    public const int Log = Prize + 40;
}
