using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Kestrom.Tools.Driving;

/// <summary>The game did not do what a test or tool expected of it.</summary>
public sealed class DriverException(string message) : Exception(message);

/// <summary>Plays the real game without a window and faster than real time. Only the edges are swapped.</summary>
/// <remarks>An exception or error that the game logs fails the run at the end of its frame.</remarks>
public sealed partial class GameDriver : IDisposable
{
    public const float FrameSeconds = 1f / Time.FrameRate;

    private readonly Catalog catalog;
    private readonly Vector2 windowSize;
    private readonly List<string> faults = [];
    private readonly bool boots;
    private int seed;

    /// <summary>Starts the app, which is then in its boot scene.</summary>
    public GameDriver(int seed = 1, MemoryDisk? disk = null, Vector2? windowSize = null)
        : this(GameContent.CreateCatalog(), boots: true, seed, disk, windowSize)
    {
    }

    private GameDriver(Catalog catalog, bool boots, int seed, MemoryDisk? disk, Vector2? windowSize)
    {
        (this.catalog, this.boots, this.seed) = (catalog, boots, seed);
        this.windowSize = windowSize ?? WindowSize.Default.AsVector;
        Disk = disk ?? new MemoryDisk();
        Runtime = Start();
    }

    public Runtime Runtime { get; private set; }
    public MemoryDisk Disk { get; }
    public RecordedSound Sound { get; } = new();

    /// <summary>The wall clock. It starts on a Monday at 9:00 UTC and moves with the frames.</summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 1, 5, 9, 0, 0, TimeSpan.Zero));

    public List<(LogLevel Level, string Message)> Logged { get; } = [];

    /// <summary>Tells the lines at error level that are no fault.</summary>
    public Predicate<string> IsExpectedError { get; set; } = _ => false;

    /// <summary>A runtime with an empty scene and none of the game running, for trying the engine by itself.</summary>
    public static GameDriver Bare(Catalog? catalog = null, MemoryDisk? disk = null, int seed = 1) =>
        new(catalog ?? new Catalog(), boots: false, seed, disk, windowSize: null);

    /// <summary>Starts the app and goes straight to a scene.</summary>
    public static GameDriver At(string scene, int seed = 1) => new GameDriver(seed).GoTo(scene);

    /// <summary>Switches scene as the game would, and waits until that scene's first frame is over.</summary>
    public GameDriver GoTo(string scene)
    {
        Until(() => !Scene.IsLoading);
        GameContent.GoTo(scene);
        return WaitForScene(scene);
    }

    /// <summary>Loads a scene made on the spot from these objects, beside what the boot scene keeps.</summary>
    public GameDriver Stage(Func<IEnumerable<SceneObject>> build)
    {
        string name = $"Stage {catalog.Scenes.Count}";
        catalog.AddScene(name, build);
        Until(() => !Scene.IsLoading);
        (Time.Scale, SceneManagers.currentNameScene) = (1, TypeNameScene.None);

        // With no loading screen to fade away, the first frame can be pictured.
        SceneManagers.Instance.StartAsyn(name);
        return WaitForScene(name);
    }

    public GameDriver WaitForScene(string scene, float seconds = 10) => Until(() => Scene.Name == scene && !Scene.IsLoading, seconds, $"scene {scene}");

    public GameDriver Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Runtime.Step(FrameSeconds);
            ThrowFaults();
        }
        return this;
    }

    /// <summary>Plays on for some of the player's seconds.</summary>
    public GameDriver Advance(float seconds) => Frames((int)MathF.Ceiling(seconds * Time.FrameRate));

    /// <summary>Plays on until something holds, and fails if it does not in time.</summary>
    public GameDriver Until(Func<bool> condition, float seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        TryUntil(condition, seconds) ? this : throw Failure($"Waited {seconds} s for {what}.");

    public bool TryUntil(Func<bool> condition, float seconds)
    {
        for (int left = (int)(seconds * Time.FrameRate); !condition(); left--)
        {
            if (left == 0) return false;
            Frames();
        }
        return true;
    }

    /// <summary>Sets the wall clock forward or back, with no frame in between.</summary>
    public GameDriver ShiftClock(TimeSpan by)
    {
        Clock.AdjustTime(Clock.GetUtcNow() + by);
        return this;
    }

    /// <summary>Puts the app in the background for a while and brings it back.</summary>
    public GameDriver PauseFor(TimeSpan away)
    {
        Runtime.SetPaused(true);
        ShiftClock(away);
        Runtime.SetPaused(false);
        return Frames();
    }

    /// <summary>Quits the app, or kills it, and starts it again on the same disk. It is then in its boot scene.</summary>
    public GameDriver Restart(TimeSpan closedFor = default, bool kill = false)
    {
        if (!kill) Runtime.Quit();
        Runtime.Dispose();
        ShiftClock(closedFor);
        seed++;
        Runtime = Start();
        return this;
    }

    public void Dispose() => Runtime.Dispose();

    private Runtime Start()
    {
        Platform platform = new()
        {
            Clock = Clock,
            Seed = seed,
            Disk = Disk,
            Sound = Sound,
            Log = Record,
            Services = LocalServices.Create(),
        };
        if (!boots) GameStart.ResetStatics();
        Runtime runtime = boots ? GameContent.Start(platform, catalog) : new Runtime(catalog, platform);
        runtime.Input.WindowSize = windowSize;
        if (boots && !isNewPlayer) PassTutorial();
        ThrowFaults();
        return runtime;
    }

    private void Record(LogLevel level, string message)
    {
        Logged.Add((level, message));
        if (level >= LogLevel.Error && !IsExpectedError(message)) faults.Add(message);
    }

    private void ThrowFaults()
    {
        if (faults.Count == 0) return;
        string report = string.Join("\n", faults.Distinct());
        faults.Clear();
        throw new DriverException($"The game logged an error:\n{report}");
    }
}
