namespace Kestrom.Game.Battle;

/// <summary>Posts the guards of a normal battle's base as the fight starts: as many as the level's last wave would hold.</summary>
public sealed class EnemyGarrison : Component
{
    public required EnemySpawner enemy;

    protected override void OnStarted() => StartRoutine(PostGuards());

    private IEnumerator<Wait> PostGuards()
    {
        // Units made any sooner would be lost to the counters' reset.
        yield return Wait.Until(static () => Manager.Instance.IsGamePlaying);
        var level = enemy.currentDataAI!;
        int guards = level.startEnemyCount + level.extraEnemiesPerWave * Math.Max(level.maxWave - 1, 0);
        for (int posted = 0; posted < guards; posted++) enemy.CreateEnemy();
    }
}
