using static Kestrom.Game.Battle.ETutoriaStep;

namespace Kestrom.Game.Battle;

public sealed partial class TutorialManager
{
    private const int FarmerBonus = 450;
    private const int CastleBonus = 300;
    private const int ArmyReadyToAttack = 8;
    private const float HintDelay = 1;

    private CoroutineUtils? waitShowOpening;
    private CoroutineUtils? waitShowFarmer;
    private CoroutineUtils? waitShowHero;

    // These three hints open at most once in a run of the app.
    private bool isShowing;
    private bool isShowingButtonAttack;
    private bool isShowingButtonMerge;

    internal static bool IsBattleOn => Manager.Instance.Exists() && Manager.Instance.IsGamePlaying;

    public void ShowTutorialBeforeStartGame()
    {
        if (IsPassed(StartGame)) return;

        waitShowOpening = CoroutineUtils.CreateCoroutine(HintDelay, () =>
        {
            if (StartTutorialInGame(StartGame, () => Time.Scale = 1)) Time.Scale = 0;
        });
    }

    public void ShowTutorialButtonCreateFarmer() => ShowLater(ButtonCreateFarmer, HintDelay, ref waitShowFarmer);

    /// <summary>Asked when the upgrade lesson is passed, and at each battle's start for a player who left before buying a unit.</summary>
    public void ShowTutorialButtonCreateHero()
    {
        if (IsPassed(ButtonUpgradeHouse)) ShowLater(ButtonCreateHero, 0, ref waitShowHero);
    }

    /// <summary>Whether the castle may be upgraded: a new player learns about farmers first.</summary>
    public bool CheckShowTutorialUpdateHome()
    {
        if (IsTutorialDone) return true;
        if (!IsPassed(ButtonCreateFarmer)) return false;

        if (!isShowing) isShowing = StartTutorialInGame(ButtonUpgradeHouse);
        return true;
    }

    public void ShowTutorialButtonMergeAuto()
    {
        if (IsPassed(ButtonMergeAuto) || isShowingButtonMerge) return;

        Utils.FindAutoMerge(isEnemy: false, _ => isShowingButtonMerge = StartTutorialInGame(ButtonMergeAuto), isSilent: true);
    }

    public void ShowTutorialButtonAttack()
    {
        if (!isShowingButtonAttack && CharacterManager.Instance.ListCharacter.Count >= ArmyReadyToAttack)
            isShowingButtonAttack = StartTutorialInGame(ButtonAttack);
    }

    public void ShowTutorialButtonMergeManual() => StartTutorialInGame(ButtonMergeManual);

    /// <summary>The player did what a hint explains. That counts only while the hint is open.</summary>
    public void SetTutorialCreatePass(ETutoriaStep step)
    {
        if (IsPassed(step)) return;

        TutorialBaseInGame? hint = FindHint(step);
        if (hint is not null) MarkPassed(step);
        FileUtils.Save();
        if (hint is null) return;

        hint.Owner.Destroy();
        if (step == ButtonUpgradeHouse)
        {
            GameState.Instance.CurrentMoney += CastleBonus;
            ShowTutorialButtonCreateHero();
        }
        else if (step == ButtonCreateFarmer)
        {
            GameState.Instance.CurrentMoney += FarmerBonus;
            Stop(ref waitShowFarmer);
        }
    }

    public void StopAllTutorial()
    {
        StopTimers();
        foreach (TutorialBaseInGame hint in OpenHints()) hint.Owner.Destroy();
    }

    private static void Stop(ref CoroutineUtils? timer)
    {
        if (timer.Exists()) timer.Stop();
        timer = null;
    }

    private void StopTimers()
    {
        Stop(ref waitShowOpening);
        Stop(ref waitShowFarmer);
        Stop(ref waitShowHero);
    }

    // A timer that ran out, or ended with its scene, no longer exists.
    private void ShowLater(ETutoriaStep step, float seconds, ref CoroutineUtils? timer)
    {
        if (!IsPassed(step) && !timer.Exists()) timer = CoroutineUtils.CreateCoroutine(seconds, () => StartTutorialInGame(step));
    }

    /// <summary>Opens a battle hint and tells whether it did: not when it is passed or open, nor outside a running battle.</summary>
    private bool StartTutorialInGame(ETutoriaStep step, Action? onCloseStep = null)
    {
        if (IsPassed(step) || !IsBattleOn || FindHint(step) is not null) return false;

        OpenBattleHint(step, onCloseStep);
        return true;
    }

    private void OpenBattleHint(ETutoriaStep step, Action? onCloseStep) => OpenHint(step, () =>
    {
        MarkPassed(step);
        onCloseStep?.Invoke();
        if (step == ButtonCreateFarmer) GameState.Instance.CurrentMoney += FarmerBonus;
    }).PointAt(HintTarget.Of(step));
}
