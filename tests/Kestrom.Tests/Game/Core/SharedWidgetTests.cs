/*
 * Tests the widgets that several screens share: status bar, tab strip, home badge, hero card and
 * drag handle. Show stages a canvas around a single widget and hands that widget back, so a test
 * can keep hold of its parts. Only the status bar test goes through the home scene, because the
 * bar is visible there and hidden in the staged one.
 */
namespace Kestrom.Tests.Game;

public sealed class SharedWidgetTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_status_bar_follows_the_balances_at_home_and_is_hidden_elsewhere()
    {
        Assert.True(game.Shows("Loading..."));
        game.WaitForScene("Home");
        Assert.Equal(("300", "10"), Balances());

        GameState.CurrentGolds = 1234;
        Assert.Equal(("1,234", "10"), Balances());

        Show(new Widget());
        // The balance changes while the bar is hidden, so the "05" seen on the return home shows
        // that the bar caught up.
        GameState.CurrentGems = 5;
        Assert.Empty(game.Texts);

        game.GoTo("Home");
        // Gems are written with at least two digits, so 5 reads "05".
        Assert.Equal(("1,234", "05"), Balances());
    }

    [Fact]
    public void Tabs_report_only_a_change_and_the_underline_settles_under_it()
    {
        List<int> picked = [];
        UIButtonTabComponent tabs = Show(new TabStrip(200, "One", "Two", "Three")).Tabs;
        tabs.OnClickButton = picked.Add;

        // "One" is already selected and reports nothing, the first click on "Three" reports index
        // 2, and the second is no change. The wait lets the underline stop before its position is
        // compared.
        game.Click("One").Click("Three", times: 2).Until(() => !tabs.isActiveMove, seconds: 1);

        Assert.Equal([2], picked);
        Assert.Equal(tabs.buttonTab[2].Position.X, tabs.lineFocus.Position.X, 0.001f);
        Assert.Equal(
            [tabs.unHighLight, tabs.unHighLight, tabs.highLight],
            tabs.buttonTab.Select(tab => tab.FindInChildren<Label>()!.Color));
    }

    [Fact]
    public void A_tab_picked_before_the_first_frame_stays_picked()
    {
        UIButtonTabComponent tabs = Show(new Widget()).Add(new TabStrip(200, "One", "Two")).Tabs;

        // The tab is picked before the strip has had a frame. The two frames after it would expose
        // start-up code that went back to the first tab.
        tabs.SetButton(1);
        game.Frames(2);

        Assert.Same(tabs.buttonTab[1], tabs.buttonSelected);
    }

    [Fact]
    public void The_home_badge_adds_waiting_chests_to_unclaimed_pass_rows()
    {
        Badge badge = Show(new Badge());
        // The button is not placed in a scene, so the test calls CheckNotification itself after
        // each change.
        UIButtonNotificationGoHome button = new() { notification = badge, textNotification = badge.Label };
        button.CheckNotification();
        Assert.False(badge.Active);

        GameState.Instance.SaveGame.chestDatas.Add(new ChestData());
        GameState.Instance.CountNumberMatch = GameState.Instance.ListBattlePass[1].starToUnlock;
        button.CheckNotification();

        // One waiting chest leaves two of the three to the pass, whose match count was set to what
        // the row at index 1 asks for.
        Assert.Equal((true, "3"), (badge.Active, badge.Label.Text));
    }

    [Fact]
    public void A_reused_card_takes_its_heros_rarity_and_loses_the_green_of_the_level_cap()
    {
        HeroCard card = Show(new HeroCard());
        UIAvatarHeroBase avatar = card.AsLineupCard();
        Label level = card.LevelBadge.FindInChildren<Label>()!;

        avatar.SetDataAndUpdate(GameState.CharacterDataAsset.ListCharacter.First(hero => hero.typeCharacter == ETypeCharacter.Legend));
        avatar.SetTextLevel(30);
        Assert.Equal(("Max", new Rgba(0, 255, 0), Skin.Gold), (level.Text, level.Color, Skin.Of(card.Picture)));

        // The same card drops from 30 to 29, so both the "Max" text and its green must be undone
        // and not only overwritten on the way up.
        avatar.SetTextLevel(29);
        Assert.Equal(("29", Rgba.White), (level.Text, level.Color));
    }

    [Fact]
    public void A_drag_handle_moves_its_parent_and_flattens_it()
    {
        Widget handle = new Widget { BlocksClicks = true }.Sized(100).With(new dragUI { dragObject = DragObject.parentObject });
        // The window starts at depth 7, so the 0 expected at the end shows that the drag flattened
        // it. The drag itself adds 200 across and takes 100 off the other axis.
        Widget window = Show(new Widget { LocalPosition = new(0, 0, 7), Children = [handle] });

        game.Drag(new(960, 540), new(1160, 440));

        Assert.Equal(new Vector3(1160, 440, 0), window.Position);
    }

    private static (string Gold, string Gems) Balances() =>
        (StatusBar.Instance.statusGold.text.Text, StatusBar.Instance.statusGem.text.Text);

    /// <summary>
    /// Returning T and not Widget lets a caller reach members such as Tabs without a cast.
    /// </summary>
    private T Show<T>(T widget) where T : Widget
    {
        game.Stage(() => [new Canvas { Children = [widget] }]);
        return widget;
    }
}
