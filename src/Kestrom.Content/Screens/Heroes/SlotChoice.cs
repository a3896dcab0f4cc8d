namespace Kestrom.Content.Screens;

/// <summary>The pieces shared by the pages on which something is picked from a list and put into a slot.</summary>
internal static class SlotChoice
{
    /// <summary>Covers a whole page from inside its body, to catch the clicks beside its controls.</summary>
    public static Button Background() =>
        Buttons.Invisible().Named("Background").Stretched(-Sizes.Margin, -Sizes.Header, -Sizes.Margin, -Sizes.Margin);

    /// <summary>A hidden background that also darkens what lies behind it, and says what to do so far from the top of the body.</summary>
    /// <param name="card">What says it, with its arrow.</param>
    public static Button Shade(string prompt, float below, out Widget card) => Background().Named("Cancel").Hidden().Holding(
        new Box { Color = Palette.Dimmer }.Stretched(),
        new Widget("Prompt").Stretched().As(out card).Holding(
            Icons.Of("upgrade", 96).At(Anchor.Top, 0, -Sizes.Header - below - 40).With(Motion.Bob(16)),
            Panel().Sized(900, 180).At(Anchor.Top, 0, -Sizes.Header - below - 150).Holding(
                Labels.Huge(prompt).Tinted(Palette.Yellow).AlongTop(70, inset: 26, sides: Sizes.Padding),
                Labels.Heading("Click anywhere else to cancel").Tinted(Palette.Mist).AlongBottom(44, inset: 32))));

    /// <summary>A panel that passes its clicks on to the page's background.</summary>
    public static Image Panel(Skin? skin = null)
    {
        Image panel = Panels.Raised(skin);
        panel.BlocksClicks = false;
        return panel;
    }
}
