namespace Kestrom.Content.Scenes;

/// <summary>What every battle scene is made of. A scene adds its two sides, its manager and the controls of its kind.</summary>
internal sealed class BattleStage(GamePlayMode mode, SceneObject readyScreen)
{
    public BattleHud Hud { get; } = new(mode);

    /// <summary>Gives the manager the screens that it shows, and lists the scene's roots.</summary>
    public IEnumerable<SceneObject> Roots(Manager manager, float pan, SceneObject player, SceneObject enemy)
    {
        manager.GamePanel = Hud.Hidden();
        manager.VictoryMenu = VictoryPanels.Build(mode).Hidden();
        manager.GameOverMenu = DefeatPanels.Build(mode).Hidden();
        manager.PostoMoveCamera = new SceneObject("Camera goal");

        // The boss's ready screen has no lineups, and fills itself.
        manager.showReadyInGame = readyScreen.Find<UIShowReadyInGame>();
        return
        [
            SceneServices.Build(),
            Field.Ground(),
            Field.Camera(pan),
            new SceneObject("Hero meshes").With(new MeshFollow()).Holding(new SceneObject("Combined").With(new MeshCombiner())),
            player,
            enemy,
            new SceneObject("Manager").With(manager).Holding(manager.PostoMoveCamera),
            new Canvas("Battle") { Children = [Hud, readyScreen, manager.VictoryMenu, manager.GameOverMenu] },
        ];
    }
}
