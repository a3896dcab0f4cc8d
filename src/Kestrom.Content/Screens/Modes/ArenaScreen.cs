/*
 * Builds the arena page and hands its parts to a UIPopupArea component. The player's panel and the
 * list of opponents share the upper part of a fixed frame, and the streak track takes the bottom.
 * Each opponent's row carries its own UIOneListEnemyArea component, and the page's component holds
 * all the rows. Build returns the page, from which ModeScreens fetches the component for the
 * home's controller.
 */
namespace Kestrom.Content.Screens;

/// <summary>The arena: the player on the left, three opponents beside, and the win-streak track beneath.</summary>
public static class ArenaScreen
{
    private const int Opponents = 3;
    private const float Width = 1860, Height = 916;
    private const float RowWidth = 1402, RowHeight = 202;
    /// <summary>
    /// Three rows and the two gaps between them: 606 plus twice Sizes.Gap. The player's panel uses
    /// it too, so that the panel and the list end at the same height.
    /// </summary>
    private const float ListHeight = Opponents * RowHeight + (Opponents - 1) * Sizes.Gap;

    public static Page Build()
    {
        // Made into an array because the rows are read twice, once for their widgets and once for
        // the controller. A lazy query would build a second set, and the controller would then
        // hold rows that are not on the page.
        UIOneListEnemyArea[] rows = [.. Enumerable.Range(0, Opponents).Select(OpponentRow)];
        StreakTrack track = new(Width);
        Image player = Panels.Raised().Sized(Width - RowWidth - Sizes.Gap, ListHeight).At(Anchor.TopLeft).Holding(
            Icons.Shine(330).CentredOn(Anchor.Top, 0, -140),
            Icons.Of("arena", 210).CentredOn(Anchor.Top, 0, -140).With(Motion.Pulse(1.04f, 1.2f)),
            Labels.Title().Verbatim().AlongTop(54, inset: 258, sides: 24).As(out Label name),
            new Pill("swords", 250).At(Anchor.Top, 8, -324).As(out Pill power),
            Panels.Well().AlongBottom(206, inset: 24, sides: 20).Holding(
                Labels.Of("", 25).AlongTop(40, inset: 14, sides: 14).As(out Label countdown),
                new PriceButton("gem", "New opponents", Skin.Purple).Named("Renew").Sized(330, 120).At(Anchor.Bottom, 0, 22)
                    .As(out PriceButton renew)));
        Column list = new Column { Gap = Sizes.Gap }.Sized(RowWidth, ListHeight).At(Anchor.TopRight);
        // The player's panel takes the width that the rows and one gap leave over, so the two
        // sides always add up to Width.
        Widget frame = new Widget().Sized(Width, Height)
            .Holding(player, list.Holding(rows.Select(row => row.Owner)), track.At(Anchor.Bottom));

        Page page = new("ARENA", "colosseum") { Content = [frame] };
        // The cover is added to the page after the content and so lies over it, hidden. While it
        // is shown it takes the clicks meant for what is beneath.
        return page.With(new UIPopupArea
        {
            btnResetImmediate = renew,
            gems = renew.Price,
            listUIChoiceEnemys = rows,
            btnBack = page.BackButton,
            textCountDown = countdown,
            textUserName = name,
            textUserPower = power.Label,
            currentWinText = track.Wins,
            slider = track.Bar,
            listRewards = track.Marks,
            texttimeToReset = track.DayLeft,
            prefabChestReward = RewardTemplates.Chest,
            prefabVipTicketReward = RewardTemplates.Reward,
            coverBg = page.Add(new Widget("Cover") { BlocksClicks = true }.Stretched().Hidden()),
        });
    }

    /// <summary>
    /// Returns the row's component, whose Owner is the row's widget. The index sets the button's
    /// name and the first value for PopIn, which is 0, 0.05 and 0.1 for the three rows.
    /// </summary>
    private static UIOneListEnemyArea OpponentRow(int index)
    {
        // Each row gets MyConfigs.MaxCharacterChoice cards of its own, since a widget can't be
        // shared between rows.
        UIAvatarHeroBase[] heroes = [.. Enumerable.Range(0, MyConfigs.MaxCharacterChoice).Select(_ => new HeroCard(132).AsLineupCard())];
        // The veil comes last, so that when shown it lies over the whole row, the Fight button
        // included.
        return Panels.Raised().Sized(RowWidth, RowHeight).With(Motion.PopIn(0.05f * index, from: 0.9f)).Holding(
            Icons.Of(default, 132).CentredOn(Anchor.Left, 88, 4).As(out Image rank),
            Labels.Heading().Aligned(Anchor.Left).Sized(226, 46).At(Anchor.Left, 164, 38).As(out Label name),
            new Pill("swords", 180, 52).At(Anchor.Left, 186, -24).As(out Pill power),
            new Row { Gap = 14 }.Sized(716, RowHeight).At(Anchor.Left, 400, 4).Holding(heroes.Select(hero => hero.Owner)),
            new Row { Gap = 28 }.Sized(240, 50).At(Anchor.TopRight, -20, -22).Holding(
                new Pill("gold", 160, 48).As(out Pill gold),
                new Pill("gem", 110, 48).As(out Pill gems)),
            new TextButton("Fight", Skin.Red, "swords").Named($"Fight {index}").Sized(236, 92).At(Anchor.BottomRight, -26, 26)
                .As(out TextButton fight),
            Panels.Veil().Named("Beaten").Hidden().As(out Image beaten).Holding(
                new Ribbon("DEFEATED", 440, Skin.Green).At(56, -4).Holding(Icons.Of("tick", 84).CentredOn(Anchor.Left, 40, 10))))
            .Attach(new UIOneListEnemyArea
            {
                nameUser = name,
                powerTeam = power.Label,
                iconRank = rank,
                listHero = heroes,
                gold = gold.Label,
                gems = gems.Label,
                btnFight = fight,
                bgLock = beaten,
            });
    }
}
