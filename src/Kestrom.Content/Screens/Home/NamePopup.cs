/*
 * Builds the popup where the player types a name and picks a flag, and returns its controller,
 * whose Owner is the popup to put on a canvas. It has no close button, so OK is the one button
 * offered besides the flags.
 */
namespace Kestrom.Content.Screens;

/// <summary>The popup with the player's name and flag.</summary>
public static class NamePopup
{
    private const int FlagsAcross = 8;
    private const float FlagWidth = 108;
    private const float FlagHeight = 81;

    public static UIPopupInputName Build(int order)
    {
        // Two rows of eight, sixteen buttons in all, used both as the grid's children and as the
        // controller's list. They start hidden and without a picture.
        Button[] flags = [.. Enumerable.Range(0, 2 * FlagsAcross).Select(Flag)];
        // Reaches 10 past a flag on each side. It belongs to the modal and not to the grid, where
        // it would take up a cell, and comes last to lie over the flags.
        Image highlight = new Image("Chosen") { Picture = "focus", Mode = ImageMode.Sliced }.Sized(FlagWidth + 20, FlagHeight + 20);
        Grid grid = new() { Columns = FlagsAcross, Gap = Sizes.Gap, Padding = 27, Children = flags };
        Modal modal = new Modal("YOUR BANNER", 1120, 730)
        {
            Order = order,
            Content =
            [
                Labels.Heading("What shall the bards call you?").Tinted(Palette.Mist).AlongTop(44, inset: 72),
                Fields.Text("Your name", 700).Named("NameField").At(Anchor.Top, 0, -126).As(out TextInput input),
                Labels.Heading("Pick a flag").Tinted(Palette.Mist).AlongTop(44, inset: 254),
                Panels.Well().AlongTop(240, inset: 308, sides: Sizes.Padding).Holding(grid.Stretched()),
                new TextButton("OK", Skin.Green).At(Anchor.Bottom, 0, 44).As(out TextButton ok),
                highlight.With(Motion.Pulse(1.04f)).Hidden(),
            ],
        }.WithoutClose();
        return modal.Attach(new UIPopupInputName { btnOk = ok, input = input, listFlag = flags, bgHighLight = highlight });
    }

    private static Button Flag(int index) => new Button($"Flag {index}") { Mode = default }.Sized(FlagWidth, FlagHeight).Hidden();
}
