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

        currentDay = DayOf(Clock.Now);
        countedUpTo = Time.RealNow;
        JsonDateTime stamp = State.SaveGame.lastTimeKillApp;
        if (stamp.value == 0)
        {
            State.SaveGame.lastTimeKillApp = Clock.UtcNow;
            return;
        }

        var away = Clock.UtcNow - (DateTime)stamp;
        CountOff((int)Math.Clamp(away.TotalSeconds, 0, LongestAbsence.TotalSeconds));

        // A whole day away begins a day on the same date too, as a move to another time zone can make it.
        if (away.TotalDays >= 1 || currentDay > DayOf(Clock.ToLocal((DateTime)stamp))) StartNewDay();
    }

    protected override void OnFrame()
    {
        // Real seconds, so that the speed button and the pause popup leave the timers to the clock.
        double seconds = Math.Floor(Time.RealNow - countedUpTo);
        if (seconds < 1) return;

        countedUpTo += seconds;
        CountOff((int)seconds);
    }

    // A day begins in the last second of the one before, when one second is left of it.
    private static DateTime DayOf(DateTime local) => local.AddSeconds(1).Date;

    private static void CountOff(int seconds)
    {
        State.SaveGame.lastTimeKillApp = Clock.UtcNow;
        State.TimeForEvent -= seconds;
        State.TimeForResetArea -= seconds;
        State.TimeForResetBlackMarket -= seconds;

        var day = DayOf(Clock.Now);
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

    private void OnResume(float seconds) => CountOff((int)seconds);

    private void OnTick() => State.TimeToEndDay = Utils.GetTimeToEndDay(Clock.Now);
}
