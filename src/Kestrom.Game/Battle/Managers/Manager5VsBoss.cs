namespace Kestrom.Game.Battle;

/// <summary>The boss fight's manager: times the fight, and moves on to the next boss after a win.</summary>
public sealed class Manager5VsBoss : Manager5Vs5
{
    /// <summary>Whole seconds of the fight.</summary>
    public int TotalTime { get; private set; }

    protected override GamePlayMode Mode => GamePlayMode.Mode5VsBoss;

    // The boss's death wins, whoever falls with it and whatever it has summoned.
    protected override bool IsFightWon => BossSide.IsBossDead;

    private static EnemyAI5VsBoss BossSide => (EnemyAI5VsBoss)Enemy;
    private static List<BossData> Bosses => GameState.CharacterDataAsset.ListBoss;
    private static BossData Selected => Bosses[GameState.IndexBossSelected];

    public override void SetGameOver(bool isVictory)
    {
        if (!IsGamePlaying) return;

        isVictory |= BossSide.IsBossDead;
        BossSide.StoreBossHealth();
        UnlockNextBoss(isVictory);
        EndMatch(isVictory);
    }

    /// <summary>The boss keeps its wounds. Once the match has ended they are stored already, and a beaten boss is whole again.</summary>
    public override void Abandon()
    {
        if (!IsGamePlaying) return;

        BossSide.StoreBossHealth();
        FileUtils.Save();
    }

    protected override void OnAppQuit()
    {
        Abandon();
        base.OnAppQuit();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ReviveIfDead(Selected.dataBoss);
    }

    protected override void OnEnabled() => MyTimeController.OnTickUpdate += OnTickUpdate;

    protected override void OnDisabled() => MyTimeController.OnTickUpdate -= OnTickUpdate;

    protected override void CreateMap() => currentMaps = Selected.prefabmap.Create();

    protected override void PlayMusic() => Mixer.PlayMusic(MyConfigs.Sound_Bg_Music_Select_Boss);

    protected override void GameStart()
    {
        base.GameStart();
        TotalTime = 0;
    }

    private static void ReviveIfDead(OneCharacterData boss)
    {
        if (boss.CurrentHealth < 1) boss.CurrentHealth = boss.StartHealth;
    }

    private static void UnlockNextBoss(bool isVictory)
    {
        ReviveIfDead(Selected.dataBoss);
        if (isVictory)
        {
            // The win takes the chest off the boss for later fights, so the chest is stored with it.
            if (BossSide.CurrentBoss.typeChest != ETypeChest.NONE) GameState.Instance.BossChestWaiting = BossSide.CurrentBoss.typeChest;

            int next = GameState.IndexBossSelected + 1;
            GameState.CurentIndexBossUnlockHighest = next;
            GameState.IndexBossSelected = Math.Min(next, Bosses.Count - 1);
        }
    }

    private void OnTickUpdate()
    {
        if (IsGamePlaying) TotalTime++;
    }
}
