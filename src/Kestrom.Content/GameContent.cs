namespace Kestrom.Content;

/// <summary>Puts the game together: its catalog, and a runtime that plays it.</summary>
public static class GameContent
{
    public const string BootScene = "LoadingScene";

    public static Catalog CreateCatalog()
    {
        Catalog catalog = new();
        GameAssets.Register(catalog);
        Figurine.Register(catalog);
        EffectTemplates.Register(catalog);
        UnitTemplates.Register(catalog);
        BuildingTemplates.Register(catalog);
        MapTemplates.Register(catalog);
        TrialGround.Register(catalog);
        BattleScenes.Register(catalog);
        GemSkills.Register(catalog);
        Dialogs.Register(catalog);
        HeroScreens.Register(catalog);
        RewardTemplates.Register(catalog);
        ServiceScreens.Register(catalog);
        HomeHub.Register(catalog);
        TutorialTemplates.Register(catalog);
        ModeScreens.Register(catalog);
        catalog.AddTemplate(LoadingScreen.TemplateId, LoadingScreen.BuildForSwitch);
        catalog.AddScene(BootScene, StartScene.Build);
        catalog.AddScene(nameof(TypeNameScene.Home), HomeScene.Build);
        return catalog;
    }

    /// <summary>Leaves the boot scene for another than the one it would go on to.</summary>
    public static void GoTo(string scene) => SceneManagers.SwitchScene(scene);

    /// <summary>Starts a run of the app, in its boot scene.</summary>
    public static Runtime Start(Platform platform, Catalog? catalog = null)
    {
        GameStart.ResetStatics();
        Runtime runtime = new(catalog ?? CreateCatalog(), platform);
        runtime.Physics.Layers = Layers.CreateTable();
        try
        {
            GameStart.CreateServices();
            Scene.Load(BootScene);
            return runtime;
        }
        catch
        {
            runtime.Dispose();
            throw;
        }
    }
}
