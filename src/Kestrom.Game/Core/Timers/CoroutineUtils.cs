namespace Kestrom.Game.Core;

/// <summary>A timer in game time on an object of its own. A scene change ends it without its end callback.</summary>
public sealed class CoroutineUtils : Component
{
    private const int ForEver = int.MaxValue;

    private float timeC;
    private int numberRepeat = 1;
    private Action? OnEnd;
    private Action? OnTick;
    private bool isStopped;

    /// <summary>Ticks at once and then every <paramref name="time"/> seconds, and ends one period after the last tick.</summary>
    public static CoroutineUtils CreateCoroutine(float time, int timeRepeat, Action? OnEndCourotine, Action? OnTickCoroutine)
    {
        var timer = new CoroutineUtils { timeC = time, numberRepeat = timeRepeat, OnEnd = OnEndCourotine, OnTick = OnTickCoroutine };
        Scene.Add(new SceneObject("CoroutineUtils") { Components = [timer] });
        timer.StartRoutine(timer.Run());
        return timer;
    }

    public static CoroutineUtils CreateCoroutine(float time, Action? OnEndCourotine) => CreateCoroutine(time, 1, OnEndCourotine, null);

    public static CoroutineUtils CreateCoroutineRepeat(float time, Action? OnTickCoroutine) =>
        CreateCoroutine(time, ForEver, null, OnTickCoroutine);

    public static CoroutineUtils CreateCoroutineByTotalTime(
        float totalTime, int timeRepeat, Action? OnEndCourotine, Action? OnTickCoroutine) =>
        CreateCoroutine(totalTime / timeRepeat, timeRepeat, OnEndCourotine, OnTickCoroutine);

    /// <summary>Ends the timer without its end callback.</summary>
    public void Stop()
    {
        isStopped = true;
        Owner.Destroy();
    }

    private IEnumerator<Wait> Run()
    {
        for (int i = 0; !isStopped && (numberRepeat == ForEver || i < numberRepeat); i++)
        {
            OnTick?.Invoke();
            yield return Wait.Seconds(timeC);
        }

        if (!isStopped)
        {
            OnEnd?.Invoke();
            Stop();
        }
    }
}
