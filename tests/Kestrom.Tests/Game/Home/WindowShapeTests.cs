/*
 * Checks the layout of the home screens at window shapes from 4:3 to far wider or taller than a
 * usual screen. Each test starts its own game through Sized, opens a panel by clicks, gives it
 * time to settle and then compares canvas rectangles or the selected tab. The game is disposed
 * when the test ends.
 */
namespace Kestrom.Tests.Game.Home;

public sealed class WindowShapeTests
{
    private const string Home = nameof(TypeNameScene.Home);

    public static TheoryData<int, int> Shapes => new() { { 1024, 768 }, { 1280, 720 }, { 2560, 1080 } };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Each_shop_tab_stays_highlighted_at_its_section(int width, int height)
    {
        using GameDriver game = Sized(width, height);
        game.WaitForScene(Home).Click("MoreGems").Advance(1);
        UIButtonTabComponent tabs = UIPanelShop.Instance.buttonTab;
        Assert.Equal("Gems", tabs.buttonSelected?.Name);

        foreach (Button tab in tabs.buttonTab)
        {
            game.Click(tab).Advance(1);
            // Checked a second after the click, so a highlight that jumps to another tab while the
            // panel settles fails too.
            Assert.Same(tab, tabs.buttonSelected);
        }
    }

    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(2560, 1080, true)]
    public void The_map_title_keeps_clear_of_the_balances_and_is_centred_where_there_is_room(int width, int height, bool centred)
    {
        using GameDriver game = Sized(width, height);
        CreateMapLevels map = game.WaitForScene(Home).Click("Campaign").Advance(0.5f).Find<CreateMapLevels>();
        Rect title = ((Widget)map.textTitle.Parent!).CanvasBounds;
        Rect coin = ((Pill)game.Find<StatusBar>().statusGold.Owner).Icon.CanvasBounds;

        Assert.True(title.Max.X < coin.Min.X, $"{title} runs into {coin}");
        // The flag is held to both ways: at 1280 by 720 the title must be a unit or more off
        // centre, at 2560 by 1080 less than one.
        Assert.Equal(centred, Math.Abs(title.Centre.X - ((Widget)map.Owner).CanvasBounds.Centre.X) < 1);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_campaign_map_shows_both_castles_and_every_level(int width, int height)
    {
        using GameDriver game = Sized(width, height);
        CreateMapLevels map = game.WaitForScene(Home).Click("Campaign").Advance(0.5f).Find<CreateMapLevels>();
        Rect view = ((Widget)map.imageLand.Parent!).CanvasBounds;
        Matrix3x2 land = map.imageLand.CanvasMatrix;

        // Castles are given in the land picture's own coordinates, so its matrix brings them to
        // the canvas first.
        foreach (Rect castle in CampaignMap.Castles) AssertWithin(view, castle.Transformed(land));
        foreach (UIOneMapLevelsItem level in map.listMaps) AssertWithin(view, ((Widget)level.Owner).CanvasBounds);
        // The arguments are swapped on purpose: the land must cover the view, leaving no bare
        // edge.
        AssertWithin(map.imageLand.CanvasBounds, view);
    }

    [Theory]
    [InlineData(5000, 240)]
    [InlineData(600, 2000)]
    public void At_a_shape_far_from_any_screen_the_campaign_map_still_shows_every_level(int width, int height)
    {
        using GameDriver game = Sized(width, height);
        CreateMapLevels map = game.WaitForScene(Home).Click("Campaign").Advance(0.5f).Find<CreateMapLevels>();
        Rect view = ((Widget)map.imageLand.Parent!).CanvasBounds;
        foreach (UIOneMapLevelsItem level in map.listMaps) AssertWithin(view, ((Widget)level.Owner).CanvasBounds);
    }

    /// <summary>
    /// Allows one unit for rounding: an inner edge at -0.5 passes against an outer edge at 0. Two
    /// opposite corners are enough for upright rectangles.
    /// </summary>
    private static void AssertWithin(Rect outer, Rect inner) =>
        Assert.True(outer.Grown(1).Contains(inner.Min) && outer.Grown(1).Contains(inner.Max), $"{inner} is not all within {outer}");

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_lineup_fills_its_panel_at_any_width(int width, int height)
    {
        using GameDriver game = Sized(width, height);
        PanelCharaterList heroes = game.WaitForScene(Home).Click("Heroes").Advance(0.5f).Find<PanelCharaterList>();
        Rect[] cards = [.. heroes.listUsing.Select(slot => ((Widget)slot.Owner).CanvasBounds)];
        Rect panel = ((Widget)heroes.listUsing[0].Owner.Parent!.Parent!).CanvasBounds;

        float before = cards[0].Min.X - panel.Min.X, after = panel.Max.X - cards[^1].Max.X;
        // Pairs each card with its right neighbour, so listUsing must run from left to right and
        // hold at least two cards. Margins of 20 beside gaps of 24 pass, as 20 is below 25.
        float widestGap = cards.Zip(cards.Skip(1), (left, right) => right.Min.X - left.Max.X).Max();
        Assert.True(Math.Max(before, after) < widestGap + 1, $"{before} and {after} beside the lineup, {widestGap} within it");
    }

    private static GameDriver Sized(int width, int height) => new(windowSize: new Vector2(width, height));
}
