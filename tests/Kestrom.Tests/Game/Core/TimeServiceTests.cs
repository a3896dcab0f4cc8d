/*
 * Checks that countdowns, the daily login count and raid gold follow the clock while the game is
 * open, paused, closed or killed, and when the clock or time zone shifts. A typical test notes the
 * countdowns, moves the driver's clock with Advance, ShiftClock, PauseFor or Restart, and compares
 * the drop with the time that passed. After a restart it calls EnterScene to stage the services
 * again before reading State. The stored lastTimeKillApp tells how far the time has been counted,
 * and StampOnDisk reads it from the file.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Kestrom.Tests.Game.Core;

public sealed class TimeServiceTests : CoreTest
{
    private const int Hour = 3600;

    /// <summary>
    /// 14 hours away stays within the date and 30 hours crosses one midnight. A clock that went
    /// back 5 hours takes nothing off.
    /// </summary>
    [Theory]
    [InlineData(14, 14 * Hour, 0)]
    [InlineData(30, 30 * Hour, 1)]
    [InlineData(-5, 0, 0)]
    public void Time_away_is_counted_once_however_many_scenes_follow(int hoursClosed, int secondsOff, int newDays)
    {
        int before = State.TimeForEvent;

        Game.Restart(TimeSpan.FromHours(hoursClosed));
        // Further scenes, a save and a kill follow the one absence, and none of them may take the
        // same hours off again.
        EnterScene();
        EnterScene();
        State.SaveFile(true);
        Game.Frames().Restart(kill: true);
        EnterScene();

        Assert.Equal((secondsOff, newDays), (before - State.TimeForEvent, State.CountDailyLogin));
    }

    [Theory]
    [InlineData(10, "20:00", 6, 1)] // back after midnight, on the same date in UTC
    [InlineData(-8, "02:00", 20, 0)] // a later date only in UTC
    [InlineData(0, "23:59:58.5", 0.25, 1)] // closed in the last second, when that night's day had begun
    public void The_first_start_on_a_later_local_date_begins_one_new_day(int utcOffset, string closeAt, double hoursClosed, int newDays)
    {
        // The custom zone has a fixed offset and no daylight saving rules, so the cases depend on
        // the offset alone.
        Game.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Player", TimeSpan.FromHours(utcOffset), "Player", "Player"));
        // Target time less the present time of day may be negative; the clock then moves back
        // within the same date.
        Game.ShiftClock(TimeSpan.Parse(closeAt, CultureInfo.InvariantCulture) - Clock.Now.TimeOfDay);
        EnterScene();
        // The wait spans at least one whole second. In the third row it carries the clock from
        // 23:59:58.5 to 23:59:59.7, into the last second of the day.
        Game.Advance(1.2f);

        Game.Restart(TimeSpan.FromHours(hoursClosed));
        EnterScene();
        (int days, bool gift) = (State.CountDailyLogin, GameState.IsCanRewardLoginDay2);
        // A second start ten minutes later, after a kill, must leave the login count where the
        // first one put it.
        Game.Restart(TimeSpan.FromMinutes(10), kill: true);
        EnterScene();

        Assert.Equal((newDays, newDays > 0, newDays), (days, gift, State.CountDailyLogin));
    }

    [Theory]
    [InlineData(24 * Hour, false)]
    [InlineData(Hour, false)]
    [InlineData(15 * Hour + 10, false)] // back to the evening before, and on past its midnight
    [InlineData(24 * Hour, true)] // put right while the game is in the background
    public void A_clock_set_back_for_a_session_and_put_right_takes_off_only_the_real_time_and_counts_no_date_again(
        int secondsBack, bool putRightInBackground)
    {
        // The 30 hours put one login day on the count before the clock is tampered with, so a date
        // counted again would show as 2.
        Game.Restart(TimeSpan.FromHours(30));
        EnterScene();
        // The counter is set to 1 as a marker: the later check that it is still 1 shows that no
        // daily reset has run.
        GameState.CountTimeWatchVideoResetBlackMarket = 1;
        (int[] before, int days) = (Countdowns(), State.CountDailyLogin);
        DateTime from = Clock.UtcNow;

        Game.Restart(TimeSpan.FromSeconds(-secondsBack));
        EnterScene();
        Game.Advance(20);
        if (putRightInBackground)
        {
            // The clock goes forward by what it was set back plus 5 s. With the 20 s played, the
            // real time is -86400 + 20 + 86405 = 25 s for a full day.
            Game.PauseFor(TimeSpan.FromSeconds(secondsBack + 5));
        }
        else
        {
            Game.Restart(TimeSpan.FromSeconds(secondsBack + 5));
            EnterScene();
        }

        int seconds = (int)(Clock.UtcNow - from).TotalSeconds;
        Assert.Equal((days, 1), (State.CountDailyLogin, GameState.CountTimeWatchVideoResetBlackMarket));
        // The countdowns may lag the clock by up to 2 s, so in these cases 23 to 25 s come off,
        // whatever the size of the false jump.
        Assert.All(before.Zip(Countdowns(), (was, now) => was - now), off => Assert.InRange(off, seconds - 2, seconds));
    }

    [Theory]
    [InlineData("2027-04-04T02:59:00Z", 70, 70)] // 23:59 -03, on into the Saturday's second 23:00, and back at 00:10 -04
    [InlineData("2027-04-04T03:59:00Z", 70, 10)] // open across the midnight that ends that day
    [InlineData("2027-09-05T03:59:00Z", 70, 10)] // open across the midnight that the clocks skip
    public void A_date_begins_once_where_the_clocks_change_at_midnight(string openAt, float secondsOpen, int minutesClosed)
    {
        Game.Clock.SetLocalTimeZone(TimeZones.Santiago);
        // The length of the absence is chosen so that the game opens exactly at the given instant.
        Game.Restart(At(openAt) - Clock.UtcNow);
        EnterScene();
        // The count is read after the jump to the test date, because that long absence may itself
        // begin a day.
        int days = State.CountDailyLogin;

        Game.Advance(secondsOpen).Restart(TimeSpan.FromMinutes(minutesClosed));
        EnterScene();

        Assert.Equal(days + 1, State.CountDailyLogin);
    }

    /// <summary>
    /// The seconds are elapsed time and not the difference on the clock face. At 01:30 on the
    /// spring day the face shows 22.5 hours to midnight, but one hour is skipped, which leaves
    /// 21.5; at 02:30 in October 21.5 becomes 22.5.
    /// </summary>
    [Theory]
    [InlineData("Berlin", "2027-03-28T00:30:00Z", 21 * Hour + 1800)] // 01:30, before the clocks go forward
    [InlineData("Berlin", "2027-10-31T00:30:00Z", 22 * Hour + 1800)] // 02:30 the first time, before they go back
    [InlineData("Berlin", "2027-06-01T22:00:00Z", 24 * Hour)] // midnight
    [InlineData("Santiago", "2027-04-04T02:30:00Z", Hour + 1800)] // 23:30 -03, which comes again at -04
    [InlineData("Santiago", "2027-09-05T03:30:00Z", 1800)] // 23:30 -04, before a midnight that is skipped
    public void The_time_to_the_end_of_the_day_is_the_real_time_to_the_next_local_midnight(string zone, string utc, int seconds)
    {
        Game.Clock.SetLocalTimeZone(TimeZones.Named(zone));
        // The second that passes lets the service count at the new time, which is why the result
        // may be one lower.
        Game.ShiftClock(At(utc) - Clock.UtcNow).Advance(1);

        Assert.InRange(State.TimeToEndDay, seconds - 1, seconds);
    }

    [Fact]
    public void Countdowns_keep_to_the_clock_at_double_speed_and_under_the_pause_popup()
    {
        Game.StartBattle(GamePlayMode.Campaign);
        int[] before = Countdowns();
        DateTime from = Clock.UtcNow;

        // Double speed and the pause popup change game time in opposite ways, while the 60 s
        // advanced here must come off the countdowns as the clock shows them.
        Game.Click("Speed").Advance(20).Click("Pause").Advance(30).Click("Resume").Advance(10);

        int seconds = (int)(Clock.UtcNow - from).TotalSeconds;
        Assert.All(before.Zip(Countdowns(), (was, now) => was - now), off => Assert.InRange(off, seconds - 1, seconds));
    }

    [Fact]
    public void After_a_kill_even_under_a_pause_popup_the_next_start_takes_off_only_the_time_the_game_was_closed()
    {
        Game.Restart();
        EnterScene();
        int[] before = Countdowns();
        DateTime from = Clock.UtcNow;

        Game.Advance(100).PauseFor(TimeSpan.FromSeconds(50));
        // At scale 0 game time stands still as under the pause popup, yet counting and flushing
        // have to go on.
        Time.Scale = 0;
        Game.Advance(100);
        TimeSpan behind = Clock.UtcNow - StampOnDisk();
        Game.Restart(TimeSpan.FromMinutes(1), kill: true);
        EnterScene();

        // The flusher writes every 10 s, at any time scale, and the stamp moves with each whole second counted.
        Assert.InRange(behind.TotalSeconds, 0, 11);
        // The kill loses what was played since the last write, up to 11 s. The total must still
        // agree with the clock to 1 s, so the next start has to count on from the stored stamp.
        int seconds = (int)(Clock.UtcNow - from).TotalSeconds;
        Assert.All(before.Zip(Countdowns(), (was, now) => was - now), off => Assert.InRange(off, seconds - 1, seconds));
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

        // The game goes into the background and is not resumed: 20 hours there and 10 hours closed
        // must add up to 30.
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

        // After 90 days the timers stand at their full periods of 7 days, 30 minutes and 12 hours,
        // with no remainder carried over.
        Assert.Equal((604800, 1800, 43200), (State.TimeForEvent, State.TimeForResetArea, State.TimeForResetBlackMarket));
        // Three more seconds give a queued second renewal the chance to show before the events are
        // counted.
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

        // The offset picks how midnight is met: -3 lets it pass during the 6 s of play, and 60
        // puts the clock beyond it in one jump.
        Game.ShiftClock(TimeSpan.FromSeconds(Utils.GetTimeToEndDay(Clock.UtcNow, Clock.Zone) + secondsFromMidnight)).Advance(6);

        // The new day moves the 4 matches into the highest count and sets the daily one back to 0.
        Assert.Equal((1, 0, 4), (State.CountDailyLogin, State.CountMatch5vs5, State.CountMatch5vs5Hightest));
        Assert.Equal((0, false), (State.GetPlayTimeByMode(GamePlayMode.Campaign), State.IsRecivedReward(0)));
    }

    /// <summary>
    /// Half an hour gives 150, a rate of 300 an hour. Five hours are cut to two, hence 600, and a
    /// clock set back gives 0.
    /// </summary>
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
        // Even a wait of 0 must not call back inside CreateCoroutine, or Stop would come too late
        // and "stopped" would be heard.
        CoroutineUtils.CreateCoroutine(0, () => heard += "stopped").Stop();

        Assert.Equal("tick ", heard);
        // Ticks fall at 0, 1 and 2 s, so three are heard by 2.5 s. The end comes at 3 s, one
        // period after the last tick.
        Game.Advance(2.5f);
        Assert.Equal("tick tick tick ", heard);
        Game.Advance(1);
        Assert.Equal(("tick tick tick end", false), (heard, timer.Exists()));
    }

    [Fact]
    public void A_switch_during_a_load_is_ignored()
    {
        Time.Scale = 0;

        // The first switch starts the load, and the other switch and the reload must leave Home as
        // the target. The time scale set to 0 above is back at 1 as well.
        SceneManagers.SwitchScene(TypeNameScene.Home);
        SceneManagers.SwitchScene(TypeNameScene.GamePlay5Vs5);
        SceneManagers.Reload();

        Assert.Equal((TypeNameScene.Home, 1), (SceneManagers.currentNameScene, Time.Scale));
        Game.WaitForScene("Home");
    }

    /// <summary>
    /// AdjustToUniversal keeps the result in UTC; without it, parsing a text that ends in Z would
    /// convert to the machine's own zone.
    /// </summary>
    private static DateTime At(string utc) => DateTime.Parse(utc, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);

    private static int[] Countdowns() => [State.TimeForEvent, State.TimeForResetArea, State.TimeForResetBlackMarket];

    private DateTime StampOnDisk()
    {
        // The record is JSON text inside the settings JSON, so it is parsed twice. The stamp in it
        // is a Windows file time in UTC.
        JsonNode record = JsonNode.Parse((string)JsonNode.Parse(Game.Disk.Files[Settings.FileName])![GameState.SaveKey]!)!;
        return DateTime.FromFileTimeUtc((long)record[nameof(SaveGameData.lastTimeKillApp)]!["value"]!);
    }
}
