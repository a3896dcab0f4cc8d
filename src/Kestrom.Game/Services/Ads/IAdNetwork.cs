namespace Kestrom.Game.Services;

/// <summary>Where ads come from. Its callbacks arrive on the main thread.</summary>
public interface IAdNetwork
{
    void Initialize(Action onComplete);

    /// <summary>Answers with the ad, or with no ad and an error message.</summary>
    void LoadInterstitial(string adUnitId, Action<IAd?, string> onLoaded);

    /// <inheritdoc cref="LoadInterstitial"/>
    void LoadRewarded(string adUnitId, Action<IAd?, string> onLoaded);
}

/// <summary>A loaded full-screen ad, good for one showing, which ends in either <see cref="Closed"/> or <see cref="Failed"/>.</summary>
public interface IAd
{
    event Action Closed;

    event Action Failed;

    bool CanShow { get; }

    void Show(Action? onRewardEarned = null);

    void Destroy();
}
