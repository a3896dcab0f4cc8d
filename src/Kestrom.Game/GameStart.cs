namespace Kestrom.Game;

/// <summary>What the rules need done before the first scene loads.</summary>
public static class GameStart
{
    private static readonly StaticState Statics = new(typeof(GameStart).Assembly);

    /// <summary>Forgets any earlier run in this process. Call it before the runtime is made.</summary>
    public static void ResetStatics() => Statics.Restore();

    /// <summary>Makes the hidden objects that serve every scene.</summary>
    public static void CreateServices()
    {
        // Every reader of the tuning counts on it being there.
        Resources.Require<SettingResourcesData>(SettingResourcesData.ResourcePath);
        AudioPauseSetting.LoadAudio();
        SceneManagers.Create();
        ServiceCore.Create();
        MyAnalytics.Create();
    }
}
