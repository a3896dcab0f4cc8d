/*
 * Freezes time whenever it is enabled, but closing it does not start time again; only Resume does.
 * Restart and GoHome share Leave, which gives up the battle, shows the interstitial and then loads
 * the next scene.
 */
namespace Kestrom.Game.Battle;

/// <summary>Holds the battle while it is shown, and offers the sound switches and the ways out.</summary>
public class UIPopupPause : UIPopupSetting
{
    private const string LeaveReason = "Setting";

    public required Button btnResume;
    public required Button btnRestart;
    public required Button btnGoHome;

    public virtual void Pause() => Time.Scale = 0;

    /// <summary>
    /// Returns to normal speed, even if the battle ran at double speed before the pause.
    /// </summary>
    public virtual void Resume() => Time.Scale = 1;

    /// <summary>Time stands still until the new battle's manager starts it.</summary>
    public virtual void Restart() => Leave(SceneManagers.Reload);

    public virtual void GoHome() => Leave(() =>
    {
        TutorialManager.Instance.IsBackFromLevel1 = GameState.CurrentLevelMap == 0;
        SceneManagers.SwitchScene(TypeNameScene.Home);
    });

    protected override void OnStarted()
    {
        base.OnStarted();
        btnResume.Clicked += Resume;
        btnRestart.Clicked += Restart;
        btnGoHome.Clicked += GoHome;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        TutorialManager.Instance.Owner.SetActive(false);
        Pause();
    }

    protected override void OnDisabled()
    {
        // When the scene is torn down the tutorial manager may be gone before this popup, hence
        // the check.
        if (TutorialManager.Instance.Exists()) TutorialManager.Instance.Owner.SetActive(true);
    }

    private static void Leave(Action load)
    {
        // Ignores further clicks during a load, which would otherwise abandon the battle and load
        // a scene again.
        if (Scene.IsLoading) return;

        Manager.Instance.Abandon();
        GameState.ShowInterstitial(isUseLevelMin: false);
        load();
        TutorialManager.Instance.RemoveAllTut();
        Manager.Instance.LogEventSetting(LeaveReason);
    }
}
