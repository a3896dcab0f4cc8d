/*
 * Drives a level's attack waves. StartGame copies the level's numbers into the fields and starts
 * SpawnWaves, which waits, gathers a wave through GatherWave, waits again and sends the units to
 * attack, until countWaveAttacked reaches maxWave. The fields are live state, since
 * startEnemyCount grows with each wave. Derived classes reuse the gathering and the counters with
 * their own timing.
 */
namespace Kestrom.Game.Battle;

/// <summary>The campaign's enemy: gathers growing waves on the level's timetable and sends each to attack.</summary>
public class EnemyAIMapSelect : EnemySpawner
{
    private const int MaxFighters = 16, LastEasyLevel = 1;

    public required ParticleEffect effectEnemyAttack;
    public MainHomeEnemyManager? mainHomeEnemy;
    public float startWait = 3, spawnWait = 2, waveAttackWait = 15;
    public int startEnemyCount = 3, extraEnemiesPerWave = 2;

    protected Routine? currentCoroutie;

    public int countWaveAttacked { get; protected set; }

    /// <summary>The live units that are not farmers.</summary>
    public int FighterCount => ListCharacter.Count - FarmerCount;

    public int FarmerCount
    {
        get
        {
            int farmers = 0;
            foreach (var unit in ListCharacter) farmers += IsFarmer(unit) ? 1 : 0;

            return farmers;
        }
    }

    public override void CreatePenHouse() => mainHomeEnemy?.CreatePenHouse();

    public override void StartGame()
    {
        mainHomeEnemy?.StartGame();
        // Needs currentDataAI, so CreateDataAIEnemy must have run before.
        SetCurrentData(currentDataAI!);
        currentCoroutie = StartRoutine(SpawnWaves());
    }

    public override void StopGame()
    {
        base.StopGame();
        // GatherWave's waits are passed on by the wave routine itself, so stopping that one
        // routine also ends a half-made wave.
        StopRoutine(currentCoroutie);
        mainHomeEnemy?.StopGame();
    }

    public override void CreateEnemy()
    {
        // At 16 fighters the call makes nothing, yet GatherWave still waits its turn, so a crowded
        // field thins a wave without shortening it. Farmers do not count.
        if (FighterCount < MaxFighters) base.CreateEnemy();
    }

    public override void SaveStarLevelWhenPlayerWin(int stars) => currentDataAI?.CurrentStarLevel = stars;

    /// <summary>
    /// With a highest level of 7, level 6 gives true and level 7 false. Without data the comparison
    /// with null is false.
    /// </summary>
    public override bool IsLevelMapUnlock() => currentDataAI?.level < GameState.LevelMapHighest;

    protected override OneCharacterData CloneDataCharacter(OneCharacterData record, int index)
    {
        var copy = base.CloneDataCharacter(record, index);
        // Levels 0 and 1 halve the health, on the copy only.
        if (GameState.CurrentLevelMap <= LastEasyLevel)
        {
            copy.Health /= 2;
        }

        return copy;
    }

    protected virtual void SetCurrentData(OneDataLevelAI level)
    {
        // Test mode keeps the values already set on the component.
        if (GameState.IsTest) return;

        startWait = level.startWait;
        spawnWait = level.spawnWait;
        waveAttackWait = level.waveAttackWait;
        startEnemyCount = level.startEnemyCount;
        extraEnemiesPerWave = level.extraEnemiesPerWave;
        timeCheckAutoMerge = level.timeCheckAutoMerge;
        rangeIndexEnemy = level.rangeIndexEnemy;
    }

    protected virtual IEnumerator<Wait> SpawnWaves()
    {
        int maxWave = currentDataAI!.maxWave;
        yield return Wait.Seconds(startWait);
        while (countWaveAttacked < maxWave)
        {
            foreach (var wait in GatherWave()) yield return wait;

            yield return Wait.Seconds(waveAttackWait);
            if (SendToAttack()) PlayEffectEnemyAttack();

            countWaveAttacked++;
            if (mainHomeEnemy is { IsAllFamrerDie: true })
            {
                // Without farmers the enemy can afford only one wave more.
                mainHomeEnemy.IsAllFamrerDie = false;
                // With maxWave 8, farmers lost by the third wave move the count from 3 to 7, which
                // leaves one more pass. The flag is cleared above because a flag left standing
                // would set the count back after every wave, and the loop would not end.
                countWaveAttacked = maxWave - 1;
            }
        }
    }

    /// <summary>Makes the enemies of one wave, and grows the next.</summary>
    protected IEnumerable<Wait> GatherWave()
    {
        // Runs only as the caller enumerates it, so each wait must be yielded on. Starting at 3
        // with 2 extra, successive waves ask for 3, 5 and 7 enemies; the growth comes after the
        // loop so that it does not lengthen the current wave.
        for (int made = 0; made < startEnemyCount; made++)
        {
            CreateEnemy();
            yield return Wait.Seconds(spawnWait);
        }

        startEnemyCount += extraEnemiesPerWave;
    }

    protected void PlayEffectEnemyAttack()
    {
        effectEnemyAttack.Replay();
        Mixer.Play(MyConfigs.Sound_Fx_Defence);
    }
}
