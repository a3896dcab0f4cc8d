using static Kestrom.Game.Battle.ETutoriaStep;

namespace Kestrom.Game.Battle;

/// <summary>Leads a new player through the welcome, the first battles and the home. It outlives scenes; hints are its children.</summary>
public sealed partial class TutorialManager : SceneSingleton<TutorialManager>
{
    public const string keyHome = "Tutorial_Home";
    public const string TextTableName = "Localization";

    private static readonly ETutoriaStep[] BattleLessons =
        [StartGame, ButtonCreateHero, ButtonCreateFarmer, ButtonUpgradeHouse, ButtonMergeAuto, ButtonAttack];

    /// <summary>One for each <see cref="ETutoriaStep"/>.</summary>
    public required Template[] listTutorial;

    public required Template handObject;

    private bool isTutorialDone;

    public TextTable Texts { get; private set; } = null!;

    /// <summary>The player came home from the first level.</summary>
    public bool IsBackFromLevel1 { get; set; }

    public bool IsTutorialWelcomeDone => WelcomeStep == END_Home;

    /// <summary>The welcome and the battle's lessons are over. The home's hints go by their own flags.</summary>
    public bool IsTutorialDone => CheckTutorial();

    /// <summary>Opens the welcome at the step where it was left.</summary>
    public void LoadTutorialStep()
    {
        if (IsTutorialDone) return;
        if (!FileUtils.HasKey(keyHome)) FileUtils.SetInt(keyHome, (int)WELCOME);

        ETutoriaStep step = WelcomeStep;
        if (step < END_Home) StartTutorial(step, isLoadImmediate: true);
    }

    public void SaveTutorialStep(ETutoriaStep step)
    {
        FileUtils.SetInt(keyHome, (int)step);
        FileUtils.Save();
    }

    public void RemoveAllTut()
    {
        StopTimers();
        foreach (TutorialBase step in Owner.FindAllInChildren<TutorialBase>(includeInactive: true)) step.Owner.Destroy();
    }

    protected override void OnCreated()
    {
        if (!CheckInstance()) return;

        Owner.KeepAcrossScenes();
        Texts = TextTable.Load(TextTableName);
    }

    // A value that no step of the welcome stores can only come from a damaged file, whose player is past the welcome.
    private static ETutoriaStep WelcomeStep =>
        FileUtils.GetInt(keyHome) is var step and >= (int)WELCOME and <= (int)END_Home ? (ETutoriaStep)step : END_Home;

    private static bool IsPassed(ETutoriaStep step) => FileUtils.GetBool(Enum.GetName(step)!);

    private static void MarkPassed(ETutoriaStep step) => FileUtils.SetBool(Enum.GetName(step)!, true);

    private bool CheckTutorial() => isTutorialDone = isTutorialDone || (IsTutorialWelcomeDone && Array.TrueForAll(BattleLessons, IsPassed));

    private void StartTutorial(ETutoriaStep step, bool isLoadImmediate)
    {
        if (step == END_Home) return;
        if (step == STEP1_1 || (step == STEP2 && isLoadImmediate)) HomeSceneController.Instance.ShowEffectTutorial(step == STEP1_1);

        listTutorial[(int)step].Create(Owner).Get<TutorialBase>().OnCloseStep = next =>
        {
            SaveTutorialStep(next);
            StartTutorial(next, isLoadImmediate: false);
        };
    }

    private TutorialBaseInGame OpenHint(ETutoriaStep step, Action onClose)
    {
        TutorialBaseInGame hint = listTutorial[(int)step].Create(Owner).Get<TutorialBaseInGame>();
        hint.CurrentTut = step;
        hint.OnCloseNone = onClose;
        return hint;
    }

    private IEnumerable<TutorialBaseInGame> OpenHints() =>
        Owner.FindAllInChildren<TutorialBaseInGame>(includeInactive: true).Where(hint => !hint.Owner.IsDoomed);

    private TutorialBaseInGame? FindHint(ETutoriaStep step) => OpenHints().FirstOrDefault(hint => hint.CurrentTut == step);
}
