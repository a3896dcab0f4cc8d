namespace Kestrom.Content.Screens;

/// <summary>The two screens that close a battle of each kind.</summary>
public static class EndPanels
{
    // JOIN: the victory panel of each mode, with its VictoryPanelComponent on the root
    public static SceneObject Victory(GamePlayMode mode) => Plain("Victory", Skin.Gold);

    // JOIN: the game-over panel of each mode
    public static SceneObject GameOver(GamePlayMode mode) => Plain("Defeat", Skin.Red);

    private static Spotlight Plain(string title, Skin skin) => new(title)
    {
        Content =
        [
            new Ribbon(title, 620, skin).At(0, 120),
            new TextButton("Home", Skin.Blue).At(0, -60).OnClick(() => SceneManagers.SwitchScene(TypeNameScene.Home)),
        ],
    };
}
