/*
 * Builds the lucky spin page: a wheel with eight prize slots on the left, a board with the spin
 * buttons on the right. Prize makes one rotated spoke per slot, with a hero card and three goods
 * icons on the same spot, and exposes them through a UIRouletteItem. The spokes are children of
 * the wheel image, so turning that image carries them along. SpinWheelController receives the
 * wheel, the prizes and the buttons, while Upright corrects the amounts frame by frame.
 */
namespace Kestrom.Content.Screens;

/// <summary>The spin wheel under its pointer, beside the button that turns it.</summary>
public static class WheelScreen
{
    /// <summary>As many as the wheel's picture has.</summary>
    public const int Slots = 8;

    private const float Diameter = 880;
    private const float PrizeRadius = 272;

    private static readonly Picture[] Kinds = ["gold", "gem", "fragment", "chest-silver"];

    public static Page Build()
    {
        UIRouletteItem[] prizes = [.. Enumerable.Range(0, Slots).Select(Prize)];
        Image wheel = Icons.Of("wheel", Diameter).Named("Wheel").Holding(prizes.Select(prize => prize.Owner));
        // Hub and pointer are siblings of the wheel, not its children, so they stay still while it
        // turns.
        Widget stand = new Widget("Stand").Sized(Diameter).At(-330, -14).Holding(
            Icons.Shine(1400),
            wheel,
            Icons.Of("wheel-hub", 170),
            Icons.Of("wheel-pointer", 130).Named("Pointer").CentredOn(Anchor.Top, 0, -34));

        TextButton spin = SpinButton().With(Motion.Pulse(1.04f));
        // Shares one place with spin and notReady, so it starts hidden; showing one of the three
        // means hiding the other two.
        TextButton paidSpin = SpinButton().Named("Paid spin").Hidden();
        Image notReady = Panels.Plate(Skin.Steel).Named("NotReady").Sized(460, 156).Hidden().Holding(
            Icons.Of("clock", 84).At(Anchor.Left, 34, 5),
            Labels.Title("Not ready yet").Stretched(130, 8, 30, 18));
        // The button box stacks its four children in one place. "Good luck!" comes first, so it
        // lies behind the spin button and is seen once that is hidden.
        Image board = Panels.Raised().Sized(600, 640).At(500, -14).Holding(
            new Ribbon("FREE SPINS", 460, Skin.Green).CentredOn(Anchor.Top, 0, -4),
            Panels.Well().AlongTop(330, inset: 72, sides: Sizes.Padding).Holding(
                new Row { Gap = 6 }.AlongTop(140, inset: 30).Holding(Kinds.Select(kind => Icons.Of(kind, 122))),
                Labels.Paragraph("Turn the wheel for gold, gems, hero fragments and chests!", 32).Stretched(30, 180, 30, 20)),
            new Widget("Button").Sized(460, 156).At(Anchor.Bottom, 0, 44).Holding(
                Labels.Huge("Good luck!").Tinted(Palette.Yellow), spin, paidSpin, notReady));

        return new Page("LUCKY SPIN", "fair") { Content = [stand, board] }.HidingOnBack().With(new SpinWheelController
        {
            listUIRouletteItem = prizes,
            doSpinBtn = spin,
            doSpinBtnPurchase = paidSpin,
            BtnNotReady = notReady,
            spinWheelUi = wheel,
            prefabChestReward = RewardTemplates.Chest,
            prefabVipTicketReward = RewardTemplates.Reward,
        });
    }

    private static TextButton SpinButton()
    {
        TextButton button = new TextButton("SPIN", Skin.Gold).Sized(440, 148);
        button.Label.FontSize = 72;
        return button;
    }

    // The wheel turns clockwise, so its slots are counted the other way round from the pointer.
    private static UIRouletteItem Prize(int slot)
    {
        // Eight slots stand 45 degrees apart: slot 0 at 0, slot 2 at 90, slot 7 at 315.
        Widget spoke = new($"Slot {slot}") { LocalRotation = Rotations.Euler(0, 0, slot * 360f / Slots) };
        // The offset runs along the spoke's own up axis, so the spoke's rotation places the card:
        // 272 + 18 = 290 from the centre, within the wheel's radius of 440.
        HeroCard card = spoke.Add(new HeroCard(124, CardFoot.None).At(0, PrizeRadius + 18));
        // Hero card, chest, gold and gems overlap and none is hidden here, so filling a slot
        // includes hiding the kinds it does not offer.
        return spoke.Attach(new UIRouletteItem
        {
            hero = card.Attach(new UIAvatarHero
            {
                imageHero = card.Portrait,
                imageFrame = card.Frame,
                textName = card.NameLabel,
                textValue = card.Add(Amount()),
            }),
            chest = Goods(spoke, "chest-brown"),
            gold = Goods(spoke, "gold"),
            gems = Goods(spoke, "gem"),
        });
    }

    private static UIRewardItem Goods(Widget spoke, Picture picture)
    {
        Image icon = spoke.Add(Icons.Of(picture, 130).At(0, PrizeRadius + 18));
        // The amount is a child of the icon, so it moves, turns and hides with it.
        return icon.Attach(new UIRewardItem { imageIcon = icon, textValue = icon.Add(Amount()) });
    }

    /// <summary>
    /// Each label needs its own Upright, because the component turns its Owner and compares with
    /// that Owner's parent.
    /// </summary>
    private static Label Amount() => Labels.Of("", 44).Sized(124, 54).CentredOn(Anchor.Bottom, 0, -30).With(new Upright());

    /// <summary>Turns a slot's amount over while its side of the wheel faces down, so that 60 never reads as 09.</summary>
    private sealed class Upright : Component
    {
        /// <summary>
        /// Set in the label's local space, it adds to the turn of spoke and wheel: slot 4 starts at
        /// 180 degrees, and the half turn makes 360, upright again. At 90 degrees the parent's Up.Y
        /// is about 0, above the -0.01 limit, so rounding errors there cannot make the amount flip.
        /// </summary>
        private static readonly Quaternion HalfTurn = Rotations.Euler(0, 0, 180);

        // After the turn's tween has moved the wheel in this frame, before it is drawn. Those at the sides stay along the rim.
        protected override void OnLateFrame() => Owner.LocalRotation = Owner.Parent!.Up.Y < -0.01f ? HalfTurn : Quaternion.Identity;
    }
}
