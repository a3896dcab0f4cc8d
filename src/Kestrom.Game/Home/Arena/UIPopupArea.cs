/*
 * Fills the opponent rows from the saved list, starts a fight against the chosen team and sells an
 * early renewal for gems. SetData is the common refresh: it runs on opening, after a bought
 * renewal and when the reset timer ends. The timer events are held only while the screen is
 * enabled. The streak track shares this class and is drawn at rest on opening, unless a reward is
 * about to run its bar.
 */
namespace Kestrom.Game.Home;

/// <summary>The arena's screen: three opponents to choose from, and their renewal.</summary>
public sealed partial class UIPopupArea : Component
{
    public required Button btnResetImmediate;
    public required Label gems;
    public required UIOneListEnemyArea[] listUIChoiceEnemys;
    public required Button btnBack;
    public required Label textCountDown;
    public required Label textUserName;
    public required Label textUserPower;
    public UIOneListEnemyArea? currentEnemySelect;

    private static GameState State => GameState.Instance;
    private static int RenewalPrice => SettingResourcesData.Instance.GemsForResetArea;

    public void FightClick(ListDataEnemyArea dataSelected)
    {
        // The choice goes into the game state before the switch, since SwitchScene is told only
        // which scene to load.
        State.DataEnemySelectedArea5Vs5 = dataSelected;
        GameState.NameOfModeGamePlay = "Arena || PVP 5Vs5";
        SceneManagers.SwitchScene(TypeNameScene.GamePlay5Vs5);
    }

    public void ResetImmediateClick()
    {
        // Funds are checked before the question is asked, but the gems are taken only in
        // BuyRenewal.
        if (Funds.CheckGems(RenewalPrice)) UIPopupYesNo.Open($"Use {RenewalPrice} gems to reset Area?", BuyRenewal, null);
    }

    public void SetData()
    {
        textUserPower.Text = $"{(int)State.PowerOfTeam}";
        textUserName.Text = GameState.User.name;
        foreach (var (opponent, row) in State.SaveGame.listEnemyArea.Zip(listUIChoiceEnemys))
        {
            row.SetUser(opponent.user.name, opponent.power, opponent.user.rank);
            row.SetListData(opponent, opponent.gold, opponent.gems);
        }

        ShowCountDown(State.TimeForResetArea);
    }

    protected override void OnCreated()
    {
        slider.Value = 0;
        foreach (var (index, mark) in listRewards.Index())
        {
            // Each mark needs its step before CheckMarks can compare the streak with a target.
            mark.SetData(index);
            mark.OnClickButtonReward = CheckDataReward;
        }
    }

    protected override void OnEnabled()
    {
        SetData();
        ShowDayLeft();
        // IsNeedWaitForEffect holds the track back only until OnStarted has run. The bar then
        // stays at the 0 set in OnCreated, for PrepareShowReward to fill; later openings draw the
        // track at rest whatever the flag says.
        if (hasStarted || !IsNeedWaitForEffect) ShowTrackAtRest();
        GameState.OnTimeForResetAreaUpdate += ShowCountDown;
        GameState.OnTimeForResetAreaEnd += SetData;
        MyTimeController.OnTickUpdate += OnTick;
    }

    protected override void OnStarted()
    {
        hasStarted = true;
        foreach (UIOneListEnemyArea row in listUIChoiceEnemys) row.OnClickButtonFight = FightClick;
        btnBack.Clicked += () => Owner.SetActive(false);
        btnResetImmediate.Clicked += ResetImmediateClick;
        gems.Text = $"{RenewalPrice}";
    }

    protected override void OnDisabled()
    {
        // These mirror the subscriptions in OnEnabled. Without them a closed screen would go on
        // being updated, and each reopening would add a second set of handlers.
        GameState.OnTimeForResetAreaUpdate -= ShowCountDown;
        GameState.OnTimeForResetAreaEnd -= SetData;
        MyTimeController.OnTickUpdate -= OnTick;
        currentEnemySelect = null;
    }

    private void BuyRenewal()
    {
        GameState.CurrentGems -= RenewalPrice;
        State.CreateListEnemyArea(isMoreHard: false);
        SetData();
    }

    private void ShowCountDown(int seconds) => textCountDown.Text = Utils.TimerRemaining(seconds);
}
