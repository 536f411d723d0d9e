namespace AdsPlugin.Service;

/// <summary>
/// An ad that covers the screen until the player closes it. Releasing it ends no ad that is on screen: that one
/// stays, and still reports its closing.
/// </summary>
public interface IFullScreenAd
{
    /// <summary>A value and its currency code.</summary>
    event Action<long, string>? OnAdPaid;
    event Action? OnAdImpressionRecorded;
    event Action? OnAdClicked;
    event Action? OnAdFullScreenContentOpened;
    event Action? OnAdFullScreenContentClosed;
    event Action<AdError>? OnAdFullScreenContentFailed;

    string ResponseInfo { get; }

    bool CanShowAd();

    void Destroy();
}

public interface IInterstitialAd : IFullScreenAd
{
    void Show();
}

public interface IRewardedAd : IFullScreenAd
{
    /// <summary>The callback comes once the reward has been earned, if it is.</summary>
    void Show(Action<Reward> rewarded);
}
