/*
 * Starts up the home scene and gives other screens one place to refresh badges or bring up
 * rewards. OnStarted prepares the ads, opens the tutorial, draws the lineup if the welcome is
 * done, refreshes the badges and then runs the checks for waiting rewards. From then until
 * OnDestroyed, the shop's closing event refreshes the shop badge as well.
 */
namespace Kestrom.Game.Home;

/// <summary>The root of the home: it shows the lineup, keeps the badges current and grants what waits from the last battle.</summary>
public sealed partial class HomeSceneController : SceneSingleton<HomeSceneController>
{
    private const string Music = "Bgm Home";

    /// <summary>The parent of the reward popups of the home's own screens.</summary>
    public required Canvas mainCanvas;

    public required UIButtonNotificationBase buttonHero;
    public required UIButtonNotificationBase buttonShop;
    public required UIButtonNotificationBase buttonBattlePass;
    public required UIButtonNotificationBase buttonRank;
    public required UIButtonNotificationBase buttonSpin;
    public required Button buttonInvite;
    public required Button buttonCampain;
    public required CreateMapLevels uiCreateMapLevel;
    public required Template prefabChestReward;

    /// <summary>
    /// Has to be assigned before CheckAreaReward finds a reward that is due.
    /// </summary>
    public UIPopupArea uiPopupArea = null!;

    public UIPanelRanking uiButtonRank = null!;

    // The home shows no chest slots, so these stay empty.
    public Template prefabChest;
    public SceneObject? chestContainer;
    public SceneObject[] chestShadow = [];
    public int countChest;

    public static void ShowShop(bool isShowGold) => UIPanelShop.Open(isShowGold);

    public void ShowLeaderBoard() => GameServiceController.Instance.ShowLeaderBoard();

    public void ButtonInviteClick() => PopupInvite.Open(null, null);

    /// <summary>
    /// The button goes once the friends reach the maximum: with a limit of 10 it shows at 9 and
    /// hides at 10.
    /// </summary>
    public void CheckButtonInvite() => buttonInvite.SetActive(GameState.Instance.CountFriend < SettingResourcesData.Instance.MaxFriend);

    public void CheckButtonHeroNotification() => buttonHero.CheckNotification();

    public void CheckButtonShopNotification() => buttonShop.CheckNotification();

    public void CheckButtonBattlePassNotification() => buttonBattlePass.CheckNotification();

    public void CheckButtonRankNotification() => buttonRank.CheckNotification();

    public void CheckButtonSpinNotification() => buttonSpin.CheckNotification();

    public void CheckToResetHeroRewardSpin() => CheckButtonSpinNotification();

    /// <summary>
    /// The tutorial receives the button and a callback that raises the button's own Clicked, so a
    /// press made through the tutorial runs the same handlers as a direct one.
    /// </summary>
    public void CheckTutButtonHero() =>
        TutorialManager.Instance.ShowListHero1(buttonHero.Owner, () => buttonHero.Owner.Get<Button>().Clicked?.Invoke());

    public void CheckTutContinuesCampain() =>
        TutorialManager.Instance.ShowContinuesCampain1(buttonCampain, () => buttonCampain.Clicked?.Invoke());

    /// <summary>Opens the arena on the first win-streak reward that is earned and not yet received.</summary>
    public void CheckAreaReward()
    {
        // A null result means that no reward is due, and the arena stays as it is.
        if (UIPopupArea.FindDueReward() is not int step) return;

        // Set before the arena is activated, so that code run by the activation already sees it.
        uiPopupArea.IsNeedWaitForEffect = true;
        uiPopupArea.Owner.SetActive(true);
        uiPopupArea.PrepareShowReward(step);
    }

    public void CheckRewardCampainWhenWinAWorld()
    {
        if (!GameState.Instance.IsNeedRewardGoldAfterWinWorld) return;

        uiCreateMapLevel.Owner.SetActive(true);
        uiCreateMapLevel.ShowRewardChestWinWorld();
        // Cleared only after the chest has been brought up; this keeps the next visit from
        // granting it again, while an error before this line leaves the reward waiting.
        GameState.Instance.IsNeedRewardGoldAfterWinWorld = false;
    }

    /// <summary>Opens the chest of a boss beaten in a game that ended before the way home.</summary>
    public void CheckBossChestWaiting() => Utils.ShowRewardChest(GameState.Instance.TakeBossChest(), prefabChestReward);

    /// <summary>
    /// Shadows mark the places without a chest: with 2 chests and 4 shadows, the first two are
    /// hidden and the last two shown. The count comes from the save, not from the list passed in.
    /// </summary>
    public void ShowShadow(List<ChestData> chests)
    {
        countChest = GameState.Instance.SaveGame.chestDatas.Count;
        for (int i = 0; i < chestShadow.Length; i++) chestShadow[i].SetActive(i >= chests.Count);
    }

    public void ShowAllChest() { }

    public void CheckIncreaseRank() { }

    protected override void OnStarted()
    {
        if (!MyAds.Instance.UserConsentWasSet()) MyAds.Instance.SetUserConsent(true);
        MyAds.Instance.Initialize();

        // However the tutorial fails, the home still shows its lineup, badges, waiting rewards and music.
        Log.Guard(OpenTutorial);
        GameState.CountTimePlayGame = 0;
        // Returns time to normal speed in case the previous scene left it slowed or stopped.
        Time.Scale = 1;
        // Until the welcome is done the lineup is not drawn here; ShowEffectTutorial can bring it
        // on with the welcome's timing.
        if (TutorialManager.Instance.IsTutorialWelcomeDone)
        {
            ShowCharacterUse(0, 0);
            ShowHideTut(false);
        }

        // The hero badge is missing from these checks because ShowCharacterUse refreshes it.
        CheckButtonInvite();
        CheckButtonShopNotification();
        CheckButtonBattlePassNotification();
        CheckButtonRankNotification();
        CheckButtonSpinNotification();
        CheckAreaReward();
        CheckRewardCampainWhenWinAWorld();
        CheckBossChestWaiting();
        EventBus.Listen(nameof(EventNameType.E_ShopDisable), OnShopClosed);
        Mixer.PlayMusic(Music);
        AudioPauseSetting.LoadAudio();
    }

    /// <summary>
    /// Event name and method must match those given to Listen, so that the bus lets go of this home
    /// when the scene ends.
    /// </summary>
    protected override void OnDestroyed() => EventBus.StopListening(nameof(EventNameType.E_ShopDisable), OnShopClosed);

    private void OnShopClosed(object? _) => CheckButtonShopNotification();

    private void OpenTutorial()
    {
        TutorialManager.Instance.LoadTutorialStep();
        CheckTutButtonHero();
    }
}
