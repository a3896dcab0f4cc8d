namespace Kestrom.Game.Core;

/// <summary>The ticker: one tick per second of game time, and a notice of the time spent paused.</summary>
public sealed class MyTimeController : SceneSingleton<MyTimeController>
{
    private double timeStart;
    private bool isStartComplete;
    private bool isPaused;

    public static event Action? OnTickUpdate;

    /// <summary>Carries the seconds away.</summary>
    public static event Action<float>? OnApplicationResume;

    public static float TimeToTick { get; private set; }

    /// <summary>The seconds away, as measured at the last resume.</summary>
    public float DeltaTime { get; private set; }

    private static double NowInMilliseconds => TimeSpan.FromTicks(Clock.UtcNow.Ticks).TotalMilliseconds;

    protected override void OnStarted()
    {
        isStartComplete = true;
        TimeToTick = 1;
        StartRoutine(TickForEver());
    }

    protected override void OnAppPause(bool paused)
    {
        bool wasPaused = isPaused;
        isPaused = paused && isStartComplete;
        if (isPaused)
        {
            timeStart = NowInMilliseconds;
        }
        else if (wasPaused)
        {
            DeltaTime = (int)Math.Clamp(NowInMilliseconds - timeStart, 0, int.MaxValue) / 1000f;
            if (DeltaTime > 0) OnApplicationResume?.Invoke(DeltaTime);
        }
    }

    private static IEnumerator<Wait> TickForEver()
    {
        while (true)
        {
            yield return Wait.Seconds(TimeToTick);

            // A listener that throws must not end the scene's ticks.
            Log.Guard(OnTickUpdate);
        }
    }
}
