/*
 * Builds the exchange page: a scrolling list on the left and the trade on the right. The list's
 * grid starts empty and goes to UICharacterExchange together with the template for its buttons.
 * That component also gets the two hero cards, the labels, the effects and the evolve button, and
 * everything that happens during a trade is left to it. The cards, the rolling fragment and the
 * fizzle start hidden.
 */
namespace Kestrom.Content.Screens;

/// <summary>The heroes with fragments to spare, beside the trade itself.</summary>
public static class ExchangePage
{
    /// <summary>
    /// The trade keeps this width at the right, and the list gives up 870 + 21 there, which leaves
    /// a gap of 21 between them.
    /// </summary>
    private const float TradeWidth = 870;
    private const float CardWidth = 270;
    /// <summary>
    /// Sideways distance of both cards from the middle of the trade. With a width of 270 the inner
    /// edge lies at 240 - 135 = 105, clear of the exchange icon, which reaches to 70.
    /// </summary>
    private const float CardX = 240;
    private const float CardY = 95;

    public static Page Build()
    {
        Grid cards = new() { Gap = 14, Padding = 15 };
        Image list = Panels.Raised(Skin.Night).Stretched(0, 0, TradeWidth + 21, 0).Holding(
            Labels.Heading("Heroes with 5 fragments or more").Aligned(Anchor.Left).AlongTop(44, inset: 22, sides: 36),
            new ScrollList(cards).Stretched(18, 76, 14, 12),
            EmptyNote().As(out Widget emptyNote));

        UIAvatarHero given = Card(-CardX);
        UIAvatarHero received = Card(CardX);
        // Added to the card and not to the trade, so the burst stays hidden for as long as the
        // card does.
        received.Owner.Add(UiEffects.Burst(460));
        Widget rolling = new Widget("Rolling").At(CardX, CardY).Hidden().Holding(
            UiEffects.Shine(440),
            Icons.Of("fragment", 170).With(Motion.Spin(secondsPerTurn: 0.7f), Motion.Pulse(1.25f, 0.25f)));
        ParticleView fizzle = UiEffects.Fizzle(480).At(CardX, CardY).Hidden();
        // Order decides what covers what: the sockets come first, the cards lie over them at the
        // same place, and the rolling fragment and the fizzle come after the cards.
        Image trade = Panels.Raised().AlongRight(TradeWidth).Holding(
            Panels.Well().AlongTop(90, inset: Sizes.Padding, sides: Sizes.Padding).Holding(
                Labels.Title().Verbatim().Stretched(20, 0, 20, 2).As(out Label message)),
            Socket("You give", -CardX, Icons.Of("fragment", 130)),
            Socket("You may get", CardX, Labels.Of("?", 150).Tinted(Palette.Mist).Sized(200)),
            Icons.Of("exchange", 140).At(0, CardY).With(Motion.Pulse()),
            given.Owner,
            received.Owner,
            rolling,
            fizzle,
            Labels.Title().Sized(340, 56).At(-CardX, -120).As(out Label givenType),
            Labels.Title().Sized(340, 56).At(CardX, -120).As(out Label receivedType),
            Labels.Huge().Tinted(Palette.Yellow).Sized(700, 70).At(0, -205).As(out Label chance),
            new PriceButton("gold", "Evolve").Sized(360, 132).At(Anchor.Bottom, 0, 70).As(out PriceButton evolve),
            Labels.Caption("The fragments and the fee are spent even if it fails").Tinted(Palette.Mist).AlongBottom(32, inset: 24));

        Page page = new("EXCHANGE") { Content = [list, trade] };
        return page.With(new UICharacterExchange
        {
            shopButton = HeroScreens.ExchangeButton,
            container = cards,
            emptyNote = emptyNote,
            heroSelected = given,
            heroExchanged = received,
            textTypeHeroSelect = givenType,
            textTypeHeroExchange = receivedType,
            textChanceExchange = chance,
            textMessage = message,
            textGems = evolve.Price,
            effectExchangeSuccess = rolling,
            objExchangeFail = fizzle.Get<ParticleEffect>(),
            btnEvolve = evolve,
            btnClose = page.BackButton,
        });
    }

    /// <summary>
    /// Returns the component and not the widget, so the caller has to place its Owner in the tree.
    /// </summary>
    private static UIAvatarHero Card(float x) =>
        new HeroCard(CardWidth, CardFoot.NameAndBar).At(x, CardY).With(Motion.PopIn(from: 0.6f)).Hidden().AsRewardCard();

    /// <summary>
    /// A little narrower than a card, 264 against 270, so that a card shown at the same spot hides
    /// the sides of the socket. The caption's negative inset puts it above the well.
    /// </summary>
    private static Image Socket(string caption, float x, Widget mark) => Panels.Well().Sized(CardWidth - 6, 340).At(x, CardY).Holding(
        Labels.Body(caption).Tinted(Palette.Mist).AlongTop(36, inset: -48),
        mark);

    private static Widget EmptyNote() => new Widget("Empty").Stretched().Holding(
        Icons.Shine(420).At(0, 80),
        Icons.Of("chest-gold", 240).At(0, 80),
        Labels.Paragraph("No fragments to spare yet.\nOpen chests to find more!", 36).Tinted(Palette.Mist).Sized(700, 120).At(0, -150));
}
