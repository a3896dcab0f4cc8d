namespace Kestrom.Game.Core;

/// <summary>Counts the game state's three timers down, catches up on time spent away, and starts each new day.</summary>
public sealed class TimeController : Component
{
    private static readonly TimeSpan LongestAbsence = TimeSpan.FromDays(3650);

    // The latest local date that has begun, empty until the first start. Static, because every scene brings a new service.
    private static DateTime? currentDay;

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
        State.TimeToEndDay = Utils.GetTimeToEndDay(Clock.Now);
        if (currentDay is not null) return;

        currentDay = Clock.Now.Date;
        if (State.SaveGame.lastTimeKillApp.value == 0) return;

        var away = Clock.UtcNow - (DateTime)State.SaveGame.lastTimeKillApp;
        CatchUp((int)Math.Clamp(away.TotalSeconds, 0, LongestAbsence.TotalSeconds));
        if (away.TotalDays >= 1) StartNewDay();
    }

    private static void CatchUp(int seconds)
    {
        // Restamped, so that a crash before the next close does not count this absence again.
        State.SaveGame.lastTimeKillApp = Clock.UtcNow;
        State.TimeForEvent -= seconds;
        State.TimeForResetArea -= seconds;
        State.TimeForResetBlackMarket -= seconds;
    }

    private static void StartNewDay()
    {
        State.IsNewDay = true;
        if (FileDataManager.Instance.Exists()) FileDataManager.Instance.SaveGame();
    }

    private void OnResume(float seconds) => CatchUp((int)seconds);

    private void OnTick()
    {
        var now = Clock.Now;
        State.TimeToEndDay = Utils.GetTimeToEndDay(now);
        State.TimeForResetArea--;
        State.TimeForResetBlackMarket--;
        State.TimeForEvent--;

        // A day begins in the last second of the one before, or with the first tick after it.
        var day = now.AddSeconds(1).Date;
        if (day > currentDay)
        {
            currentDay = day;
            StartNewDay();
        }
    }
}
