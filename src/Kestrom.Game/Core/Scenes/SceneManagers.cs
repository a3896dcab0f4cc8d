namespace Kestrom.Game.Core;

/// <summary>Changes scenes behind the loading canvas. A change asked for while a load runs is ignored.</summary>
public sealed class SceneManagers : SceneSingleton<SceneManagers>
{
    public static TypeNameScene oldNameScene;
    public static TypeNameScene currentNameScene;

    private static Template loading;

    private SceneLoad? async;

    /// <summary>Makes the switcher; runs once, before the first scene loads.</summary>
    public static void Create()
    {
        Instance = new SceneManagers();
        var owner = new SceneObject("SceneManagers") { Components = [Instance] };
        Scene.Add(owner);
        owner.KeepAcrossScenes();
    }

    public static void SwitchScene(TypeNameScene type) => SwitchScene(type.ToString());

    /// <summary>Switches by name, which also reaches the scenes that have no <see cref="TypeNameScene"/>.</summary>
    public static void SwitchScene(string nameScene)
    {
        if (Scene.IsLoading) return;

        Time.Scale = 1;
        if (loading.IsKnown) loading.Create();

        oldNameScene = currentNameScene;
        currentNameScene = Enum.TryParse(nameScene, out TypeNameScene type) ? type : TypeNameScene.None;
        Instance.StartAsyn(nameScene);
    }

    /// <summary>Loads the active scene again, with no loading canvas and the time scale left as it is.</summary>
    public static void Reload() => Instance.StartAsyn(GetNameSceneActive());

    public static string GetNameSceneActive() => Scene.Name;

    public void StartAsyn(string nameScene)
    {
        if (Scene.IsLoading) return;

        if (StatusBar.Instance.Exists()) StatusBar.Instance.SetAll(nameScene == nameof(TypeNameScene.Home));
        async = Scene.LoadAsync(nameScene);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        loading = new Template("UI/CanvasLoading");
    }

    protected override void OnFrame()
    {
        if (async is { IsDone: true }) async = null;
    }
}
