namespace Kestrom.Game.Battle;

/// <summary>Sends the player into the first battle.</summary>
public sealed class TutorialStep2 : TutorialBase
{
    public required Button btnNext;

    protected override void OnStarted() => btnNext.Clicked += () =>
    {
        CreateMapLevels.EnterLevel(GameState.CurrentLevelMap);
        CloseStep(ETutoriaStep.END_Home);
    };
}
