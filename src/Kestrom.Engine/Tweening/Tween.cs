namespace Kestrom.Engine.Tweening;

public enum LoopMode { Restart, Yoyo }

/// <summary>A change spread over time. It ends with its target, and goes on while that is only hidden.</summary>
public sealed class Tween
{
    public const int Forever = -1;

    private readonly float duration;
    private readonly Action<float> apply;
    private Action? begin, completed;
    private Ease ease = Ease.OutQuad;
    private LoopMode mode;
    private int loops = 1;
    private float elapsed;
    private bool unscaled, ended;

    private Tween(SceneObject? target, float duration, Action<float> apply)
    {
        Target = target;
        this.duration = duration;
        this.apply = apply;
    }

    public bool IsRunning => !ended && (Target is null || Target.Exists());

    internal SceneObject? Target { get; }

    /// <summary>Calls back every frame with the eased progress, 0 to 1. Without a target it ends with the scene.</summary>
    public static Tween Run(SceneObject? target, float seconds, Action<float> apply)
    {
        Tween tween = new(target, seconds, apply);
        Runtime.Current.Tweens.Add(tween);
        return tween;
    }

    /// <summary>Calls back every frame with a number on its way between two others.</summary>
    public static Tween Value(SceneObject? target, float from, float to, float seconds, Action<float> apply) =>
        Run(target, seconds, t => apply(float.Lerp(from, to, t)));

    /// <summary>Calls back once. Unlike a routine's wait, it goes on while the target is hidden.</summary>
    public static Tween After(SceneObject? target, float seconds, Action action) => Run(target, seconds, static _ => { }).Then(action);

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Plays it <paramref name="count"/> times in all; each way of a yoyo counts as one.</summary>
    public Tween Looped(int count = Forever, LoopMode loopMode = LoopMode.Restart)
    {
        (loops, mode) = (count, loopMode);
        return this;
    }

    /// <summary>Goes on whatever the time scale is.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    /// <summary>Runs once its delay is over, before the first change.</summary>
    public Tween First(Action action)
    {
        begin += action;
        return this;
    }

    /// <summary>Runs when it reaches its end, but not when it is killed.</summary>
    public Tween Then(Action? action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops it where it is.</summary>
    public void Kill() => ended = true;

    internal void Step()
    {
        if (!IsRunning) return;
        elapsed += unscaled ? Time.UnscaledDelta : Time.Delta;
        if (elapsed < 0) return;
        try
        {
            begin?.Invoke();
            begin = null;
            Advance();
        }
        catch (Exception error) when (Log.CanGoOn(error))
        {
            ended = true;
            Log.Exception(error);
        }
    }

    private void Advance()
    {
        bool isOver = duration <= 0 || (loops != Forever && elapsed >= duration * loops);
        int loop = isOver ? Math.Max(loops, 1) - 1 : (int)(elapsed / duration);
        float t = isOver ? 1 : elapsed / duration - loop;
        apply(ease.At(mode == LoopMode.Yoyo && loop % 2 == 1 ? 1 - t : t));
        if (!isOver || ended) return;
        ended = true;
        completed?.Invoke();
    }
}
