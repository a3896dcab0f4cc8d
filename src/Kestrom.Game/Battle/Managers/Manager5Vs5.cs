/*
 * Runs a fight that can have two phases. ActivePlayButton opens it, PlayerAttack sends both teams,
 * and OnFrame watches the unit lists for a decision. A loss ends the match at once, while a win
 * sets isVictoryFirst and turns the survivors on the gold mines. IsGamePlaying stays true in
 * between, so a second SetGameOver call can get through and end the match.
 */
namespace Kestrom.Game.Battle;

/// <summary>The arena's manager: the two teams fight, and a winning player then plunders the opponent's gold mines.</summary>
public class Manager5Vs5 : Manager
{
    /// <summary>A mine's health for each point of damage that the player's survivors deal.</summary>
    private const float MineHealthPerDamage = 2.5f;

    public required Button btnAttack;
    public List<CastleGoldMine> goldMines = [];

    private bool isVictoryFirst;

    /// <summary>Both teams stand, and the survivors have not yet decided the fight.</summary>
    protected bool isCanAttack;

    protected override GamePlayMode Mode => GamePlayMode.Mode5Vs5;

    protected virtual bool IsFightWon => Army.ListCharacter.Count > 0 && Enemy.ListCharacter.Count == 0;

    public void ActivePlayButton()
    {
        isCanAttack = true;
        btnAttack.Interactable = true;
    }

    public override void PlayerAttack()
    {
        btnAttack.Interactable = false;
        Army.SendToAttack();
        Enemy.SendToAttack();
        Mixer.Play(MyConfigs.Sound_Fx_Click_Attack);
    }

    public override void SetGameOver(bool isVictory)
    {
        // After a won fight OnFrame repeats its call on each frame in which the army is empty.
        // EndMatch clears this flag, so the repeats do nothing.
        if (!IsGamePlaying) return;

        IsFarmingGold = true;
        // In the second phase the result is passed on as given, so a surrender during the plunder
        // ends as a defeat.
        if (isVictoryFirst) EndMatch(isVictory);
        else if (isVictory)
        {
            GameState.Instance.CountMatch5vs5++;
            PlunderMines();
        }
        else
        {
            GameState.Instance.CountMatch5vs5 = 0;
            EndMatch(isVictory: false);
        }
    }

    /// <summary>
    /// Replaces the base start without calling it. The map here does not depend on the enemy's
    /// level data, so it can come first, and WaitToCheck is not started.
    /// </summary>
    protected override void OnStarted()
    {
        HidePanels();
        btnAttack.Clicked += PlayerAttack;
        btnAttack.Interactable = false;
        CreateMap();
        Enemy.CreateDataAIEnemy();
        BeginCountdown();
    }

    protected override void OnFrame()
    {
        if (isCanAttack && (IsFightWon || Army.ListCharacter.Count == 0))
        {
            SetGameOver(IsFightWon);
            isCanAttack = false;
        }
        else if (isVictoryFirst && Army.ListCharacter.Count == 0)
        {
            // Nobody is left to break the mines, but the fight was won.
            SetGameOver(isVictory: true);
        }
    }

    protected override void OnAppQuit() => LogEventSetting("Quit_Game");

    protected override void CreateMap() => currentMaps = Rng.Pick(GameState.AssetLevel.listMapForArena).Create();

    protected override void GameStart()
    {
        base.GameStart();
        LogCountTimeMode();
    }

    protected virtual void LogCountTimeMode() => GameState.Instance.SetPlayTimeByMode(Mode);

    /// <summary>
    /// The camera flies to the middle of the field whoever won, not to a fallen base.
    /// </summary>
    protected override void ShowEffectBomdAtPenHouse(bool isVictory) => FlyCameraTo(0, isVictory);

    protected override void UseForModeAllMap() => GameState.CountNumberWin5vs5++;

    private void PlunderMines()
    {
        isVictoryFirst = true;
        float power = 0;
        foreach (var unit in Army.ListCharacter)
        {
            power += unit.damage;
            unit.IsNoNeedFindCastle = false;
        }

        Log.Info("Power -------- " + power);
        foreach (var mine in goldMines)
        {
            if (mine.Exists())
            {
                // Each mine gets the full sum, not a share of it: survivors with damage 10, 20 and
                // 30 make a power of 60, so every mine has 150 health.
                mine.health = MineHealthPerDamage * power;
                mine.height = 0;
            }
        }

        Owner.Attach(new CastleCheck { isCastleEnemy = true }).SettingCastle(Enemy.mainHome);
    }
}
