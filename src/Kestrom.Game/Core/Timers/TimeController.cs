namespace Kestrom.Game.Core;

/// <summary>Counts the game state's three timers down in real time, catches up on time spent away, and starts each new day.</summary>
/// <remarks>
/// The save's close stamp marks the moment up to which the timers are counted, and moves with them. So a start after a crash
/// takes off only the time that the game was closed, and a stamp never lies in a day that has not begun.
/// </remarks>
public sealed class TimeController : Component
{
    private static readonly TimeSpan LongestAbsence = TimeSpan.FromDays(3650);

    // Static, because every scene brings a new service: the latest local date that has begun, empty until the first start,
    // and the real time up to which the timers are counted, which goes on through scene loads.
    private static DateTime? currentDay;
    private static double countedUpTo;

    private static GameState State => GameState.Instance;

    protected override void OnEnabled()
    {
        MyTimeController.OnTickUpdate += OnTick;
        MyTimeController.OnApplicationResume += OnResume;
    }

    protected override void OnDisabled()
    {
        MyTimeController.OnTickUpdate -= OnTick;
        MyTimeController.OnApplicationResume -= OnResume;
    }

    protected override void OnStarted()
    {
        OnTick();
        if (currentDay is not null) return;

        currentDay = DayOf(Clock.UtcNow);
        countedUpTo = Time.RealNow;
        JsonDateTime stamp = State.SaveGame.lastTimeKillApp;
        if (stamp.value == 0)
        {
            State.SaveGame.lastTimeKillApp = Clock.UtcNow;
            return;
        }

        // A stamp ahead of the clock lies in a date that has begun already, and the clock has been set back.
        var stampDay = DayOf(stamp);
        if (stampDay > currentDay) currentDay = stampDay;

        var away = Clock.UtcNow - (DateTime)stamp;
        CountOff(SecondsSinceStamp());

        // A whole day away begins a day on the same date too, as a move to another time zone can make it.
        if (away.TotalDays >= 1 || currentDay > stampDay) StartNewDay();
    }

    protected override void OnFrame()
    {
        // Real seconds, so that the speed button and the pause popup leave the timers to the clock.
        double seconds = Math.Floor(Time.RealNow - countedUpTo);
        if (seconds < 1) return;

        countedUpTo += seconds;
        CountOff((int)seconds);
    }

    // A day begins in the last second of the one before, when one second is left of it. The second is added to the moment, not to
    // the time of day, as the clocks may go back at midnight and leave more than a second to the day's end.
    private static DateTime DayOf(DateTime utc) => Clock.ToLocal(utc.AddSeconds(1)).Date;

    private static int SecondsSinceStamp() =>
        (int)Math.Clamp((Clock.UtcNow - (DateTime)State.SaveGame.lastTimeKillApp).TotalSeconds, 0, LongestAbsence.TotalSeconds);

    private static void CountOff(int seconds)
    {
        // The stamp never goes back. Behind it the clock has been set back, and there it moves on by the seconds counted alone, so
        // that putting the clock right counts only the time that really passed.
        DateTime counted = ((DateTime)State.SaveGame.lastTimeKillApp).AddSeconds(seconds);
        State.SaveGame.lastTimeKillApp = Clock.UtcNow > counted ? Clock.UtcNow : counted;
        State.TimeForEvent -= seconds;
        State.TimeForResetArea -= seconds;
        State.TimeForResetBlackMarket -= seconds;

        var day = DayOf(Clock.UtcNow);
        if (day > currentDay)
        {
            currentDay = day;
            StartNewDay();
        }
    }

    private static void StartNewDay()
    {
        State.IsNewDay = true;
        if (FileDataManager.Instance.Exists()) FileDataManager.Instance.SaveGame();
    }

    // The time away is read from the clock, so a clock put right in the background would count the time that it was set back.
    private void OnResume(float seconds) => CountOff(Math.Min((int)seconds, SecondsSinceStamp()));

    private void OnTick() => State.TimeToEndDay = Utils.GetTimeToEndDay(Clock.UtcNow, Clock.Zone);
}
