/*
 * Builds the general reward popup and the rank-up popup on a shared dark stage. Both take a
 * `Cards` row, place it with `PrizeScreen` and hand the cards to their popup component, and
 * `ChestPanel` uses `PrizeScreen` too. The general popup relies on staggered pop-ins alone, while
 * `RankUp` adds tweens for its two emblems, timed around the moment `Slams`.
 */
namespace Kestrom.Content.Screens;

/// <summary>The popups for prizes that are not drawn from a chest.</summary>
public static class RewardPopups
{
    public static Spotlight General()
    {
        Cards cards = new(width: 290, delay: 0.15f);
        Spotlight screen = PrizeScreen("Reward",
            UiEffects.Shine(1050).At(0, 20),
            new Ribbon("YOU GOT", 620).Scaled(1.3f).At(0, 350),
            UiEffects.Burst(1100).At(0, 20),
            cards.Row.At(0, 20),
            new TextButton("Continue", Skin.Green).Sized(360, 108).At(0, -340).With(Motion.PopIn(0.3f)).As(out TextButton next));
        return screen.With(new UIRewardVipTicket
        {
            hero = cards.Hero,
            chest = cards.Chest,
            gold = cards.Gold,
            gems = cards.Gems,
            btnContinues = next,
        });
    }

    /// <summary>The old emblem steps aside, the new one slams down beside it, and the reward follows.</summary>
    public static Spotlight RankUp()
    {
        // The other delays hang on this moment: the arrow pops in at 0.6, the cards from 0.9 and
        // the button at 1.2.
        const float Slams = 0.6f;
        const float SlamSeconds = 0.22f;
        Cards cards = new(width: 190, delay: Slams + 0.3f);
        Image before = Icons.Of(default, 300).At(0, 170);
        Image after = Icons.Of(default, 340).At(0, 170);
        Widget fanfare = new Widget("Fanfare").At(0, 170).Holding(UiEffects.Shine(900), UiEffects.Burst(1000)).Hidden();
        Spotlight screen = PrizeScreen("RankUp",
            fanfare,
            UiEffects.Confetti(2000),
            new Ribbon("RANK UP!", 620).Scaled(1.2f).At(0, 440),
            before,
            Icons.Of("play", 80).At(-262, 170).With(Motion.PopIn(Slams)),
            after,
            cards.Row.At(0, -190),
            new TextButton("OK", Skin.Green).Sized(320, 104).At(0, -430).With(Motion.PopIn(Slams + 0.6f)).As(out TextButton ok));
        // Attached before the tweens are set up, because the first of them calls
        // `OnOpenChestAnimation` on it.
        UIRewardRankUp popup = screen.Attach(new UIRewardRankUp
        {
            hero = cards.Hero,
            chest = cards.Chest,
            gold = cards.Gold,
            gems = cards.Gems,
            iconRank1 = before,
            iconRank2 = after,
            btnOk = ok,
        });
        return screen.With(new TweenPlayer(_ =>
        {
            // Puts the new emblem in its starting pose, three times its size and fully
            // transparent. Without this it would cover the old one at the same spot until its
            // delayed tween begins.
            Slam(0);
            Tween.Run(before, 0.35f, StepAside).Delayed(0.3f).Unscaled().First(popup.OnOpenChestAnimation);
            // Starts at 0.6 - 0.22 = 0.38 so that the emblem lands exactly at `Slams`, when the
            // fanfare is switched on.
            return Tween.Run(after, SlamSeconds, Slam).Eased(Ease.InQuad).Delayed(Slams - SlamSeconds).Unscaled()
                .Then(() => fanfare.SetActive(true));
        }));

        // Ends at -430 with scale 0.65, so the 300-wide emblem reaches to about -332. The new one
        // begins at -170, which leaves room for the arrow at -262.
        void StepAside(float t) => before.At(-430 * t, 170).Scaled(1 - 0.35f * t);

        void Slam(float t) => after.Scaled(3 - 2 * t).Opacity = t;
    }

    /// <summary>A stage dark enough that the screen behind it does not compete with the prize.</summary>
    public static Spotlight PrizeScreen(string name, params SceneObject[] content)
    {
        Image haze = new Image { Picture = "fx-glow", Mode = ImageMode.Stretch, Color = Skin.Purple.Lip }.Stretched(-500);
        Spotlight screen = new(name) { Order = CanvasOrder.Shop, Content = [haze, .. content] };
        // Recolours the first `Box` found, inactive ones included, and does nothing if there is
        // none. `ChestPanel` adds its white flash, also a `Box`, only after this call.
        screen.FindInChildren<Box>(includeInactive: true)?.Color = Palette.Dimmer.WithAlpha(0.96f);
        return screen;
    }

    /// <summary>One card of each kind in a row; those that the prize holds pop in one after another.</summary>
    private sealed class Cards
    {
        private const float Stagger = 0.08f;

        /// <summary>
        /// Each delay follows the card's place in the list, whether or not the cards before it are
        /// shown. With a delay of 0.15 the gold card pops in at 0.15 + 2 * 0.08 = 0.31, even when
        /// it is alone.
        /// </summary>
        public Cards(float width, float delay)
        {
            (Hero, Chest, Gold, Gems) = (PrizeCards.Hero(width), PrizeCards.Chest(width), PrizeCards.Gold(width), PrizeCards.Gems(width));
            Component[] all = [Hero, Chest, Gold, Gems];
            Row = new Row { Gap = 2 * Sizes.Gap }.Holding(all.Select((card, i) => card.Owner.With(Motion.PopIn(delay + i * Stagger))));
        }

        public Row Row { get; }

        public UIAvatarHero Hero { get; }

        public UIRewardItem Chest { get; }

        public UIRewardItem Gold { get; }

        public UIRewardItem Gems { get; }
    }
}
