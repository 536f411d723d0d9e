namespace AdsPlugin.Service;

/// <summary>The host's service that supplies advertisements. Nothing is requested of it before it has started.</summary>
public interface IAdsService
{
    bool RaisesEventsOnEngineThread { set; }

    void Configure(AdRequestConfiguration configuration);

    /// <summary>The callback gets the start status.</summary>
    void Start(Action<string> completed);

    /// <summary>Answers with either an ad or an error, in a later step.</summary>
    void LoadInterstitial(string adUnitId, AdRequest request, Action<IInterstitialAd?, AdError?> completed);

    /// <summary>Answers with either an ad or an error, in a later step.</summary>
    void LoadRewarded(string adUnitId, AdRequest request, Action<IRewardedAd?, AdError?> completed);

    IBannerView CreateBanner(string adUnitId, AdSize size, AdPosition position);
}
