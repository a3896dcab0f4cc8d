/*
 * Loads one interstitial and one rewarded ad through IAdNetwork, shows them on request and loads a
 * replacement when a showing ends. Initialize comes first: until the network has called back, both
 * availability checks are false and a request to show is answered at once. A show stores the
 * caller's callback, subscribes to the ad and starts it; the ad's Closed or Failed event then
 * answers the caller and begins the next load. A failed load is tried again after RetryDelay.
 */
namespace Kestrom.Game.Services;

/// <summary>Keeps one interstitial and one rewarded ad ready, and answers every request to show one exactly once.</summary>
public sealed class MyAds : Component
{
    public const string InterstitialAdUnitId = "kestrom-interstitial";
    public const string RewardedAdUnitId = "kestrom-rewarded";
    public const string BannerAdUnitId = "kestrom-banner";
    public const float RetryDelay = 30;

    private const string Advertiser = "Kestrom Tips";
    private const string ConsentSetKey = "ads_consent_set";
    private const string ConsentValueKey = "ads_consent_value";

    private IAd? interstitialAd;
    private IAd? rewardedAd;
    private bool isInitialized;
    private Action? _onInterstitialClosed;
    private Action<bool, string>? _onRewardedResult;
    private bool _rewardEarned;

    /// <summary>The boot scene carries it, so it is there for every other scene.</summary>
    public static MyAds Instance { get; private set; } = null!;

    private static IAdNetwork Network => Platform.Service<IAdNetwork>();

    public bool UserConsentWasSet() => FileUtils.GetBool(ConsentSetKey);

    /// <summary>
    /// Two keys, because a refusal must differ from no answer: SetUserConsent(false) stores true
    /// under ConsentSetKey and false under ConsentValueKey, so UserConsentWasSet is true from then
    /// on.
    /// </summary>
    public void SetUserConsent(bool consent)
    {
        FileUtils.SetBool(ConsentSetKey, true);
        FileUtils.SetBool(ConsentValueKey, consent);
        FileUtils.Save();
    }

    public void Initialize()
    {
        if (isInitialized) return;
        Network.Initialize(() =>
        {
            // Asked twice before it was ready, the network answers twice.
            if (isInitialized) return;
            isInitialized = true;
            LoadInterstitial();
            LoadRewardedAd();
        });
    }

    public bool IsInterstitialAvailable() => isInitialized && interstitialAd is { CanShow: true };

    public bool IsRewardedAvailable() => isInitialized && rewardedAd is { CanShow: true };

    public void ShowInterstitial(Action? onClosed = null)
    {
        if (!IsInterstitialAvailable())
        {
            onClosed?.Invoke();
            return;
        }

        // Stored before Show, so the handler finds the callback even if the ad ends during that
        // call.
        _onInterstitialClosed = onClosed;
        ListenOnce(interstitialAd!, OnInterstitialClosed);
        interstitialAd!.Show();
    }

    /// <summary>Answers, once the ad has closed, whether the reward was earned and who advertised.</summary>
    public void ShowRewardedVideo(Action<bool, string>? onResult)
    {
        if (!IsRewardedAvailable())
        {
            onResult?.Invoke(false, Advertiser);
            return;
        }

        _rewardEarned = false;
        _onRewardedResult = onResult;
        ListenOnce(rewardedAd!, OnRewardedClosed);
        // Earning only raises the flag; the caller hears of it in OnRewardedClosed, so an ad left
        // early reports false.
        rewardedAd!.Show(() => _rewardEarned = true);
    }

    protected override void OnCreated()
    {
        if (Instance.Exists() && Instance != this)
        {
            Owner.Destroy();
            return;
        }

        Instance = this;
        Owner.KeepAcrossScenes();
    }

    // A show that fails ends like one that was closed, or its caller would wait for ever.
    private static void ListenOnce(IAd ad, Action onEnded)
    {
        // Removing a handler that is not attached does nothing, so after these lines each event
        // holds onEnded once, even if the same ad is listened to again.
        ad.Closed -= onEnded;
        ad.Closed += onEnded;
        ad.Failed -= onEnded;
        ad.Failed += onEnded;
    }

    private void OnInterstitialClosed()
    {
        Log.Guard(_onInterstitialClosed);
        _onInterstitialClosed = null;
        LoadInterstitial();
    }

    private void OnRewardedClosed()
    {
        Log.Guard(() => _onRewardedResult?.Invoke(_rewardEarned, Advertiser));
        _rewardEarned = false;
        _onRewardedResult = null;
        LoadRewardedAd();
    }

    private void LoadInterstitial()
    {
        // Clearing the field keeps IsInterstitialAvailable false until the callback brings the
        // next ad, so a destroyed one is not offered for showing.
        interstitialAd?.Destroy();
        interstitialAd = null;
        Network.LoadInterstitial(InterstitialAdUnitId, (ad, error) =>
        {
            interstitialAd = ad;
            if (ad is not null) return;
            Log.Warning("[MyAds] Interstitial load failed: " + error);
            RetryLoad(LoadInterstitial);
        });
    }

    private void LoadRewardedAd()
    {
        rewardedAd?.Destroy();
        rewardedAd = null;
        Network.LoadRewarded(RewardedAdUnitId, (ad, error) =>
        {
            rewardedAd = ad;
            if (ad is not null) return;
            Log.Warning("[MyAds] Rewarded load failed: " + error);
            RetryLoad(LoadRewardedAd);
        });
    }

    /// <summary>
    /// loadFn is the load method that failed, so attempts repeat with RetryDelay between them until
    /// one brings an ad.
    /// </summary>
    private void RetryLoad(Action loadFn) => After(RetryDelay, loadFn);
}
