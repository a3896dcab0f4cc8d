namespace Kestrom.Content.Screens;

/// <summary>The popup with the sound switches.</summary>
public static class SettingsPopup
{
    /// <summary>It starts hidden.</summary>
    public static Modal Build() => new Modal("SETTINGS", 720, 400)
    {
        Order = CanvasOrder.Dialogs,
        Content = [Switches(out Button music, out Button sound).Stretched(Sizes.Padding, 72, Sizes.Padding, 36)],
    }.HidingOnClose().With(new UIPopupSetting { btnMusic = music, btnSound = sound }).Hidden();

    /// <summary>The two switches in a well, which wants at least 560 by 260. The pause popup shows them too.</summary>
    public static Image Switches(out Button music, out Button sound)
    {
        music = new Tile("Music", "music", Skin.Blue, 230, 170);
        sound = new Tile("Sound", "sound", Skin.Blue, 230, 170);
        return Panels.Well().Holding(new Row { Gap = 3 * Sizes.Gap, Children = [music, sound] }.Stretched(0, 10, 0, 0));
    }

    /// <summary>The gear for the top right corner.</summary>
    public static Button Opener(Modal popup) =>
        Buttons.Icon("settings", Skin.Steel).Named("Settings").At(Anchor.TopRight, -Sizes.Margin, -22).Opens(popup);
}
