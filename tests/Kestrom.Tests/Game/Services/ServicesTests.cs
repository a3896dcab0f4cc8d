/*
 * Checks the services around the game: leaderboard, snapshot, app events, reminders, rating
 * prompt, store page, log overlay and bootstrap. The constructor starts a game on an in-memory
 * disk and stages the service objects through Enter; the leaderboard test stages them again after
 * its restart. Several tests read or plant files directly on that disk, and others look at the
 * game's log to see what was sent.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Kestrom.Tests.Game;

public sealed class ServicesTests : IDisposable
{
    private const string SnapshotFile = "Key_Save_Save.snapshot.json";

    private readonly LockingDisk disk = new();
    private readonly GameDriver game;

    public ServicesTests()
    {
        game = new GameDriver(disk: disk);
        Enter();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_leaderboard_shows_the_best_score_after_a_restart_and_gets_over_a_damaged_file()
    {
        game.Disk.Files[LocalGameServices.ScoresFile] = "{ torn";
        // The best score stands in the middle, so keeping either the first or the last one posted
        // would fail.
        foreach (int score in (int[])[40, 1250, 900]) GameServiceController.Instance.PostLevel(score);

        game.Restart();
        Enter();
        GameServiceController.Instance.ShowLeaderBoard();
        Assert.True(game.Advance(0.5f).Shows("1,250"));
        Assert.False(game.Click("Close").Advance(0.5f).Shows("LEADERBOARD"));
    }

    [Fact]
    public void The_snapshot_keeps_a_name_outside_ascii_and_is_written_only_when_signed_in_and_opened()
    {
        GameState.User.name = "Zoë Łuna";
        GameServiceController.Instance.Sigout();
        GameServiceController.Instance.SaveData();
        disk.Locked = SnapshotFile;
        // Signing in succeeds in calling back, but the locked file cannot be read, so the snapshot
        // is not opened and the save must write nothing.
        GameServiceController.Instance.SignIn(GameServiceController.Instance.SaveData);
        Assert.False(disk.Exists(SnapshotFile));

        disk.Locked = null;
        // Once the file can be read, a plain save is enough; no second sign-in is needed.
        GameServiceController.Instance.SaveData();
        Assert.Equal("Zoë Łuna", GameJson.ReadSave(disk.Files[SnapshotFile])?.user.name);
    }

    [Fact]
    public void Only_a_new_highest_level_is_sent_as_an_app_event()
    {
        // Only the first 3 raises the record; the repeated 3 and the lower 2 must stay silent.
        foreach (int level in (int[])[3, 3, 2]) GameState.LevelMapHighest = level;

        var appEvent = Assert.Single(game.Logged, line => line.Message.StartsWith("App event", StringComparison.Ordinal));
        Assert.EndsWith("User unlock Level = 3", appEvent.Message);
    }

    [Fact]
    public void Home_keeps_four_reminders_and_one_shows_only_if_it_falls_due_while_the_game_runs()
    {
        // The second visit must replace the reminders of the first, or eight would be listed.
        game.GoTo("Home").Advance(5.1f).GoTo("Home").Advance(5.1f);
        Assert.Equal([8, 24, 72, 144], HoursToReminders());

        // The 8 hour reminder falls due during the pause, and the others move closer: 24 - 8 = 16,
        // 72 - 8 = 64, 144 - 8 = 136.
        game.PauseFor(TimeSpan.FromHours(8));
        Assert.NotNull(Scene.FindFirst<ReminderNotice>());
        Assert.Equal([16, 64, 136], HoursToReminders());
        game.Advance(9);
        Assert.Null(Scene.FindFirst<ReminderNotice>());

        // Two days closed take the clock past the reminder due in 16 hours, but a reminder missed
        // while the game was shut must not appear.
        game.Restart(closedFor: TimeSpan.FromDays(2)).GoTo("Home").Advance(1);
        Assert.Null(Scene.FindFirst<ReminderNotice>());
    }

    [Theory]
    [InlineData(3, "Rate", false)]
    [InlineData(3, "Later", false)]
    [InlineData(4, "OK", true)]
    public void Only_four_or_five_stars_open_the_store_and_settle_the_prompt(int stars, string button, bool settled)
    {
        ServiceScreens.Rating.Create(GameState.Instance.CanvasShop).Get<PanelAppRating>().RatePos = 1;
        game.Advance(2.2f).Click("Star 5");
        // Choosing stars alone settles nothing; the button pressed afterwards decides, using the
        // last star chosen.
        Assert.False(PanelAppRating.IsRate(1));

        game.Advance(0.5f).Click($"Star {stars}").Click(button);
        Assert.Null(Scene.FindFirst<PanelAppRating>());
        // Only position 1, the one this prompt was opened for, may be settled; position 0 must
        // stay untouched.
        Assert.Equal((false, settled), (PanelAppRating.IsRate(0), PanelAppRating.IsRate(1)));
        Assert.Equal(settled, game.Logged.Any(line => line.Message.Contains("store page")));
    }

    [Fact]
    public void The_store_page_opens_only_web_addresses_and_never_through_a_shell()
    {
        List<ProcessStartInfo> launched = [];
        // Launch is replaced by a list, so no process is started and the commands can be
        // inspected.
        LocalStorePage store = new() { Launch = launched.Add };
        string[] addresses = ["", "/bin/sh", "file:///bin/sh", "--help", "https://example.com/?a=1&b=2"];
        foreach (string address in addresses) store.Open(address);

        ProcessStartInfo command = Assert.Single(launched);
        Assert.False(command.UseShellExecute);
        // The address must arrive whole as one argument, with its ? and & intact.
        Assert.Equal("https://example.com/?a=1&b=2", command.ArgumentList[^1]);
    }

    [Fact]
    public void The_log_overlay_keeps_its_last_lines_and_stops_listening_when_destroyed()
    {
        LogMessageManager overlay = ServiceScreens.LogOverlay.Create().Get<LogMessageManager>();
        overlay.maxLine = 2;
        foreach (string line in (string[])["one", "two", "three"]) Log.Info(line);
        overlay.Owner.Destroy();
        game.Frames();
        Log.Info("four");

        // With maxLine at 2 the oldest line drops out. Each line carries its newline in front,
        // hence the leading one, and "four" comes after the overlay is gone.
        Assert.Equal("\ntwo\nthree", overlay.textLog.Text);
    }

    [Fact]
    public void A_second_bootstrap_removes_only_itself()
    {
        ServiceCore? first = ServiceCore.Instance;
        SceneObject second = Scene.Add(new SceneObject().With(new ServiceCore()));
        game.Frames();

        // The object survives; only its duplicate component is taken off.
        Assert.True(second.Exists());
        Assert.Null(second.Find<ServiceCore>());
        Assert.True(first == ServiceCore.Instance && first is { IsServiceInitialized: true });
    }

    private void Enter() => game.Stage(() => [SceneServices.Build()]);

    /// <summary>
    /// Gives whole hours from now to each delivery, in file order. Rounding absorbs the seconds
    /// played since scheduling: 7.997 becomes 8.
    /// </summary>
    private IEnumerable<int> HoursToReminders() =>
        from entry in JsonNode.Parse(game.Disk.Files[LocalNotifications.RemindersFile])!.AsArray()
        select (int)Math.Round(((DateTime)entry!["Notification"]!["DeliveryTime"]! - Clock.Now).TotalHours);

    private sealed class LockingDisk : MemoryDisk
    {
        public string? Locked { get; set; }

        /// <summary>
        /// Only reading the one named file fails; with Locked null, reads go through to the memory
        /// disk.
        /// </summary>
        public override string? Read(string name) => name == Locked ? throw new IOException("It is in use.") : base.Read(name);
    }
}
