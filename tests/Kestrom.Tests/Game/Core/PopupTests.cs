/*
 * Drives dialogs, the countdown popup, toasts and the sound settings by clicks and passing time.
 * The staged scene holds the services and a canvas with the settings popup and its opener, and
 * that opener doubles as a probe: when "Settings" cannot be clicked, a dialog is blocking the
 * screen. The last two tests restart the driver with a kill to see what was kept on disk.
 */
namespace Kestrom.Tests.Game;

public sealed class PopupTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().Stage(() =>
    {
        Modal settings = SettingsPopup.Build();
        return [SceneServices.Build(), new Canvas { Children = [SettingsPopup.Opener(settings), settings] }];
    });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_dialog_blocks_the_screen_and_closes_before_it_calls_back_once()
    {
        List<string> answers = [];
        UIPopupYesNo? second = null;
        UIPopupYesNo first =
            UIPopupYesNo.Open("First?", () => second = UIPopupYesNo.Open("Second?", () => answers.Add("yes"), null), null);
        // The No button is hidden on the first dialog only. The second reuses the same object, so
        // being able to click "No" there shows that opening resets the button.
        first.HideShowButtonNo(false);
        Assert.False(game.CanClick("Settings"));

        game.Click("Yes");
        // Being the same object means the first dialog had gone back to the pool before its
        // callback asked for another.
        Assert.Same(first, second);
        Assert.True(game.Advance(0.3f).Shows("Second?") && game.CanClick("No"));

        // The second click must find nothing to press, since the answer may be recorded once only.
        game.Click("Yes", times: 2);
        Assert.Equal(["yes"], answers);
        Assert.True(game.CanClick("Settings"));
        Assert.Equal(["game_popup", "select_01_1"], game.Sound.Played.Distinct());
    }

    [Fact]
    public void A_dialog_outside_the_pool_is_destroyed_by_its_answer()
    {
        int refusals = 0;
        // With the pool off, the answer has to destroy the popup, which Exists() then reports as
        // false.
        UIPopupBase popup =
            UIPopupManager.CreatePopup<UIPopupBase>(UIPopupYesNo.TwoOptionTemplate, null, () => refusals++, isUsePool: false);
        popup.SetTextButtonNo("Later");

        game.Click("Later", times: 2);

        Assert.Equal((1, false), (refusals, popup.Exists()));
    }

    [Fact]
    public void The_countdown_closes_itself_in_the_last_second_of_the_day_without_an_answer()
    {
        game.ShiftClock(new TimeSpan(14, 59, 55)).Advance(1);
        // Both callbacks fail the test, so the popup has to close by a way that calls neither.
        UIPopupCountDown popup = UIPopupCountDown.Open(() => Assert.Fail("Yes"), () => Assert.Fail("No"));
        game.Advance(0.3f);
        Assert.True(game.Shows("Open in progress!") && game.Shows("Remaining: "));

        game.Until(() => !popup.IsRunning, seconds: 5);

        Assert.Equal(1, GameState.Instance.TimeToEndDay);
    }

    [Fact]
    public void Toasts_show_side_by_side_take_no_clicks_and_go_even_while_paused()
    {
        // At time scale 0 nothing that runs on game time moves, so the toasts have to appear and
        // expire by unscaled time.
        Time.Scale = 0;
        UIPopupMessageManager.CreateMessage("One");
        UIPopupMessageManager.CreateMessage("Two");
        game.Advance(1);

        Rect[] places = [.. Scene.FindAll<UIPopupMessage>().Select(toast => toast.text.CanvasBounds)];
        Assert.True(game.Shows("One") && game.Shows("Two"));
        Assert.False(places[0].Overlaps(places[1]));
        // A hit test at the centre of a visible toast finds nothing, so clicks there are not
        // caught by it.
        Assert.Null(Ui.HitTest(places[0].Centre));

        game.Advance(3);
        Assert.Empty(Scene.FindAll<UIPopupMessage>());
    }

    [Fact]
    public void A_sound_switch_dims_at_once_and_survives_a_kill()
    {
        game.Click("Settings").Click("Music");
        UIPopupSetting popup = game.Find<UIPopupSetting>();
        // Music drops to half opacity and volume 0 while the sound button stays at 1, which shows
        // that the two switches are independent.
        Assert.Equal((0.5f, 1, 0), (popup.btnMusic.Opacity, popup.btnSound.Opacity, game.Sound.MusicVolume));

        game.Restart(kill: true);

        Assert.Equal((false, true), (AudioPauseSetting.IsMusic, AudioPauseSetting.IsSoundFx));
    }

    [Fact]
    public void The_player_is_told_of_a_damaged_save()
    {
        // Two orderly restarts come first, so that a good copy exists to fall back on once the
        // main file is damaged.
        game.Restart().Restart();
        // The text stops inside a key, so it cannot be parsed as JSON.
        game.Disk.Files[Settings.FileName] = "{\"Game_GO";

        game.Restart(kill: true).WaitForScene("Home").Advance(10);
        Assert.True(game.Shows("The last good copy was loaded") && !game.CanClick("Settings"));

        // The tutorial may switch scenes by itself before the player has read it.
        Assert.True(game.GoTo("Home").Shows("The last good copy was loaded"));
        Assert.False(game.Click("OK").Advance(1).Shows("The last good copy was loaded"));
    }
}
