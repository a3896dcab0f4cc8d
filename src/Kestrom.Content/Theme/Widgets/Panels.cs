namespace Kestrom.Content.Theme;

/// <summary>The surfaces that other widgets sit on.</summary>
public static class Panels
{
    /// <summary>A raised surface, navy unless told otherwise. It blocks clicks.</summary>
    public static Image Raised(Skin? skin = null) =>
        new() { Picture = (skin ?? Skin.Navy).Dress("panel"), Mode = ImageMode.Sliced, BlocksClicks = true };

    /// <summary>A sunken, dark surface for lists and numbers.</summary>
    public static Image Well(Skin? skin = null) => new() { Picture = (skin ?? Skin.Night).Dress("well"), Mode = ImageMode.Sliced };

    /// <summary>A glossy surface like a button's, which cannot be pressed.</summary>
    public static Image Plate(Skin skin) => new() { Picture = skin.Dress("button"), Mode = ImageMode.Sliced, Shadow = Sizes.Shadow };

    /// <summary>The rim around a card's picture.</summary>
    public static Image Rim(Skin skin) => new Image { Picture = skin.Dress("card-frame"), Mode = ImageMode.Sliced }.Stretched(-4.5f);

    /// <summary>A glowing outline, this far outside its parent.</summary>
    public static Image Focus(float margin = 10) => new Image("Focus") { Picture = "focus", Mode = ImageMode.Sliced }.Stretched(-margin);

    /// <summary>Darkens its parent, which still shows through.</summary>
    public static Image Veil(float opacity = 0.72f) => Well().Tinted(Rgba.White.WithAlpha(opacity)).Stretched();

    /// <summary>Darkens and blocks everything behind it.</summary>
    public static Box Dimmer() => new Box("Dimmer") { Color = Palette.Dimmer, BlocksClicks = true }.Stretched();

    /// <summary>A picture that covers and blocks everything behind it; by default the patterned blue hall.</summary>
    public static Image Backdrop(string picture = "hall") =>
        new Image("Backdrop") { Picture = picture, Mode = ImageMode.Cover, BlocksClicks = true, HidesWorld = true }.Stretched();
}
