/*
 * Builds the black market page: a stall with the countdown and the reset button on the left, a
 * grid of offers on the right. GoodsSlot and HeroSlot dress a HeroCard as the picture and pass it
 * to Slot, which builds the card around it with its BlackMarketItem; they then fill in item or
 * itemHero. Build hands the slots, the time label and the reset button to BlackMarketComponent.
 * Names and prices start empty and covers hidden, to be set through those fields.
 */
namespace Kestrom.Content.Screens;

/// <summary>The black market: the merchant's stall with its countdown, beside six offers.</summary>
public static class MarketScreen
{
    private const int HeroSlots = 5;
    private const float StallWidth = 600;
    private const float Height = 906;
    private const float CardWidth = 396;
    private const float CardHeight = (Height - Sizes.Gap) / 2;
    private const float PictureWidth = 236;

    public static Page Build()
    {
        BlackMarketItem gold = GoodsSlot("Take free gold", "gold-pack-2", Skin.Green);
        BlackMarketItem gems = GoodsSlot("Take free gems", "gem", Skin.Green);
        BlackMarketItem chest = GoodsSlot("Buy chest", "chest-diamond", Skin.Gold);
        List<BlackMarketItem> heroes = [.. Enumerable.Range(1, HeroSlots).Select(HeroSlot)];
        // The chest alone gets this second cover. It is added after Slot has finished, so it comes
        // last among the card's children, and lockOrFreeIcon is the handle for showing it.
        chest.lockOrFreeIcon = chest.Owner.Add(Cover("Locked")).Holding(
            Icons.Of("lock", 120).At(0, 92),
            Labels.Title().Sized(CardWidth - 40, 110).At(0, -36));

        Label time = Labels.Paragraph(size: 32).Stretched(110, 8, 30, 10);
        TextButton reset = new TextButton("Reset Item", Skin.Blue, "video").Sized(380, 126).At(Anchor.Bottom, 0, 34);
        // The button reaches from 34 to 160 above the foot and the well begins at 182, which
        // leaves 22 between them.
        Image stall = Panels.Raised().Sized(StallWidth, Height).At(Anchor.Left).Holding(
            Icons.Of("stall", StallWidth - 40).At(Anchor.Top, 0, -22),
            Panels.Well().AlongBottom(120, inset: 182, sides: Sizes.Padding).Holding(Icons.Of("clock", 78).At(Anchor.Left, 22), time),
            reset);
        Grid offers = new Grid
        {
            Columns = 3,
            Gap = Sizes.Gap,
            Children = [gold.Owner, gems.Owner, .. heroes.Select(slot => slot.Owner), chest.Owner],
        }.Sized(3 * CardWidth + 2 * Sizes.Gap, Height).At(Anchor.Right);

        Page page = new("BLACK MARKET", "alley", Skin.Purple) { Content = [new Widget().Sized(1850, Height).Holding(stall, offers)] };
        return page.HidingOnBack().With(new BlackMarketComponent
        {
            textTime = time,
            buttonReset = reset,
            slotGoldFree = gold,
            slotGemsFree = gems,
            slotChest = chest,
            arrAvatarHero = heroes,
            prefabChestReward = RewardTemplates.Chest,
            prefabVipTicketReward = RewardTemplates.Reward,
        });
    }

    private static BlackMarketItem HeroSlot(int number)
    {
        HeroCard card = new(PictureWidth, CardFoot.None);
        BlackMarketItem slot = Slot($"Buy hero {number}", card, out Pill amount);
        slot.itemHero = card.Attach(new UIAvatarHero { imageHero = card.Portrait, imageFrame = card.Frame, textValue = amount.Label });
        return slot;
    }

    /// <summary>
    /// Turns a hero card into a frame for plain goods by replacing its frame and portrait pictures.
    /// The buttonName goes to the buy button; the visible title stays blank, as Slot made it.
    /// </summary>
    private static BlackMarketItem GoodsSlot(string buttonName, Picture picture, Skin skin)
    {
        HeroCard card = new(PictureWidth, CardFoot.None);
        card.Frame.Picture = skin.Dress("card");
        card.Portrait.Stretched(16).Picture = picture;
        BlackMarketItem slot = Slot(buttonName, card, out Pill amount);
        // Slot makes the pill with a fragment icon, which does not suit these goods. With it
        // hidden, the label can stretch over the whole pill.
        amount.Icon.Hidden();
        amount.Label.Stretched(10, 0, 10, 2);
        slot.item = card.Attach(new UIRewardItem { imageIcon = card.Portrait, textValue = amount.Label });
        return slot;
    }

    private static BlackMarketItem Slot(string buttonName, Widget picture, out Pill amount)
    {
        // The pill is a child of the picture and moves with it. It goes out to the caller because
        // its label belongs in the hero or reward component made there.
        amount = picture.Add(new Pill("fragment", 132, 56).CentredOn(Anchor.BottomRight, -8, 34));
        amount.Label.Tinted(Palette.Yellow);
        // A point without size, so the icons and the text are placed by their offsets from one
        // spot in the button.
        Widget price = new Widget("Price").Sized(0).At(0, 5);
        Button buy = Buttons.Blank(Skin.Green).Named(buttonName).Sized(280, 87).At(Anchor.Bottom, 0, 28).Holding(price);
        Label name = Labels.Of("", 34).AlongTop(48, inset: 16, sides: 24);
        Image card = Panels.Raised().Sized(CardWidth, CardHeight).With(Motion.PopIn(from: 0.8f))
            .Holding(name, picture.At(Anchor.Top, 0, -70), buy);
        Chip stamp = new("SOLD", Skin.Red, 270, 96) { LocalRotation = Rotations.Euler(0, 0, 12) };
        // Both currency icons sit at -72, so a readable price needs one of them hidden. An icon
        // spans -99 to -45 and the text -40 to 96, which centres the pair to within two units.
        return card.Attach(new BlackMarketItem
        {
            textName = name,
            buttonBuy = buy,
            iconGem = price.Add(Icons.Of("gem", 54).At(-72, 0)),
            iconGold = price.Add(Icons.Of("gold", 54).At(-72, 0)),
            textPrice = price.Add(Labels.Of("", 38).Sized(136, 52).At(28, 0)),
            objSold = card.Add(Cover("Sold")).Holding(stamp.At(0, 30)),
        });
    }

    private static Image Cover(string name) => Panels.Veil().Named(name).Hidden();
}
