/*
 * Adds tick-based timing to the match and books a campaign win. Ticks arrive from MyTimeController
 * while the component is enabled, and count only while IsGamePlaying is set. After a win the base
 * class calls UseForModeAllMap, which fills the victory panel, works out keys and stars, and moves
 * the progress on. The base saves the file afterwards, so changes to the saved state belong in
 * that step.
 */
namespace Kestrom.Game.Battle;

/// <summary>The campaign's manager: adds the star timer, the coins on the field and the progress through levels and worlds.</summary>
public sealed partial class ManagerLevelCampain : Manager
{
    private const int FirstLevelKeys = 40;

    public Template panelAppRating;

    /// <summary>Ticks left in which a win earns the star for speed.</summary>
    public int maxTimeToGetStarlevel = 120;

    private static int LastLevel => GameState.AssetLevel.ListLevelsAI.Count - 1;

    public void LogEventButtonGuide() => TutorialManager.Instance.SetTutorialCreatePass(ETutoriaStep.ButtonMergeAuto);

    public void LogEventButtonCastle() { }

    public void CheckTimeChest(int time) => maxTimeToGetStarlevel -= time;

    public void ShowRatePopup(int index = 1) =>
        panelAppRating.Create(GameState.Instance.CanvasShop).Get<PanelAppRating>().RatePos = index;

    public override void SetGameOver(bool isVictory)
    {
        base.SetGameOver(isVictory);
        TutorialManager.Instance.StopAllTutorial();
    }

    protected override void OnEnabled()
    {
        MyTimeController.OnTickUpdate += OnTickUpdate;
        MyTimeController.OnApplicationResume += OnApplicationResume;
    }

    /// <summary>
    /// Removes exactly the handlers that OnEnabled added; otherwise the controller would go on
    /// calling a disabled manager.
    /// </summary>
    protected override void OnDisabled()
    {
        MyTimeController.OnTickUpdate -= OnTickUpdate;
        MyTimeController.OnApplicationResume -= OnApplicationResume;
    }

    protected override void InitGame()
    {
        base.InitGame();
        TutorialManager.Instance.ShowTutorialBeforeStartGame();
    }

    protected override void GameStart()
    {
        base.GameStart();
        AwaitCoin(Rng.Range(FirstCoinMinTicks, FirstCoinMaxTicks + 1));
        TutorialManager.Instance.ShowTutorialButtonCreateFarmer();
        TutorialManager.Instance.ShowTutorialButtonCreateHero();
        GameState.Instance.SetPlayTimeByMode(Mode);
    }

    protected override void UseForModeAllMap()
    {
        int level = GameState.CurrentLevelMap;
        // A win scores at least one star, so zero stars marks a level not won before. This is read
        // before the new stars are saved below.
        bool isFirstWin = Enemy.currentDataAI!.CurrentStarLevel == 0;
        var panel = VictoryMenu.Get<VictoryPanelComponent>();
        // Levels are indexed from zero but shown from one, so index 0 appears as level 1. The
        // rating list is searched by the shown number too.
        panel.ShowLevel(level + 1);
        bool owesHomeHints = level == 1 && isFirstWin && !TutorialManager.Instance.CheckDoneTutorialOpenChestAndChoiceHero();
        panel.CheckLevelFinishLevel2(owesHomeHints || level == LastLevel);
        TutorialManager.Instance.IsBackFromLevel1 = level == 0;

        CountAddKeyChest = isFirstWin ? DrawKeys(level) : 0;
        // One star for the win, one for a safe main home and one for speed. If only ticks reduce
        // the timer from 120, a win after 119 ticks still earns the last star, and one after 120
        // does not.
        CountStarWhenWinLevel += 1 + (Army.IsMainHomeSafe() ? 1 : 0) + (maxTimeToGetStarlevel >= 1 ? 1 : 0);
        GameState.Instance.SetGoldRewardCampain();
        // From here CurrentLevelMap may name the next level, so later steps use the local copy.
        AdvancePast(level);
        Enemy.SaveStarLevelWhenPlayerWin(CountStarWhenWinLevel);
        AskForRating(level + 1);
    }

    // Time in the background counts for neither the stars nor the coins.
    private static void OnApplicationResume(float secondsAway) { }

    private static int DrawKeys(int level)
    {
        var tuning = SettingResourcesData.Instance;
        if (GameState.Instance.CurrentKeyChest >= tuning.MaxKeyNeedToOpenChest) return 0;

        return level == 0 ? FirstLevelKeys : Rng.Range(tuning.MinKeyChestRandom, tuning.MaxKeyChestRandom + 1);
    }

    private static void AdvancePast(int level)
    {
        int next = level + 1;
        // Tested before LevelMapHighest takes the new value, because after that the first
        // condition could not hold.
        bool completesWorld = next > GameState.LevelMapHighest && next % WorldData.LevelCount == 0;
        GameState.CurrentLevelMap = Math.Min(next, LastLevel);
        GameState.LevelMapHighest = next;
        if (completesWorld)
        {
            GameState.Instance.CurrentIndexWorld = next / WorldData.LevelCount;
            GameState.Instance.IsNeedRewardGoldAfterWinWorld = true;
        }
    }

    private void AskForRating(int levelNumber)
    {
        // IndexOf gives -1 for a level without a prompt. The position found, not the level,
        // identifies the prompt to IsRate and to the popup.
        int position = Array.IndexOf(SettingResourcesData.Instance.listRateByLevel, levelNumber);
        if (position >= 0 && !PanelAppRating.IsRate(position)) ShowRatePopup(position);
    }

    private void OnTickUpdate()
    {
        if (IsGamePlaying)
        {
            maxTimeToGetStarlevel--;
            TickCoins();
        }
    }
}
