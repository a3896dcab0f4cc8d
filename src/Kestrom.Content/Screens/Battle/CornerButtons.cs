/*
 * Lays out the corner in two lines, speed and pause above, gem balance and hero figures below.
 * Each button is built complete with the component that serves it, and pause opens the popup
 * passed in by the caller.
 */
namespace Kestrom.Content.Screens;

/// <summary>The buttons in a battle's top right corner: speed, pause and the lineup's figures, beside the gem balance.</summary>
public static class CornerButtons
{
    private const float Side = 87, Top = -22, RowWidth = 380, RowHeight = 76;

    /// <summary>
    /// Offsets run from the top right corner, so more negative means further left or down. Speed
    /// sits one button and a gap of 12, or 99, left of pause.
    /// </summary>
    public static Widget Build(Modal pausePopup) => new Widget("Corner").Stretched().Holding(
        Speed().At(Anchor.TopRight, -Sizes.Margin - Side - 12, Top),
        Buttons.Icon("pause", Skin.Blue).Named("Pause").At(Anchor.TopRight, -Sizes.Margin, Top).Opens(pausePopup),
        GemSkills.Balance(132, 51).At(Anchor.TopRight, -Sizes.Margin - Side - 12, Top - Side - 30),
        Stats().At(Anchor.TopRight, -Sizes.Margin, Top - Side - 14));

    private static Button Speed()
    {
        Image normal = Icons.Of("play", 36).At(Anchor.Left, 18, 5);
        // The gold plate covers the normal icon once shown. The factor is added after both, so it
        // stays readable on top.
        Image fast = Panels.Plate(Skin.Gold).Stretched().Holding(Icons.Of("speed", 42).At(Anchor.Left, 14, 5)).Hidden();
        Label factor = Labels.Of("X1", 33).Stretched(56, 0, 10, 10);
        return Buttons.Blank(Skin.Blue).Named("Speed").Sized(123, Side).Holding(normal, fast, factor)
            .With(new ButtonX2Speed { spriteNormal = normal, spriteX2 = fast, speed = factor });
    }

    private static Button Stats()
    {
        // The extra 86 is the column's margins, 60 above for the heading and 26 below.
        Image card = Panels.Raised().Named("Stats").Sized(RowWidth + 36, MyConfigs.MaxCharacterChoice * RowHeight + 86)
            .At(Anchor.TopRight, 0, -Side - 12).With(Motion.PopIn()).Hidden();
        card.Holding(
            Labels.Body("Your heroes").Tinted(Palette.Yellow).AlongTop(44, inset: 16),
            new Column().Stretched(0, 60, 0, 26).Holding(Enumerable.Range(0, MyConfigs.MaxCharacterChoice).Select(StatsRow)));
        // The card is a child of the button and starts hidden, so the first click opens it and the
        // next closes it.
        return Buttons.Icon("helmet", Skin.Steel).Named("Hero stats").Holding(card).With(new buttonStats())
            .OnClick(() => card.SetActive(!card.Active));
    }

    /// <summary>
    /// Places count from zero.
    /// </summary>
    private static Widget StatsRow(int place)
    {
        HeroCard portrait = new HeroCard(66, CardFoot.None).At(Anchor.Left);
        Pill health = new Pill("heart", 138, 42).At(Anchor.Left, 88), damage = new Pill("swords", 128, 42).At(Anchor.Right);
        return new Widget().Sized(RowWidth, RowHeight).Holding(portrait, health, damage).With(
            new LineupStatsRow { place = place, avatar = portrait.AsRewardCard(), textHealth = health.Label, textDamage = damage.Label });
    }
}
