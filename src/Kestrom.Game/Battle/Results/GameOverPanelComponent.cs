namespace Kestrom.Game.Battle;

/// <summary>The panel of a lost battle: try again, or go home.</summary>
public sealed class GameOverPanelComponent : PopupEndGameBase
{
    /// <summary>Restarts the battle.</summary>
    public required Button btnContinues;

    protected override void OnStarted()
    {
        base.OnStarted();
        Mixer.Play(MyConfigs.Sound_Fx_Lose_Game_Over);
        BindExit(btnContinues, Restart);
    }

    protected override void BtnHomeClick()
    {
        base.BtnHomeClick();
        TutorialManager.Instance.IsBackFromLevel1 = GameState.CurrentLevelMap == 0;
    }

    private static void Restart()
    {
        GameState.ShowInterstitial(isUseLevelMin: false);
        Manager.Instance.restart();
    }
}
