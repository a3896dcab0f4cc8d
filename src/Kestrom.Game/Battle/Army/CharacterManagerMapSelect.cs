/*
 * Buys units with the money in GameState and shows that money on screen, while castle questions go
 * to mainHomeManager. A purchase by button enters through CreateUnit(), which checks money, army
 * limit and remaining clicks, and then calls CreateUnit(Vector3), which charges and deploys
 * without checking. GameState.OnMoneyChange drives the gold label and the warning for as long as
 * the component is enabled.
 */
namespace Kestrom.Game.Battle;

/// <summary>The army that has a castle, earns in-battle money and buys its units with it.</summary>
public sealed class CharacterManagerMapSelect : CharacterManager
{
    private const float WarningSeconds = 2, NoticeSeconds = 0.7f;
    private const int TestModeUnit = 4;

    public required MainHomeManager mainHomeManager;
    public required SceneObject goldWarning;
    public required SceneObject addedGoldText;
    public required Label goldText;

    /// <summary>The first label under it shows the price of the next unit.</summary>
    public required Button buttonCreateUnit;

    private Routine? notice;

    public override void CreatePenHouse() => mainHomeManager.CreatePenHouse();

    public override void MainHomeStartGame() => mainHomeManager.StartGame();

    public override int GetMaxPlayer() => mainHomeManager.GetMaxPlayer();

    public override bool IsMainHomeSafe() => mainHomeManager.IsMainHomeSafe();

    public override SceneObject GetPosStartCharacter() => mainHomeManager.posStartCharacter;

    public override float GetPercentDamageAllPlayer() => mainHomeManager.PercentDamageAllPlayer;

    public override void AddGold(int add)
    {
        GameState.Instance.CurrentMoney += add;
        // Without this, the timer of an earlier notice would hide the new one before its 0.7
        // seconds are over.
        StopRoutine(notice);
        notice = StartRoutine(AddedGoldText(add), nameof(AddedGoldText));
    }

    public override void CreateUnit()
    {
        var state = GameState.Instance;
        if (state.CurrentMoney < state.MoneyPerUnit) return;

        // Until the first castle level is built the limit is 0, so the army counts as full.
        if (Manager.CountCharacterPlayer >= GetMaxPlayer())
        {
            UIPopupMessageManager.CreateMessage(SettingResourcesData.Instance.Message_MaxHero);
        }
        else if (state.CurrentNumberCanClickCreateUnit > 0)
        {
            state.CurrentNumberCanClickCreateUnit--;
            CreateUnit(mainHomeManager.posStartCharacter.Position);
        }

        // Also reached when the army is full or no clicks are left; only a lack of money returns
        // earlier.
        TutorialManager.Instance.SetTutorialCreatePass(ETutoriaStep.ButtonCreateHero);
    }

    public override void CreateUnit(Vector3 position)
    {
        var state = GameState.Instance;
        var lineup = Lineup;
        selectedUnit = GameState.IsTest ? TestModeUnit : Rng.Range(0, lineup.Count);
        // Charges the current price before raising it: at a price of 10 and a step of 5, units
        // cost 10, 15 and 20.
        state.CurrentMoney -= state.MoneyPerUnit;
        state.MoneyPerUnit += state.AddMoneyPerUnit;
        SetTextPerUnit();
        Deploy(lineup[selectedUnit], position, silently: false);
        TutorialManager.Instance.ShowTutorialButtonMergeAuto();
        TutorialManager.Instance.ShowTutorialButtonAttack();
    }

    protected override void OnEnabled()
    {
        // The base subscribes ShowQuantityPlayer to the unit count, so this override and
        // OnDisabled must both call it to keep the two halves paired.
        base.OnEnabled();
        GameState.OnMoneyChange += OnMoneyChange;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        GameState.OnMoneyChange -= OnMoneyChange;
    }

    protected override void OnStarted()
    {
        // Both notices are hidden before OnMoneyChange is called, because it starts no warning
        // while goldWarning is active.
        addedGoldText.SetActive(false);
        goldWarning.SetActive(false);
        OnMoneyChange(GameState.Instance.CurrentMoney);
        SetTextPerUnit();
    }

    /// <summary>
    /// Searches inactive labels too, since AddedGoldText writes the text before it turns the holder
    /// on. A holder without a label throws.
    /// </summary>
    private static void WriteUnder(SceneObject holder, string text) => holder.FindInChildren<Label>(includeInactive: true)!.Text = text;

    private void SetTextPerUnit() => WriteUnder(buttonCreateUnit, $"{GameState.Instance.MoneyPerUnit}");

    private void OnMoneyChange(int money)
    {
        goldText.Text = $"{money}";
        // Changes during a visible warning neither restart nor lengthen it.
        if (money < troops[selectedUnit].troopCosts && !goldWarning.Active) StartRoutine(GoldWarning());
    }

    private IEnumerator<Wait> GoldWarning()
    {
        Mixer.Play(MyConfigs.Sound_Fx_Not_Enough_Diamond);
        goldWarning.SetActive(true);
        yield return Wait.Seconds(WarningSeconds);
        goldWarning.SetActive(false);
    }

    private IEnumerator<Wait> AddedGoldText(int add)
    {
        WriteUnder(addedGoldText, $"+{add}");
        addedGoldText.SetActive(true);
        yield return Wait.Seconds(NoticeSeconds);
        addedGoldText.SetActive(false);
    }
}
