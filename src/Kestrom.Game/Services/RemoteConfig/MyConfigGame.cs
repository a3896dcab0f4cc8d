namespace Kestrom.Game.Services;

/// <summary>The keys of the remote configuration.</summary>
public enum KeyRemoteConfig { Kestrom_Config }

/// <summary>The remote value under <see cref="KeyRemoteConfig.Kestrom_Config"/>.</summary>
public sealed class MyConfigGame
{
    public DataConfig config = new();
}

/// <summary>The pace of interstitials.</summary>
public sealed class DataConfig
{
    public int level_min_to_show_ads_campain;
    public int distance_time_to_show_ads;
}
