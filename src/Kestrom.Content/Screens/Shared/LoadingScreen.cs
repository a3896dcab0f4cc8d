namespace Kestrom.Content.Screens;

/// <summary>What covers the screen at the start and between scenes.</summary>
public static class LoadingScreen
{
    public const string TemplateId = "UI/CanvasLoading";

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
