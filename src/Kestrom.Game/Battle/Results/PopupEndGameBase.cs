namespace Kestrom.Game.Battle;

/// <summary>A panel that closes a battle and leads home.</summary>
public class PopupEndGameBase : Component
{
    public required Button btnHome;

    protected override void OnStarted() => BindExit(btnHome, BtnHomeClick);

    protected virtual void BtnHomeClick() => GoHome(isUseLevelMin: false);

    /// <summary>Binds a way out of the scene. Once one is taken, further clicks count for nothing.</summary>
    protected static void BindExit(Button button, Action leave) => button.Clicked += () =>
    {
        if (!Scene.IsLoading) leave();
    };

    protected static void GoHome(bool isUseLevelMin)
    {
        GameState.ShowInterstitial(isUseLevelMin);
        SceneManagers.SwitchScene(TypeNameScene.Home);
    }
}
