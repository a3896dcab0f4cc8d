/*
 * Holds the welcome until the name popup closes, and only then hands STEP1 to TutorialManager.
 */
namespace Kestrom.Game.Battle;

/// <summary>Greets a new player and asks for a name.</summary>
public sealed class TutorialWellcome : TutorialBase
{
    public required Button btnOpenPopupName;
    public required Template prefabPopupName;

    protected override void OnStarted() => btnOpenPopupName.Clicked += AskForName;

    private void AskForName()
    {
        // Turned off before the popup is created, so a second press cannot open another.
        btnOpenPopupName.Interactable = false;
        UIPopupInputName popup = prefabPopupName.Create(Owner).Get<UIPopupInputName>();
        popup.RandomName();
        popup.OnClosePopup = () => CloseStep(ETutoriaStep.STEP1);
    }
}
