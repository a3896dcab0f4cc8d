/*
 * Holds the first tutorial steps, each of which waits for its own trigger and then passes an
 * ETutoriaStep value to the inherited CloseStep. The triggers are the closing of the name popup, a
 * click on Next, a fixed delay and a click that enters the battle.
 */
namespace Kestrom.Game.Tutorial;

/// <summary>Greets a new player and asks for a name.</summary>
public sealed class TutorialWellcome : TutorialBase
{
    public required Button btnOpenPopupName;
    public required Template prefabPopupName;

    protected override void OnStarted() => btnOpenPopupName.Clicked += AskForName;

    private void AskForName()
    {
        // Disabled first, so that a second click cannot open a second popup.
        btnOpenPopupName.Interactable = false;
        UIPopupInputName popup = prefabPopupName.Create(Owner).Get<UIPopupInputName>();
        popup.RandomName();
        // The step ends when the popup closes, not when it opens.
        popup.OnClosePopup = () => CloseStep(ETutoriaStep.STEP1);
    }
}

/// <summary>Greets the player by name.</summary>
public sealed class TutorialStep1 : TutorialBase
{
    public required Button btnNext;
    public required Label textMessageStep1;

    /// <summary>
    /// Filled in on enabling, so the greeting uses the name as it stands then.
    /// </summary>
    protected override void OnEnabled() =>
        textMessageStep1.Text = string.Format(TutorialManager.Instance.Texts["Tut.Step1"], GameState.User.name);

    protected override void OnStarted() => btnNext.Clicked += () => CloseStep(ETutoriaStep.STEP1_1);
}

/// <summary>Waits while the lineup comes on stage.</summary>
public sealed class TutorialStep1_1 : TutorialBase
{
    private const float Seconds = 3.7f;

    public Button? btnNext;
    public UIAvatarHero[] listMyHero = [];

    /// <summary>
    /// Time alone ends this step; btnNext is not listened to.
    /// </summary>
    protected override void OnStarted() => After(Seconds, () => CloseStep(ETutoriaStep.STEP2));
}

/// <summary>Sends the player into the first battle.</summary>
public sealed class TutorialStep2 : TutorialBase
{
    public required Button btnNext;

    protected override void OnStarted() => btnNext.Clicked += () =>
    {
        // The level is entered before the step is closed.
        CreateMapLevels.EnterLevel(GameState.CurrentLevelMap);
        CloseStep(ETutoriaStep.END_Home);
    };
}
