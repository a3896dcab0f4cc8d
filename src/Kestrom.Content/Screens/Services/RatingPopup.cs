namespace Kestrom.Content.Screens;

/// <summary>The five-star prompt and its thank-you.</summary>
public static class RatingPopup
{
    /// <summary>The game's page in its store, as an http or https address. While it is empty, a good rating only logs.</summary>
    private const string StoreAddress = "";

    private const int StarCount = 5;
    private const float StarSize = 140;

    public static Modal Build()
    {
        Image[] lit = [.. Enumerable.Range(0, StarCount).Select(_ => Icons.Of("star", StarSize).With(Motion.PopIn(from: 0.6f)))];
        Button[] stars = [.. lit.Select(Star)];
        Widget question = new Widget("Question").Stretched().Holding(
            Labels.Huge("Enjoying Kestrom?").AlongTop(70, inset: 72),
            Labels.Heading("Pick the stars that it deserves.").Tinted(Palette.Mist).AlongTop(44, inset: 148),
            Panels.Well().AlongTop(200, inset: 215, sides: Sizes.Padding).Holding(new Row { Gap = Sizes.Gap }.Stretched().Holding(stars)),
            new TextButton("Later", Skin.Blue).At(Anchor.Bottom, -160, 40).As(out TextButton later),
            new TextButton("Rate", Skin.Green).At(Anchor.Bottom, 160, 40).As(out TextButton rate));
        Widget thanks = new Widget("Thanks").Stretched().Hidden().Holding(
            Icons.Shine(380).At(0, 115),
            Icons.Of("heart", 190).At(0, 115).With(Motion.Pulse()),
            Labels.Huge("Thank you!").Tinted(Palette.Yellow).At(0, -30),
            Labels.Heading("The whole kingdom is cheering.").Tinted(Palette.Mist).At(0, -95),
            new TextButton("OK", Skin.Green).At(Anchor.Bottom, 0, 40).As(out TextButton ok));

        return new Modal("RATE US", 900, 590) { Content = [question, thanks] }.WithoutClose().With(new PanelAppRating
        {
            listButtonStar = stars,
            listImageStar = lit,
            buttonRate = rate,
            buttonLater = later,
            buttonThanks = ok,
            popupRate = question,
            popupThanks = thanks,
            storeAddress = StoreAddress,
        });
    }

    // The stars come in one by one during the moment in which the panel takes no clicks.
    private static Button Star(Image lit, int index) => new Button($"Star {index + 1}").Sized(StarSize)
        .Holding(new Image { Picture = "star", Greyed = true, Opacity = 0.45f }.Stretched(), lit)
        .With(new SoundButtonClick(), Motion.PopIn(delay: 0.35f * (index + 1)));
}
