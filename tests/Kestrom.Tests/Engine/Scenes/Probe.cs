/*
 * Writes the callbacks it overrides to a list owned by the test, so that probes sharing a list,
 * told apart by name, reveal their order among one another.
 */
namespace Kestrom.Tests.Engine;

/// <summary>Notes each of its callbacks, and can act on one.</summary>
internal sealed class Probe(List<string> calls, string name = "") : Component
{
    public Action<string>? React { get; init; }

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStarted() => Note("started");

    protected override void OnFrame() => Note("frame");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string call)
    {
        calls.Add(name + call);
        // Noted first, a call is on record even if React throws.
        React?.Invoke(call);
    }
}
