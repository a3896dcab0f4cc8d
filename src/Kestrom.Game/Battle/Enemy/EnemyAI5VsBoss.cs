namespace Kestrom.Game.Battle;

/// <summary>The enemy of a boss fight: the selected boss alone, with the wounds of earlier fights.</summary>
public sealed class EnemyAI5VsBoss : EnemyAI5Vs5
{
    private const float BossReach = 5;

    private CharacterBase? boss;
    private bool hasEntered;

    /// <summary>The boss's health when it entered.</summary>
    public float StartHp { get; private set; }

    /// <summary>This fight's copy of the boss's entry; its chest is <c>NONE</c> when the boss was beaten before.</summary>
    public BossData CurrentBoss { get; private set; } = new();

    public bool IsBossDead => hasEntered && (!boss.Exists() || boss.myHealth < 1);

    public override void CreateDataAIEnemy() { }

    public override void StartGame()
    {
        CurrentBoss = Utils.CopyAllTo(GameState.CharacterDataAsset.ListBoss[GameState.IndexBossSelected], new BossData());
        StartHp = CurrentBoss.dataBoss.CurrentHealth;
        if (GameState.CurentIndexBossUnlockHighest >= GameState.IndexBossSelected && CurrentBoss.dataBoss.IsWonBoss)
        {
            CurrentBoss.typeChest = ETypeChest.NONE;
        }

        CountEnemy = 0;
        StartRoutine(CreateBoss(), nameof(CreateBoss));
    }

    public override void StopGame() => StopRoutine(nameof(CreateBoss));

    public override void CreateEnemy()
    {
        var record = CloneDataCharacter(CurrentBoss.dataBoss, -1);
        record.RivalStopDistance = BossReach;
        boss = Teams.Enlist(Deploy(record, Vector3.Zero, silently: true));
        Utils.AddSomeClassIntoCharacter(boss, null);
    }

    /// <summary>Stores the health that the fight has left the boss, since only melee blows report theirs.</summary>
    public void StoreBossHealth()
    {
        if (!hasEntered) return;

        CurrentBoss.dataBoss.CurrentHealth = IsBossDead ? 0 : boss!.myHealth;
        if (boss.Exists())
        {
            // From here on the unit stores nothing: a stray arrow must not kill a boss whose fight is lost.
            boss.CurrentData.IsBoss = false;
        }
    }

    private IEnumerator<Wait> CreateBoss()
    {
        yield return Wait.Seconds(Teams.EntrySeconds);
        CreateEnemy();
        yield return Wait.Seconds(Teams.EntrySeconds);
        hasEntered = true;
        FindAllTarget();
    }
}
