namespace Kestrom.Game.Battle;

/// <summary>Posts the guards of a normal battle's base as the fight starts: as many as the level's first wave would hold.</summary>
public sealed class EnemyGarrison : Component
{
    public required EnemySpawner enemy;

    protected override void OnStarted() => StartRoutine(PostGuards());

    private IEnumerator<Wait> PostGuards()
    {
        // Units made any sooner would be lost to the counters' reset.
        yield return Wait.Until(static () => Manager.Instance.IsGamePlaying);
        for (int posted = 0; posted < enemy.currentDataAI!.startEnemyCount; posted++) enemy.CreateEnemy();
    }
}
