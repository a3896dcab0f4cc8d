/*
 * Builds the card for one Tip: an adviser's portrait on the left, the advice on the right, and a
 * progress bar above two buttons at the foot. Build lays out the canvas, calls Adviser and Advice
 * for the two panels, and ends by attaching a TipCard that holds the bar, its label and the
 * buttons.
 */
namespace Kestrom.Content.Screens;

/// <summary>The full-window card that stands where an ad would.</summary>
public static class TipScreen
{
    /// <summary>
    /// The bar and the buttons land in out variables while the child list is evaluated, which is
    /// before With runs, so TipCard gets the very widgets that stand on the canvas.
    /// </summary>
    public static Canvas Build(Tip tip) => new Canvas
    {
        Order = CanvasOrder.Ad,
        FadeOutSeconds = 0.12f,
        Children =
        [
            Panels.Backdrop(),
            Icons.Shine(1000).At(-520, 110),
            Adviser(tip.Hero).At(-520, 110).With(Motion.PopIn(from: 0.7f)),
            Advice(tip).At(260, 110).With(Motion.PopIn(from: 0.7f)),
            new Bar(Skin.Gold, 760, 56, "clock").At(0, -270).As(out Bar wait),
            new Row
            {
                Gap = 2 * Sizes.Gap,
                Children =
                [
                    new TextButton("Skip reward", Skin.Red).Sized(360, 108).As(out TextButton skip),
                    new TextButton("Continue", Skin.Green, "play").Sized(360, 108).As(out TextButton proceed),
                ],
            }.Sized(760, 108).At(0, -400),
        ],
    }.With(new TipCard { buttonContinue = proceed, buttonSkip = skip, progress = wait, textStatus = wait.Label });

    /// <summary>
    /// The hero's name is both the ribbon's text and the key of the portrait, so a new adviser
    /// needs a picture under portrait/ with that exact name.
    /// </summary>
    private static Image Adviser(string hero) => Panels.Plate(Skin.Blue).Sized(460, 520).Holding(
        Icons.Of($"portrait/{hero}", 440).At(Anchor.Bottom, 0, 56),
        new Ribbon(hero, 520, Skin.Purple).CentredOn(Anchor.Bottom, 0, 30));

    private static Image Advice(Tip tip) => Panels.Raised().Sized(960, 520).Holding(
        new Ribbon("DID YOU KNOW?", 560).CentredOn(Anchor.Top, 0, -4),
        Icons.Of(tip.Icon, 140).CentredOn(Anchor.TopLeft, 120, -135).With(Motion.Bob(8)),
        Labels.Huge(tip.Headline).Tinted(Palette.Yellow).Aligned(Anchor.Left).Sized(700, 80).At(Anchor.TopLeft, 215, -92),
        Panels.Well().Stretched(Sizes.Padding, 225, Sizes.Padding, 36).Holding(
            Labels.Paragraph(tip.Text, 42).Stretched(Sizes.Padding)));
}
