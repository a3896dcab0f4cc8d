namespace Kestrom.Game.Fighters;

/// <summary>Plays an effect in stages, with one part that lasts throughout and one that repeats with every stage.</summary>
public sealed class fxControler : Component
{
    public required List<ParticleEffect> ListFx;
    public required ParticleEffect MainFx;
    public required ParticleEffect Loopfx;
    public float StartTime = 0.5f;
    public float TimeStep = 0.3f;
    public int StepCount;

    protected override void OnStarted() => StartRoutine(PlayStages());

    private IEnumerator<Wait> PlayStages()
    {
        MainFx.Replay();
        yield return Wait.Seconds(StartTime);
        while (true)
        {
            yield return Wait.Seconds(TimeStep);
            ListFx[StepCount].Replay();
            Loopfx.Replay();
            if (StepCount >= ListFx.Count - 1) break;
            StepCount++;
        }

        MainFx.Stop();
        Loopfx.Stop();
    }
}
