/*
 * Builds one column of the battle pass and binds it to a UITicketItem. Two Stop objects make the
 * lanes, the VIP one above the centre and the normal one below, with the milestone disc between
 * them. Each Stop only creates and places its widgets; Build then copies their references into the
 * component's matching VIP and normal fields.
 */
namespace Kestrom.Content.Screens;

/// <summary>One stop of the battle pass: the VIP reward over its milestone, and the normal one under it.</summary>
public static class PassColumn
{
    public const float Width = 240;
    public const float LaneHeight = 310;
    private const float LaneOffset = 201;
    private const float CardWidth = 180;

    public static Widget Build()
    {
        Stop vip = new("Claim VIP", LaneOffset);
        Stop normal = new("Claim", -LaneOffset);
        Image milestone = Icons.Of(default, 88).Holding(Labels.Heading().Stretched(12, 0, 12, 3).As(out Label victories));
        // The height spans both lanes: 2 * 201 + 310 = 712. The locks array holds the VIP lock at
        // index 0 and the normal one at index 1.
        return new Widget().Sized(Width, 2 * LaneOffset + LaneHeight).Holding(vip.Root, normal.Root, milestone).With(new UITicketItem
        {
            bgCount = milestone,
            spritebgCountDone = Skin.Green.Dress("disc"),
            spritebgCountNotDone = Skin.Navy.Dress("disc"),
            textStarToUnlock = victories,
            locks = [vip.Lock, normal.Lock],
            groupNormal = normal.Cards,
            tickDoneNormal = normal.Tick,
            chestNormal = normal.Chest,
            heroNormal = normal.Hero,
            goldNormal = normal.Gold,
            gemsNormal = normal.Gems,
            btnRecieveNormal = normal.Claim,
            groupVip = vip.Cards,
            tickDoneVip = vip.Tick,
            chestVip = vip.Chest,
            heroVip = vip.Hero,
            goldVip = vip.Gold,
            gemsVip = vip.Gems,
            btnRecieveVip = vip.Claim,
        });
    }

    /// <summary>The reward of one lane. It names one kind, so its cards lie on top of each other.</summary>
    private sealed class Stop
    {
        public Stop(string buttonName, float y)
        {
            // Property initialisers run before the constructor's body, so the four cards already
            // exist here.
            Cards = new Widget("Cards").Holding(Chest.Owner, Hero.Owner, Gold.Owner, Gems.Owner);
            // The gold card's size stands for all four kinds, since the button and the tick plate
            // must cover whichever card is shown. A kind with another size would stick out or
            // leave a margin.
            Vector2 card = Gold.Owner.Get<Widget>().Size;

            // The whole card takes the click, and so does the chip that sticks out over its top edge.
            Claim = new Button(buttonName).Sized(card.X, card.Y).With(new SoundButtonClick()).Holding(
                Panels.Focus(),
                new Chip("CLAIM", Skin.Green, 150, 52) { BlocksClicks = true }.CentredOn(Anchor.Top, 0, 2).With(Motion.Pulse()));
            Tick = Panels.Plate(Skin.Night).Named("Claimed").Tinted(Rgba.White.WithAlpha(0.6f))
                .Sized(card.X, card.Y).Holding(Icons.Of("tick", 110).At(0, 20).With(Motion.PopIn()));
            // Measured from the card's centre, so half its size less a little puts the lock at the
            // top right corner. On a card 180 wide, x is 80.
            Lock = Icons.Of("lock", 60).Named("Lock").At(card.X / 2 - 10, card.Y / 2 - 12);
            // The order of the children matters: the tick plate and the lock come after the claim
            // button and so lie over it and the cards.
            Root = new Widget().At(0, y - 4).Holding(Cards, Claim, Tick, Lock);
        }

        public Widget Root { get; }

        public Widget Cards { get; }

        public Button Claim { get; }

        public Image Tick { get; }

        public Image Lock { get; }

        public UIRewardItem Chest { get; } = PrizeCards.Chest(CardWidth);

        public UIAvatarHero Hero { get; } = PrizeCards.Hero(CardWidth);

        public UIRewardItem Gold { get; } = PrizeCards.Gold(CardWidth);

        public UIRewardItem Gems { get; } = PrizeCards.Gems(CardWidth);
    }
}
