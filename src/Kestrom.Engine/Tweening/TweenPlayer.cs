namespace Kestrom.Engine.Tweening;

/// <summary>An animation that a template defines and the rules only start, stop or wait for.</summary>
/// <param name="animate">Puts the object into its first pose, starts the tweens and returns the one that ends last.</param>
public sealed class TweenPlayer(Func<SceneObject, Tween> animate) : Component
{
    private Tween? playing;

    public event Action? Completed;

    /// <summary>Whether it plays whenever its object is shown.</summary>
    public bool PlaysWhenEnabled { get; init; } = true;

    public bool IsPlaying => playing is { IsRunning: true };

    /// <summary>Plays it from the start.</summary>
    public void Play()
    {
        Stop();
        playing = animate(Owner).Then(() => Completed?.Invoke());
    }

    public void Stop() => playing?.Kill();

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled) Play();
    }

    protected override void OnDisabled()
    {
        if (PlaysWhenEnabled) Stop();
    }
}
