namespace Kestrom.Game.Services;

/// <summary>The handlers that a user of the remote configuration would have.</summary>
public sealed class RemoteConfigExample : Component
{
    public void OnServiceInitSuccess() { }

    public void OnRemoteConfigFetchComplete() => Log.Info("OnRemoteConfigFetchComplete Success!");
}
