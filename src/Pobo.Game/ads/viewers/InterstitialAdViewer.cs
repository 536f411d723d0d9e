using System.Globalization;
using AdsPlugin.Modules.Ads;
using AdsPlugin.Service;
using Qon.GameUtils;

/// <summary>
/// Keeps one interstitial loaded for its placement, and a new one on the way after each is closed. After a failure it
/// waits longer each time, and after more than five in a row it waits for a show request to try again.
/// </summary>
public class InterstitialAdViewer : SingletonComponent<InterstitialAdViewer>, IFullScreenAdViewer
{
    /// <summary>The ads service's sample unit, which always has an ad for testing.</summary>
    public const string TestAdId = "sample-interstitial";
    private const int maxAdFailedRetryCount = 5;
    private const float SecondsBeforeLoad = 2;
    private const float SecondsAfterClose = 5;

    public float adFailedRetryDelay = 10;

    private AdInfo adData = new();
    private IInterstitialAd? interstitialAd;
    private AdLoadState adLoadState;
    private int adFailedRetryCounter;

    public AdLoadState State => adLoadState;
    public bool IsAdLoaded => interstitialAd != null && adLoadState == AdLoadState.Loaded;
    public int FailuresInARow => adFailedRetryCounter;

    bool IFullScreenAdViewer.IsReady => IsAdLoaded;

    public void SetData(AdInfo data) => adData = data;

    public void StartLoadingAd() =>
        this.WaitUntilAndInvoke(() => AdsHandler.Instance?.IsInitialized == true, LoadInterstitialAd);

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
        Log.Debug("Inside ShowInterstitialAd");
        switch (adLoadState)
        {
            case AdLoadState.None or AdLoadState.Failed:
                Log.Warning("Interstitial ad is not loaded yet. Loading Now!!");
                LoadInterstitialAd();
                return false;
            case AdLoadState.Loading:
                Log.Warning("Interstitial ad is not ready yet.");
                return false;
        }
        if (interstitialAd?.CanShowAd() != true)
        {
            Log.Warning("Interstitial ad is not ready yet.");
            return false;
        }
        Log.Debug("Showing interstitial ad.");
        var failures = adFailedRetryCounter;
        interstitialAd.Show();
        // An ad that failed to open at once has been counted by its own handler, and was not shown.
        if (adFailedRetryCounter > failures)
            return false;
        AdsHandler.InterstitialAdCompleted.Raise();
        return true;
    }

    void IFullScreenAdViewer.Load() => LoadInterstitialAd();

    bool IFullScreenAdViewer.Show() => ShowInterstitialAd();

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

    /// <summary>Nothing is ever asked of the ads service before it has started, which it does only with consent.</summary>
    private void Begin(float delay)
    {
        if (AdsHandler.Instance?.IsInitialized != true)
            return;
        Log.Debug("Loading the interstitial ad.");
        adLoadState = AdLoadState.Loading;
        StartRoutine(Load(delay));
    }

    private IEnumerator Load(float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        interstitialAd?.Destroy();
        interstitialAd = null;
        var adUnitId = AdsHandler.Instance?.adData?.useTestAds == true ? TestAdId : adData.androidAId;
        if (App.Service<IAdsService>() is { } ads)
            ads.LoadInterstitial(adUnitId, new AdRequest(), OnLoaded);
        else
            OnLoaded(null, new AdError(0, "There is no ads service."));
    }

    private void OnLoaded(IInterstitialAd? ad, AdError? error)
    {
        if (!this.Exists())
        {
            ad?.Destroy();
            return;
        }
        if (ad == null || error != null)
        {
            adLoadState = AdLoadState.Failed;
            adFailedRetryCounter++;
            Log.Warning($"Interstitial ad failed to load an ad with error : {error}");
            LoadInterstitialAd(BackOff());
            return;
        }
        adLoadState = AdLoadState.Loaded;
        adFailedRetryCounter = 0;
        Log.Debug($"Interstitial ad loaded with response : {ad.ResponseInfo}");
        interstitialAd = ad;
        ad.OnAdPaid += (value, currency) => Log.Debug($"Interstitial ad paid {value} {currency}.");
        ad.OnAdImpressionRecorded += () => Log.Debug("Interstitial ad recorded an impression.");
        ad.OnAdClicked += () => Log.Debug("Interstitial ad was clicked.");
        ad.OnAdFullScreenContentOpened += () =>
        {
            Log.Debug("Interstitial ad full screen content opened.");
            AdsHandler.AdShowEvent.Raise();
        };
        ad.OnAdFullScreenContentClosed += () =>
        {
            Log.Debug("Interstitial ad full screen content closed.");
            AdsHandler.AdSClosedEvent.Raise();
        };
        ad.OnAdFullScreenContentFailed += error =>
            Log.Warning($"Interstitial ad failed to open full screen content with error : {error}");
        // Once the next ad has been asked for, what becomes of this one is none of the viewer's business.
        ad.OnAdFullScreenContentClosed += () =>
        {
            if (ad != interstitialAd)
                return;
            adLoadState = AdLoadState.None;
            Log.Debug("Interstitial Ad full screen content closed.");
            LoadInterstitialAd(SecondsAfterClose);
        };
        ad.OnAdFullScreenContentFailed += error =>
        {
            if (ad != interstitialAd)
                return;
            adLoadState = AdLoadState.Failed;
            adFailedRetryCounter++;
            Log.Warning($"Interstitial ad failed to open full screen content with error : {error}");
            LoadInterstitialAd(BackOff());
        };
    }

    private float BackOff()
    {
        var delay = adFailedRetryDelay * adFailedRetryCounter * 2;
        if (adFailedRetryCounter > maxAdFailedRetryCount)
        {
            Log.Debug($"Interstitial ad has failed {adFailedRetryCounter} times in a row, and is not retried.");
            return -999;
        }
        Log.Debug(
            $"Interstitial ad retries in {delay.ToString(CultureInfo.InvariantCulture)} s, after {adFailedRetryCounter} failures."
        );
        return delay;
    }
}
