namespace Kestrom.Desktop.Services;

/// <summary>Shows a card with a game tip wherever an ad would be.</summary>
public sealed class LocalAds : IAdNetwork
{
    /// <summary>Makes loads fail, as a network without a connection would.</summary>
    public bool FailsToLoad { get; set; }

    /// <summary>Makes loaded ads fail when they are shown.</summary>
    public bool FailsToShow { get; set; }

    public void Initialize(Action onComplete) => onComplete();

    public void LoadInterstitial(string adUnitId, Action<IAd?, string> onLoaded) => Load(isRewarded: false, onLoaded);

    public void LoadRewarded(string adUnitId, Action<IAd?, string> onLoaded) => Load(isRewarded: true, onLoaded);

    private void Load(bool isRewarded, Action<IAd?, string> onLoaded)
    {
        if (FailsToLoad) onLoaded(null, "no tip is available");
        else onLoaded(new Ad(this, isRewarded), "");
    }

    private sealed class Ad(LocalAds network, bool isRewarded) : IAd
    {
        public event Action? Closed;

        public event Action? Failed;

        public bool CanShow { get; private set; } = true;

        public void Show(Action? onRewardEarned = null)
        {
            CanShow = false;
            if (network.FailsToShow)
            {
                Failed?.Invoke();
                return;
            }

            ServiceScreens.Tip.Create().Get<TipCard>().Begin(isRewarded, onRewardEarned, () => Closed?.Invoke());
        }

        public void Destroy() => CanShow = false;
    }
}
