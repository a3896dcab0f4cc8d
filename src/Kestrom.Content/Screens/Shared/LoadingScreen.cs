namespace Kestrom.Content.Screens;

/// <summary>What covers the screen at the start and between scenes.</summary>
public static class LoadingScreen
{
    public const string TemplateId = "UI/CanvasLoading";

    private const float FadeSeconds = 0.3f;

    /// <summary>Most loads are over in a blink, and a screen that came and went so fast would read as a flicker. So it fades.</summary>
    public static Canvas BuildForSwitch()
    {
        Canvas screen = Build();
        screen.FadeOutSeconds = FadeSeconds;
        return screen;
    }

    public static Canvas Build() => new("CanvasLoading")
    {
        Order = CanvasOrder.Loading,
        Children =
        [
            Panels.Backdrop(),
            Icons.Of("shine", 880).At(0, 130),
            Icons.Of("swords", 420).At(0, 190),
            new Ribbon("", 560).Scaled(2).At(0, -90),
            Labels.Of("KESTROM", 108).At(0, -72),
            Labels.Title("Loading...").Tinted(Palette.Mist).CentredOn(Anchor.Bottom, 0, 170).With(Motion.Bob()),
        ],
    };
}
