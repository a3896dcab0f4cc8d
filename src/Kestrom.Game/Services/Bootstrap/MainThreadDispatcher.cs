using System.Collections.Concurrent;

namespace Kestrom.Game.Services;

/// <summary>Runs, in the next frame, what a service hands over from another thread.</summary>
public sealed class MainThreadDispatcher : Component
{
    private readonly ConcurrentQueue<Action> queue = [];

    public void Enqueue(Action action) => queue.Enqueue(action);

    protected override void OnFrame()
    {
        while (queue.TryDequeue(out Action? action)) Log.Guard(action);
    }
}
