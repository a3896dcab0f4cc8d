/*
 * Runs MyAds against a network that reports ready only when the test invokes its stored callback,
 * and records the ads requested.
 */
namespace Kestrom.Tests.Game;

/// <summary>What the local ads never do: answer late.</summary>
public sealed class SlowAdNetworkTests
{
    [Fact]
    public void Initializing_ads_twice_before_the_network_is_ready_loads_once()
    {
        SlowNetwork network = new();
        using Runtime runtime = GameContent.Start(new Platform { Services = [network] });

        MyAds.Instance.Initialize();
        MyAds.Instance.Initialize();
        network.Ready?.Invoke();

        Assert.Equal([MyAds.InterstitialAdUnitId, MyAds.RewardedAdUnitId], network.Requested);
    }

    private sealed class SlowNetwork : IAdNetwork
    {
        public Action? Ready { get; private set; }

        public List<string> Requested { get; } = [];

        /// <summary>
        /// Adding keeps every callback, so a doubled Initialize would show up as doubled requests.
        /// </summary>
        public void Initialize(Action onComplete) => Ready += onComplete;

        /// <summary>
        /// onLoaded is never called, so no failed load can trigger a retry.
        /// </summary>
        public void LoadInterstitial(string adUnitId, Action<IAd?, string> onLoaded) => Requested.Add(adUnitId);

        public void LoadRewarded(string adUnitId, Action<IAd?, string> onLoaded) => Requested.Add(adUnitId);
    }
}
