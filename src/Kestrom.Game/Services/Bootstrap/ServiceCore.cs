/*
 * Create builds a lasting object with this service and a MainThreadDispatcher; when it starts,
 * LoadService marks the services initialized and raises the two static events.
 */
namespace Kestrom.Game.Services;

/// <summary>Starts the outside services, before the first scene. None is connected, so it only says so.</summary>
public sealed class ServiceCore : ServiceSingleton<ServiceCore>
{
    public static event Action? OnServicePreInit;

    public static event Action? OnServiceInitSuccess;

    public bool IsServiceInitialized { get; private set; }

    public static void Create()
    {
        Instance = new ServiceCore();
        Scene.Add(new SceneObject("ServiceCore") { Components = [Instance, new MainThreadDispatcher()] }).KeepAcrossScenes();
    }

    public static void DebugLog(string line) => Log.Info(line);

    protected override void OnStarted() => LoadService();

    private void LoadService()
    {
        DebugLog("Starting the services.");
        DebugLog("No analytics or remote configuration is connected.");
        // Set before the events, so their handlers already read true. A handler added after this
        // point has missed both and must check the flag instead.
        IsServiceInitialized = true;
        OnServicePreInit?.Invoke();
        OnServiceInitSuccess?.Invoke();
    }
}
