namespace Kestrom.Game.Services;

/// <summary>The switch of the outside services.</summary>
public static class ServiceSetting
{
    public static bool IsEnabled { get; set; } = true;
}

/// <summary>The packages that a service SDK would bring.</summary>
public enum ServicePackageName { Core, Analytics, RemoteConfig }
