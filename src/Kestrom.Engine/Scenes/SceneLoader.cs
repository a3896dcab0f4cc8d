/*
 * Swaps the loaded scene for one built from the catalog. Request only records a load, and Step,
 * called early in each frame, carries it out once its frame is due. Load does the whole swap at
 * once: it unloads, builds, then wakes the new trees.
 */
namespace Kestrom.Engine.Scenes;

/// <summary>A scene load that was asked for.</summary>
public sealed class SceneLoad(string name)
{
    public string Name => name;
    public bool IsDone { get; internal set; }
}

/// <summary>Replaces one scene with the next, between frames.</summary>
internal sealed class SceneLoader
{
    /// <summary>Lets a loading screen be drawn before the work begins.</summary>
    private const int FramesOfNotice = 2;

    private int dueFrame;

    public string ActiveName { get; private set; } = "";
    public SceneLoad? Pending { get; private set; }

    public SceneLoad Request(string name)
    {
        // Called for its exception: an unknown name fails at the request, even while another load
        // is pending.
        BuilderOf(name);
        if (Pending is not null) return Pending;
        // A request at frame count 10 is due at 12.
        dueFrame = Time.FrameCount + FramesOfNotice;
        return Pending = new SceneLoad(name);
    }

    public void Step()
    {
        if (Pending is not { } load || Time.FrameCount < dueFrame) return;
        // Cleared first, so that callbacks during the load can request another scene.
        Pending = null;
        Load(load.Name);
        load.IsDone = true;
    }

    public void Load(string name)
    {
        Runtime runtime = Runtime.Current;
        // Looked up before unloading, so an unknown name leaves the current scene intact.
        Func<IEnumerable<SceneObject>> build = BuilderOf(name);
        runtime.Graph.Unload();
        runtime.Pool.Clear();
        runtime.Tweens.EndUntargeted();

        ActiveName = name;
        SceneObject[] tops = [.. build()];
        // All the tops join before Refresh runs callbacks, so these can find objects in any new
        // tree.
        foreach (SceneObject top in tops) runtime.Graph.AddTop(top);
        runtime.Graph.Refresh(tops);
    }

    private static Func<IEnumerable<SceneObject>> BuilderOf(string name) =>
        Runtime.Current.Catalog.Scenes.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"No scene is called '{name}'.");
}
