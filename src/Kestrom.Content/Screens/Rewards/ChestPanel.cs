/*
 * Assembles the stage for a chest opening and connects the two components that run it. `Build`
 * makes the cards, then the stand with its chest and effects, and lays them out on a
 * `PrizeScreen`. `UIChestRewardPanel` is attached first, because `ChestOpening` needs it to read
 * the chest type and to start the opening. Parts that appear later are built hidden and switched
 * on by `ChestOpening`.
 */
namespace Kestrom.Content.Screens;

/// <summary>The screen on which a chest bursts open and deals out its cards.</summary>
public static class ChestPanel
{
    /// <summary>
    /// With the gold card the row is 8 * 210 + 7 * 22 = 1834 wide when all are shown, so more or
    /// wider cards need more room.
    /// </summary>
    private const int HeroCards = 7;
    private const float CardWidth = 210;
    private const float ChestSize = 520;

    public static Spotlight Build()
    {
        UIAvatarHero[] heroes = [.. Enumerable.Range(0, HeroCards).Select(_ => PrizeCards.Hero(CardWidth))];
        UIRewardItem gold = PrizeCards.Gold(CardWidth);
        // `ChestOpening` deals the cards in the order of these children, so gold, if active, flies
        // out first.
        Row cards = new Row("Cards") { Gap = 22, Children = [gold.Owner, .. heroes.Select(hero => hero.Owner)] }.At(0, 195);
        // The glints must stay the last child of their card, since `ChestOpening.PoseCard`
        // switches on `Children[^1]`.
        foreach (SceneObject card in cards.Children) card.Add(UiEffects.Glints(520).Hidden());

        // The chest stands on its pivot, so that it squashes against the floor and rocks on its base.
        Widget chest = new Widget("Chest").Sized(0).Holding(
            Icons.Of(default, ChestSize).At(Anchor.Bottom, 0, -30).As(out Image closed),
            Icons.Of(default, ChestSize).At(Anchor.Bottom, 0, -30).Hidden().As(out Image open));
        // No position is given here because `ChestOpening.PoseStage` sets it on each frame that it
        // runs.
        Widget stand = new Widget("Stand").Holding(
            Icons.Of("fx-glow", 1300).At(0, 220).As(out Image glow),
            UiEffects.Shine(1500).At(0, 240).Hidden().As(out ParticleView rays),
            new Image { Picture = "fx-glow", Mode = ImageMode.Stretch, Color = Palette.Ink }.Sized(860, 170).As(out Image shadow),
            chest,
            UiEffects.Dust(900).At(0, 10).Hidden().As(out ParticleView dust),
            UiEffects.Treasure(1500).At(0, 280).Hidden().As(out ParticleView treasure));

        Spotlight screen = RewardPopups.PrizeScreen("ChestReward",
            stand,
            new Ribbon("", 620).At(0, 440).As(out Ribbon title),
            cards,
            Buttons.Invisible().Named("Skip").Stretched().As(out Button skip),
            new TextButton("OK", Skin.Green).Sized(320, 104).At(0, -450).Hidden().With(Motion.PopIn()).As(out TextButton ok));
        UIChestRewardPanel panel = screen.Attach(new UIChestRewardPanel
        {
            btnOk = ok,
            rewardGroup = cards.Attach(new UIRewardEffectChest { heros = heroes, gold = gold, imageClose = closed, imageOpen = open }),
        });
        return screen.With(new ChestOpening
        {
            panel = panel,
            title = title,
            stand = stand,
            chest = chest,
            glow = glow,
            shadow = shadow,
            dust = dust,
            flash = screen.Add(new Box("Flash") { Color = Rgba.White, Opacity = 0 }.Stretched()),
            whileClosed = closed,
            onceOpen = [open, rays, treasure],
            cardRow = cards,
            skip = skip,
        });
    }
}
