namespace Kestrom.Game.Battle;

/// <summary>Runs one match, from the ready screen to the result panel. Each kind of battle derives from it.</summary>
public partial class Manager : SceneSingleton<Manager>
{
    public const float ReadySeconds = 3;

    private const float OpeningSeconds = 0.5f;

    // Set by the stage that all battle scenes share.
    public SceneObject GameOverMenu = null!;
    public SceneObject VictoryMenu = null!;
    public SceneObject GamePanel = null!;
    public SceneObject PostoMoveCamera = null!;
    public UIShowReadyInGame? showReadyInGame;
    public SceneObject? currentMaps;

    private static int countCharacterPlayer;

    public static event Action<int>? OnCountPlayerChanger;

    /// <summary>The player's live farmers.</summary>
    public static int CountAllFarmer { get; set; }

    /// <summary>The live units of both sides.</summary>
    public static int CountAllCharacterBase { get; set; }

    /// <summary>The player's live units other than farmers.</summary>
    public static int CountCharacterPlayer
    {
        get => countCharacterPlayer;
        set
        {
            countCharacterPlayer = value;
            OnCountPlayerChanger?.Invoke(value);
        }
    }

    public int CountIdPlayer { get; set; }
    public int CountStarWhenWinLevel { get; set; }
    public int CountAddKeyChest { get; set; }
    public bool IsGamePlaying { get; set; }

    /// <summary>The fight between the units is over, so their arrows no longer hit.</summary>
    public bool IsFarmingGold { get; set; }

    /// <summary>A gem skill is being aimed, so taps on the field are not for merging.</summary>
    public bool IsActiveSkillSpecial { get; set; }

    protected static CharacterManager Army => CharacterManager.Instance;
    protected static EnemySpawner Enemy => EnemySpawner.Instance;

    protected virtual GamePlayMode Mode => GamePlayMode.Campaign;

    public virtual void PlayerAttack()
    {
        if (Army.SendToAttack())
        {
            TutorialManager.Instance.SetTutorialCreatePass(ETutoriaStep.ButtonAttack);
            if (FogOfWarComponent.Instance.Exists()) FogOfWarComponent.Instance.Hide();
        }

        Mixer.Play(MyConfigs.Sound_Fx_Click_Attack);
    }

    public void surrender() => SetGameOver(false);

    public void restart()
    {
        Time.Scale = 1;
        SceneManagers.Reload();
    }

    public void ResetGame() => IsGamePlaying = false;

    /// <summary>The player walks out of the match without a result.</summary>
    public virtual void Abandon() { }

    public virtual void LogEventSetting(string reason) { }

    protected override void OnCreated()
    {
        base.OnCreated();

        // The home screens name the battles that they start; one opened from the command line has no name yet.
        GameState.NameOfModeGamePlay ??= Mode switch
        {
            GamePlayMode.Campaign => GameState.CampaignBattleName,
            GamePlayMode.Mode5Vs5 => MyConfigs.Name_GamePlay_5Vs5,
            GamePlayMode.Mode5VsBoss => MyConfigs.Name_GamePlay_5VsBoss,
            _ => MyConfigs.Name_GamePlay_Raid,
        };
    }

    protected override void OnStarted()
    {
        HidePanels();
        Enemy.CreateDataAIEnemy();
        CreateMap();
        BeginCountdown();
        StartRoutine(WaitToCheck(), nameof(WaitToCheck));
    }

    protected void HidePanels()
    {
        GameOverMenu.SetActive(false);
        VictoryMenu.SetActive(false);
        GamePanel.SetActive(false);
        gameOver = victory = false;
    }

    protected void BeginCountdown()
    {
        Time.Scale = 1;
        if (showReadyInGame.Exists()) showReadyInGame.ShowHero();

        StartRoutine(WaitToStartGame(), nameof(WaitToStartGame));
    }

    protected virtual void CreateMap()
    {
        var level = Enemy.currentDataAI!;
        var worlds = GameState.AssetLevel.listWorldData;
        var world = worlds[Math.Min(level.level / WorldData.LevelCount, worlds.Count - 1)];
        currentMaps = world.GetPrefabMapsByIndex(level.indexWorldMap).Create();
    }

    protected virtual IEnumerator<Wait> WaitToStartGame()
    {
        yield return Wait.Seconds(ReadySeconds);
        InitGame();
        yield return Wait.Seconds(OpeningSeconds);
        GameStart();
    }

    protected virtual void InitGame()
    {
        GamePanel.SetActive(true);
        Army.CreatePenHouse();
        Enemy.CreatePenHouse();
        IsActiveSkillSpecial = false;
        CountCharacterPlayer = 0;
        CountAllCharacterBase = 0;
        CountIdPlayer = 0;
        CountAllFarmer = 0;
        CountStarWhenWinLevel = 0;
        Mixer.Play(MyConfigs.Sound_Fx_Start_In_Game);
        PlayMusic();
    }

    protected virtual void PlayMusic() => Mixer.PlayMusic(MyConfigs.Sound_BG_Music_Game);

    protected virtual void GameStart()
    {
        Army.MainHomeStartGame();
        Enemy.StartGame();
        IsGamePlaying = true;
        Army.StartGame();
    }
}
