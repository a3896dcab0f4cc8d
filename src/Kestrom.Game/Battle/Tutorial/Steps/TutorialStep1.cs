/*
 * Fills in the greeting from Tut.Step1 and the user's name on enabling; btnNext closes the step
 * with STEP1_1, which TutorialManager then saves and opens.
 */
namespace Kestrom.Game.Battle;

/// <summary>Greets the player by name.</summary>
public sealed class TutorialStep1 : TutorialBase
{
    public required Button btnNext;
    public required Label textMessageStep1;

    protected override void OnEnabled() =>
        textMessageStep1.Text = string.Format(DrawableCulture.Current, TutorialManager.Instance.Texts["Tut.Step1"], GameState.User.name);

    protected override void OnStarted() => btnNext.Clicked += () => CloseStep(ETutoriaStep.STEP1_1);
}
