/*
 * Limits how often interstitials appear and exposes the saved counts of watched videos.
 * ShowInterstitial counts requests in a field that is not part of the save, and compares it with a
 * distance and, if the caller asks, the campaign level with a minimum. Both limits come from the
 * remote config.
 */
namespace Kestrom.Game.Core;

public sealed partial class GameState
{
    private const int DefaultAdDistance = 2;
    private const int DefaultAdMinimumLevel = 1;

    /// <summary>The interstitials asked for since the last one shown.</summary>
    public int countToShowAds;

    /// <summary>The videos watched for the shop's special chest since its free one was taken.</summary>
    public static int CountTimeWatchVideo
    {
        get => Instance.SaveGame.CountTimeWatchVideo;
        set => Instance.SaveNow(ref Instance.SaveGame.CountTimeWatchVideo, value);
    }

    public static int CountTimeWatchVideoSpin
    {
        get => Instance.SaveGame.CountTimeWatchVideoSpin;
        set => Instance.SaveNow(ref Instance.SaveGame.CountTimeWatchVideoSpin, value);
    }

    public static int CountTimeWatchVideoResetBlackMarket
    {
        get => Instance.SaveGame.CountTimeWatchVideoBlackMarket;
        set => Instance.SaveNow(ref Instance.SaveGame.CountTimeWatchVideoBlackMarket, value);
    }

    /// <summary>
    /// The default applies only while no remote config is present.
    /// </summary>
    private static int AdDistance =>
        Logged("distance_time_to_show_ads", MyRemoteConfigManager.MyConfig?.config.distance_time_to_show_ads ?? DefaultAdDistance);

    private static int AdMinimumLevel => Logged(
        "level_min_to_show_ads_campain", MyRemoteConfigManager.MyConfig?.config.level_min_to_show_ads_campain ?? DefaultAdMinimumLevel);

    /// <summary>Asks for an interstitial; only every few requests get one.</summary>
    public static void ShowInterstitial(bool isUseLevelMin)
    {
        if (!Instance.Exists()) return;

        Instance.countToShowAds++;
        // With a distance of 2, the first request stops at 1 and the second goes through. A
        // refusal for the level keeps the count, so the ad can come at once when the level is
        // reached.
        if (Instance.countToShowAds < AdDistance || (isUseLevelMin && LevelMapHighest < AdMinimumLevel)) return;

        Log.Info("SHOW_ADS_INTERSTITIAL");
        Instance.countToShowAds = 0;
        MyAds.Instance.ShowInterstitial();
    }

    private static int Logged(string name, int value)
    {
        Log.Info($"{name} = {value}");
        return value;
    }
}
