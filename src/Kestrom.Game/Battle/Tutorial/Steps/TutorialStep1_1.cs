namespace Kestrom.Game.Battle;

/// <summary>Waits while the lineup comes on stage.</summary>
public sealed class TutorialStep1_1 : TutorialBase
{
    private const float Seconds = 3.7f;

    public Button? btnNext;
    public UIAvatarHero[] listMyHero = [];

    protected override void OnStarted() => After(Seconds, () => CloseStep(ETutoriaStep.STEP2));
}
