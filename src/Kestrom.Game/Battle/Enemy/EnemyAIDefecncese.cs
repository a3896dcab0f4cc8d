/*
 * Runs rounds from a periodic check in OnFrame: once no fighters are left, SpawnWaves opens the
 * button and counts down, then StartWave gathers the enemies, counts the round and sends them off.
 * isStartNewWave blocks the check from the countdown until the wave is sent. currentCoroutie holds
 * the pending countdown, which lets the button cut it short. A limited defence is won when the
 * field is clear after maxRound rounds.
 */
namespace Kestrom.Game.Battle;

/// <summary>The enemy of a defence: a new wave whenever the field is clear, for some rounds or without end.</summary>
public sealed class EnemyAIDefecncese : EnemyAIMapSelect
{
    public const string BestRoundKey = "Mode_Defencese_Endless_Best_Round";

    private const int FramesPerCheck = 15;
    private const float RushSpawnWait = 0.05f;

    public required Button buttonStartWave;
    public Label? textRound, textBestRound;
    public bool isEndless;
    public int maxRound = 6;

    private bool isStartNewWave;

    public override void StartGame()
    {
        // Overrides the spawnWait that SetCurrentData takes from the level, which holds only if
        // OnStarted has already run. No wave is started here; OnFrame does that.
        spawnWait = RushSpawnWait;
        SetBestRound();
    }

    public void StartWaveImmediate()
    {
        // The countdown has to be stopped first, or it would start a second StartWave when it ran
        // out.
        StopRoutine(currentCoroutie);
        currentCoroutie = StartRoutine(StartWave());
    }

    protected override void OnStarted()
    {
        var level = GameState.IsRaidMode ? RaidLevel : CampaignLevel;
        SetCurrentData(level);
        // A maxWave of 0 means no end, and the compound assignment keeps an isEndless that was
        // already set.
        isEndless |= level.maxWave == 0;
        textBestRound?.SetActive(isEndless);
        buttonStartWave.Interactable = false;
        buttonStartWave.Clicked += StartWaveImmediate;
    }

    protected override void OnFrame()
    {
        if (Time.FrameCount % FramesPerCheck != 0 || isStartNewWave || !Manager.Instance.IsGamePlaying || FighterCount > 0) return;

        // With maxRound 6, a clear field at count 5 starts the sixth round, and at count 6 it
        // wins.
        if (isEndless || countWaveAttacked < maxRound) currentCoroutie = StartRoutine(SpawnWaves());
        else Manager.Instance.SetGameOver(isVictory: true);
    }

    protected override IEnumerator<Wait> SpawnWaves()
    {
        buttonStartWave.Interactable = true;
        isStartNewWave = true;
        textRound?.Text = isEndless ? $"Wave {countWaveAttacked + 1}" : $"Wave {countWaveAttacked + 1}/{maxRound}";
        DeleteAllSkeleton();
        yield return Wait.Seconds(startWait);
        currentCoroutie = StartRoutine(StartWave());
    }

    private static void DeleteAllSkeleton()
    {
        var army = CharacterManager.Instance.ListCharacter;
        // FindAll builds a separate list, so removing units from the army does not disturb the
        // loop.
        foreach (var skeleton in army.FindAll(static unit => unit is not Character))
        {
            army.Remove(skeleton);
            skeleton.IsNeedRemovedInListWhenDead = false;
            skeleton.Died();
        }
    }

    private IEnumerator<Wait> StartWave()
    {
        buttonStartWave.Interactable = false;
        foreach (var wait in GatherWave()) yield return wait;

        countWaveAttacked++;
        SaveBestRound();
        SendToAttack();
        PlayEffectEnemyAttack();
        // Lowered last, because enemies killed while the wave is still gathering could leave the
        // field empty and let OnFrame act too early.
        isStartNewWave = false;
    }

    private void SaveBestRound()
    {
        if (isEndless && countWaveAttacked > FileUtils.GetInt(BestRoundKey, 0))
        {
            FileUtils.SetInt(BestRoundKey, countWaveAttacked);
            SetBestRound();
        }
    }

    private void SetBestRound() => textBestRound?.Text = "Best Round: " + FileUtils.GetInt(BestRoundKey, 0);
}
