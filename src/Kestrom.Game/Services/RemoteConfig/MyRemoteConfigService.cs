namespace Kestrom.Game.Services;

/// <summary>The place of a remote-configuration service in a scene.</summary>
public sealed class MyRemoteConfigService : ServiceSingleton<MyRemoteConfigService>;
