namespace Kestrom.Engine;

/// <summary>One run of the app: every system, and the order in which a frame visits them.</summary>
/// <remarks>Components reach it through static doors such as <see cref="Scene"/> and <see cref="Time"/>.</remarks>
public sealed class Runtime : IDisposable
{
    private static Runtime? current;

    /// <summary>Begins a run, in place of any that this process still has.</summary>
    public Runtime(Catalog catalog, Platform platform)
    {
        current?.Dispose();
        Catalog = catalog;
        Platform = platform;
        Random = new Random(platform.Seed);
        Sounds = new SoundSystem(platform.Sound);
        Store = new SettingsStore(platform.Disk);
        current = this;
        Store.Load();
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No runtime is running.");

    public Catalog Catalog { get; }
    public Platform Platform { get; }

    /// <summary>Where the window, or a test, puts what the player does.</summary>
    public InputSystem Input { get; } = new();

    /// <summary>What a renderer reads.</summary>
    public GraphicsSystem Graphics { get; } = new();

    /// <summary>The bodies, colliders and layers.</summary>
    public PhysicsSystem Physics { get; } = new();

    public bool IsPaused { get; private set; }

    internal Random Random { get; }
    internal FrameClock Frame { get; } = new();
    internal SceneGraph Graph { get; } = new();
    internal SceneLoader Loader { get; } = new();
    internal ComponentScheduler Components { get; } = new();
    internal RoutineScheduler Routines { get; } = new();
    internal NavigationSystem Navigation { get; } = new();
    internal AnimationSystem Animation { get; } = new();
    internal TweenSystem Tweens { get; } = new();
    internal UiSystem Widgets { get; } = new();
    internal ObjectPool Pool { get; } = new();
    internal SoundSystem Sounds { get; }
    internal SettingsStore Store { get; }
    internal Dictionary<string, object> Assets { get; } = [];
    internal Dictionary<string, Action<object?>?> Listeners { get; } = [];
    internal Action<LogLevel, string>? LogListeners { get; set; }

    /// <summary>Runs one frame that stands for <paramref name="realSeconds"/> of the player's time.</summary>
    public void Step(float realSeconds)
    {
        if (IsPaused) return;

        Frame.Advance(realSeconds);
        Loader.Step();
        Components.StartNew();

        Input.Step();
        Widgets.Step();

        while (Frame.BeginFixedStep())
        {
            Animation.PoseJoints(Time.FixedDelta);
            Components.RunFixedSteps();
            Physics.Step(Time.FixedDelta);
            Frame.EndFixedStep();
        }

        Components.RunFrames();
        Routines.Step();

        Navigation.Step(Frame.Delta);
        Animation.Advance(Frame.Delta);
        Tweens.Step();

        Physics.Interpolate(Frame.FixedBlend);
        Components.RunLateFrames();

        Pool.Step();
        Graph.DestroyDue();
        Store.Commit();
    }

    /// <summary>The app went to the background, or came back. No frame runs in between.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused) return;
        IsPaused = paused;
        Input.ReleaseAll();
        Widgets.Router.CancelClick();
        Platform.Sound.SetPaused(paused);
        Broadcast(c => c.NotifyPause(paused));
        Store.Commit(retryNow: true);
    }

    /// <summary>The app is closing in good order: components have their last word, and it is stored.</summary>
    public void Quit()
    {
        Broadcast(static c => c.NotifyQuit());
        Store.Commit(retryNow: true);
    }

    /// <summary>Ends the run as a kill would: no callback runs and nothing more is stored.</summary>
    public void Dispose()
    {
        if (current != this) return;
        Graph.Abandon();
        Physics.Dispose();
        current = null;
    }

    private static void Broadcast(Action<Component> notice)
    {
        foreach (Component component in Scene.FindAll<Component>())
            if (component.IsRunning) Log.Guard(component, notice);
    }
}
