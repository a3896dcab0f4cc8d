/*
 * Lays out the battle-pass page and binds it to a UIPanelTicket. Build makes an empty row for the
 * stops and a progress bar behind it, puts both in one scrolling strip so that they move together,
 * and sets that strip over two fixed lanes. The stops themselves are not made here; the component
 * gets the row, the bar and the templates instead.
 */
namespace Kestrom.Content.Screens;

/// <summary>The battle-pass page: a season banner over two lanes of rewards, with the road of victories between them.</summary>
public static class PassScreen
{
    private const float BannerHeight = 150;
    /// <summary>
    /// Leaves 92 between the lanes for the milestones: 756 less the insets 10 and 34 and two lanes
    /// of 310.
    /// </summary>
    private const float LanesHeight = 756;
    private const float LaneSignWidth = 220;

    public static UIPanelTicket Build()
    {
        // Each row's milestone ends its segment of the bar, so the bar starts one pitch before the first.
        Row rows = new Row("Rows") { Padding = PassColumn.Width / 2, FitsContent = true }.At(Anchor.Left);
        Bar road = new(Skin.Green, 0, 44) { AnchorMin = Anchor.Left, AnchorMax = Anchor.Right, Pivot = Anchor.Left };
        // With anchors at both ends the width is relative to the strip, so the bar is one column
        // shorter than it. While the strip is as wide as its rows, 10 stops make 2400 of columns
        // and 240 of padding, and a bar of 2400. The third milestone then sits at 720, which is
        // 3/10 of the bar.
        road.Sized(-PassColumn.Width, 44);
        // Begins at 210, so its first 10 lie under the signs, which are 220 wide and added after
        // it.
        ScrollList strip = new ScrollList(new Widget("Strip").Holding(road, rows), horizontal: true)
            .Stretched(LaneSignWidth - 10, 0, 8, 0);
        Widget lanes = new Widget("Lanes").AlongBottom(LanesHeight).Holding(
            Panels.Well().Stretched(),
            Lane(Skin.Purple).AlongTop(PassColumn.LaneHeight, inset: 10, sides: 10),
            Lane(Skin.Navy).AlongBottom(PassColumn.LaneHeight, inset: 34, sides: 10),
            strip,
            LaneSign("VIP", "pass", Skin.Gold).At(Anchor.TopLeft, 0, -4),
            LaneSign("FREE", "gift", Skin.Blue).At(Anchor.BottomLeft, 0, 28),
            new Pill("swords", 190, 66).At(Anchor.Left, 30, 12).As(out Pill victories));

        Label countdown = Labels.Heading().Stretched(56, 0, 20, 2);
        Widget season = new("Season") { AnchorMin = Anchor.Left, AnchorMax = Anchor.Right };
        season.Sized(0, BannerHeight + Sizes.Gap + LanesHeight).Holding(Banner(countdown), lanes);
        return new Page("BATTLE PASS") { Content = [season] }.HidingOnBack().Attach(new UIPanelTicket
        {
            prefabUIItem = RewardTemplates.PassRow,
            groupContent = rows,
            scroll = strip.View,
            slider = road,
            prefabVipTicketReward = RewardTemplates.Reward,
            prefabChestReward = RewardTemplates.Chest,
            textCountDown = countdown,
            textCountMatch = victories.Label,
        });
    }

    /// <summary>
    /// The caller makes the countdown label, because the page's component needs it as well.
    /// </summary>
    private static Image Banner(Label countdown) => Panels.Raised(Skin.Blue).AlongTop(BannerHeight).Holding(
        Icons.Shine(250).CentredOn(Anchor.Left, 110, 6),
        Icons.Of("chest-special-open", 160).CentredOn(Anchor.Left, 110, 10),
        Labels.Huge("Season of Champions").Tinted(Palette.Yellow).Aligned(Anchor.Left).Sized(860, 66).At(Anchor.Left, 230, 28),
        Labels.Body("Every victory moves you along. Claim both rewards at each stop!")
            .Aligned(Anchor.Left).Sized(940, 40).At(Anchor.Left, 232, -30),
        Panels.Well().Sized(590, 72).At(Anchor.Right, -Sizes.Padding, 3)
            .Holding(Icons.Of("clock", 84).CentredOn(Anchor.Left, 10), countdown));

    private static Image Lane(Skin skin) => new() { Picture = skin.Dress("panel"), Mode = ImageMode.Sliced, Opacity = 0.6f };

    /// <summary>
    /// The sign is 12 taller than its lane. With the offsets used in Build it stands out by 6 above
    /// and below.
    /// </summary>
    private static Image LaneSign(string title, Picture icon, Skin skin) => Panels.Plate(skin)
        .Sized(LaneSignWidth, PassColumn.LaneHeight + 12)
        .Holding(Icons.Shine(210).At(0, 44), Icons.Of(icon, 150).At(0, 44), Labels.Huge(title).AlongBottom(70, inset: 42, sides: 14));
}
