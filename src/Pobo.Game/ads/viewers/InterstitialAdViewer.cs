using AdsPlugin.Modules.Ads;
using AdsPlugin.Service;

/// <summary>
/// Keeps one interstitial loaded for its placement, and a new one on the way a few seconds after each is closed. After
/// more than five failures in a row it waits for a show request to try again.
/// </summary>
public class InterstitialAdViewer : FullScreenAdViewer<InterstitialAdViewer, IInterstitialAd>
{
    /// <summary>The ads service's sample unit, which always has an ad for testing.</summary>
    public const string TestAdId = "sample-interstitial";
    private const float SecondsBeforeLoad = 2;
    private const float SecondsAfterClose = 5;

    protected override string Kind => "Interstitial";
    protected override string TestUnit => TestAdId;

    /// <summary>Also while an ad is loaded: that one is released when the next is asked for.</summary>
    public void LoadInterstitialAd()
    {
        if (adLoadState == AdLoadState.Loading || !AdsHandler.IsNetworkReachable())
            return;
        Begin(SecondsBeforeLoad);
    }

    /// <summary>A negative delay is the sign to give up.</summary>
    public void LoadInterstitialAd(float delay)
    {
        if (adLoadState is AdLoadState.Loading or AdLoadState.Loaded || delay < 0)
            return;
        Begin(delay);
    }

    public bool ShowInterstitialAd()
    {
        if (AdToShow() is not { } shown)
            return false;
        var failures = adFailedRetryCounter;
        shown.Show();
        // An ad that failed to open at once has been counted by its own handler, and was not shown.
        if (adFailedRetryCounter > failures)
            return false;
        AdsHandler.InterstitialAdCompleted.Raise();
        return true;
    }

    protected override void LoadNow() => LoadInterstitialAd();

    protected override void LoadAfter(float delay) => LoadInterstitialAd(delay);

    protected override void LoadAfterClose() => LoadInterstitialAd(SecondsAfterClose);

    protected override bool ShowNow() => ShowInterstitialAd();

    protected override void Request(IAdsService ads, string unitId, Action<IInterstitialAd?, AdError?> loaded) =>
        ads.LoadInterstitial(unitId, new AdRequest(), loaded);

    /// <summary>Only one viewer of interstitials lives; another removes itself.</summary>
    protected override void OnCreate()
    {
        if (Instance != null)
        {
            Node.Destroy();
            return;
        }
        base.OnCreate();
        if (Node.Parent == null)
            Node.KeepAcrossScenes();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            base.OnDestroy();
    }
}
