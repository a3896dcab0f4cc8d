namespace Kestrom.Tests.Game.Core;

public sealed class TimeServiceTests : CoreTest
{
    private const int Hour = 3600;

    [Theory]
    [InlineData(23, 23 * Hour, 0)]
    [InlineData(30, 30 * Hour, 1)]
    [InlineData(-5, 0, 0)]
    public void Time_away_is_counted_once_however_many_scenes_follow(int hoursClosed, int secondsOff, int newDays)
    {
        int before = State.TimeForEvent;

        Game.Restart(TimeSpan.FromHours(hoursClosed));
        EnterScene();
        EnterScene();
        State.SaveFile(true);
        Game.Frames().Restart(kill: true);
        EnterScene();

        Assert.Equal((secondsOff, newDays), (before - State.TimeForEvent, State.CountDailyLogin));
    }

    [Theory]
    [InlineData(10, 10)]
    [InlineData(-Hour, 0)]
    public void A_pause_comes_off_the_timers(int secondsAway, int secondsOff)
    {
        int before = State.TimeForResetArea;
        Game.PauseFor(TimeSpan.FromSeconds(secondsAway));
        Assert.Equal(secondsOff, before - State.TimeForResetArea);
    }

    [Fact]
    public void Time_in_the_background_counts_when_the_app_is_closed_from_there()
    {
        int before = State.TimeForEvent;

        Game.Runtime.SetPaused(true);
        Game.ShiftClock(TimeSpan.FromHours(20)).Restart(TimeSpan.FromHours(10));
        EnterScene();

        Assert.Equal((30 * Hour, 1), (before - State.TimeForEvent, State.CountDailyLogin));
    }

    [Fact]
    public void A_pause_of_months_renews_everything_once()
    {
        (int seasons, int arenas, int stocks) = (0, 0, 0);
        GameState.OnTimeForEventEnd += () => seasons++;
        GameState.OnTimeForResetAreaEnd += () => arenas++;
        GameState.OnBlackMarketRestocked += () => stocks++;

        Game.PauseFor(TimeSpan.FromDays(90));

        Assert.Equal((604800, 1800, 43200), (State.TimeForEvent, State.TimeForResetArea, State.TimeForResetBlackMarket));
        Game.Advance(3);
        Assert.Equal((1, 1, 1, 1), (seasons, arenas, stocks, State.CountDailyLogin));
    }

    [Theory]
    [InlineData(1, -3)]
    [InlineData(2, -3)]
    [InlineData(1, 60)]
    public void Midnight_starts_one_new_day(float speed, int secondsFromMidnight)
    {
        State.CountMatch5vs5 = 4;
        State.SetPlayTimeByMode(GamePlayMode.Campaign);
        State.SetListRecievedReward(0, isRecive: true, needSaveNow: false);
        Time.Scale = speed;

        Game.ShiftClock(TimeSpan.FromSeconds(Utils.GetTimeToEndDay(Clock.Now) + secondsFromMidnight)).Advance(6);

        Assert.Equal((1, 0, 4), (State.CountDailyLogin, State.CountMatch5vs5, State.CountMatch5vs5Hightest));
        Assert.Equal((0, false), (State.GetPlayTimeByMode(GamePlayMode.Campaign), State.IsRecivedReward(0)));
    }

    [Theory]
    [InlineData(0.5, 150)]
    [InlineData(5, 600)]
    [InlineData(-1, 0)]
    public void Raid_gold_grows_for_two_hours_and_is_never_negative(double hours, int gold)
    {
        State.SetLastTimeRecieveGoldInRaid();
        Game.ShiftClock(TimeSpan.FromHours(hours));
        Assert.Equal(gold, State.GetGoldInRaid(3));
    }

    [Fact]
    public void A_timer_ticks_at_once_and_ends_a_period_after_its_last_tick_unless_stopped()
    {
        string heard = "";
        CoroutineUtils timer = CoroutineUtils.CreateCoroutine(1, 3, () => heard += "end", () => heard += "tick ");
        CoroutineUtils.CreateCoroutine(0, () => heard += "stopped").Stop();

        Assert.Equal("tick ", heard);
        Game.Advance(2.5f);
        Assert.Equal("tick tick tick ", heard);
        Game.Advance(1);
        Assert.Equal(("tick tick tick end", false), (heard, timer.Exists()));
    }

    [Fact]
    public void A_switch_during_a_load_is_ignored()
    {
        Time.Scale = 0;

        SceneManagers.SwitchScene(TypeNameScene.Home);
        SceneManagers.SwitchScene(TypeNameScene.GamePlay5Vs5);
        SceneManagers.Reload();

        Assert.Equal((TypeNameScene.Home, 1), (SceneManagers.currentNameScene, Time.Scale));
        Game.WaitForScene("Home");
    }
}
