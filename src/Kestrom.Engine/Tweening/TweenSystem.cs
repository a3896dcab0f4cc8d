namespace Kestrom.Engine.Tweening;

/// <summary>Steps the running tweens, oldest first, so that the newest has the last word on a shared target.</summary>
internal sealed class TweenSystem
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void End(SceneObject? target)
    {
        foreach (Tween tween in tweens)
            if (tween.Target == target) tween.Kill();
    }

    public void EndUntargeted() => End(target: null);

    public void Step()
    {
        for (int i = 0, count = tweens.Count; i < count; i++) tweens[i].Step();
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
