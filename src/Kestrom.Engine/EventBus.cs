namespace Kestrom.Engine;

/// <summary>Notices by name, for senders and listeners that do not know each other.</summary>
public static class EventBus
{
    public static void Listen(string name, Action<object?> listener) => Listeners[name] = Listeners.GetValueOrDefault(name) + listener;

    public static void StopListening(string name, Action<object?> listener) =>
        Listeners[name] = Listeners.GetValueOrDefault(name) - listener;

    public static void Post(string name, object? value = null) => Listeners.GetValueOrDefault(name)?.Invoke(value);

    private static Dictionary<string, Action<object?>?> Listeners => Runtime.Current.Listeners;
}
