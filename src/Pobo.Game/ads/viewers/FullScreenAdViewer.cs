using System.Globalization;
using AdsPlugin.Service;
using Qon.GameUtils;

namespace AdsPlugin.Modules.Ads;

/// <summary>
/// Keeps one full-screen ad of one kind loaded for its placement. After a failure it waits longer each time, and after
/// more than five in a row it gives up until it is asked to load again. When and how a new load starts, and how an ad is
/// shown, is each kind's own.
/// </summary>
public abstract class FullScreenAdViewer<TSelf, TAd> : SingletonComponent<TSelf>, IFullScreenAdViewer
    where TSelf : FullScreenAdViewer<TSelf, TAd>
    where TAd : class, IFullScreenAd
{
    private const int maxAdFailedRetryCount = 5;

    public float adFailedRetryDelay = 10;

    protected AdInfo adData = new();
    protected TAd? ad;
    protected AdLoadState adLoadState;
    protected int adFailedRetryCounter;

    public AdLoadState State => adLoadState;
    public bool IsAdLoaded => ad != null && adLoadState == AdLoadState.Loaded;
    public int FailuresInARow => adFailedRetryCounter;

    bool IFullScreenAdViewer.IsReady => IsAdLoaded;

    /// <summary>How the kind names itself in the log: "Interstitial", "Rewarded".</summary>
    protected abstract string Kind { get; }

    /// <summary>The ads service's sample unit of this kind.</summary>
    protected abstract string TestUnit { get; }

    public void SetData(AdInfo data) => adData = data;

    public void StartLoadingAd() => this.WaitUntilAndInvoke(() => AdsHandler.Instance?.IsInitialized == true, LoadNow);

    void IFullScreenAdViewer.Load() => LoadNow();

    bool IFullScreenAdViewer.Show() => ShowNow();

    /// <summary>The kind's load on request.</summary>
    protected abstract void LoadNow();

    /// <summary>The kind's load after a wait; a negative delay is the sign to give up.</summary>
    protected abstract void LoadAfter(float delay);

    /// <summary>What the kind does once an ad of its own has been closed.</summary>
    protected abstract void LoadAfterClose();

    protected abstract bool ShowNow();

    protected abstract void Request(IAdsService ads, string unitId, Action<TAd?, AdError?> loaded);

    /// <summary>
    /// The loaded ad, ready to show; otherwise null, and one that is missing or has failed is asked for.
    /// </summary>
    protected TAd? AdToShow()
    {
        Log.Debug($"Inside Show{Kind}Ad");
        switch (adLoadState)
        {
            case AdLoadState.None or AdLoadState.Failed:
                Log.Warning($"{Kind} ad is not loaded yet. Loading Now!!");
                LoadNow();
                return null;
            case AdLoadState.Loading:
                Log.Warning($"{Kind} ad is not ready yet.");
                return null;
        }
        if (ad?.CanShowAd() != true)
        {
            Log.Warning($"{Kind} ad is not ready yet.");
            return null;
        }
        Log.Debug($"Showing {Kind.ToLowerInvariant()} ad.");
        return ad;
    }

    /// <summary>Nothing is ever asked of the ads service before it has started, which it does only with consent.</summary>
    protected void Begin(float delay)
    {
        if (AdsHandler.Instance?.IsInitialized != true)
            return;
        Log.Debug($"Loading the {Kind.ToLowerInvariant()} ad.");
        adLoadState = AdLoadState.Loading;
        StartRoutine(Load(delay));
    }

    private IEnumerator Load(float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        ad?.Destroy();
        ad = null;
        var adUnitId = AdsHandler.Instance?.adData?.useTestAds == true ? TestUnit : adData.androidAId;
        if (App.Service<IAdsService>() is { } ads)
            Request(ads, adUnitId, OnLoaded);
        else
            OnLoaded(null, new AdError(0, "There is no ads service."));
    }

    private void OnLoaded(TAd? loaded, AdError? error)
    {
        if (!this.Exists())
        {
            loaded?.Destroy();
            return;
        }
        if (loaded == null || error != null)
        {
            adLoadState = AdLoadState.Failed;
            adFailedRetryCounter++;
            Log.Warning($"{Kind} ad failed to load an ad with error : {error}");
            LoadAfter(BackOff());
            return;
        }
        adLoadState = AdLoadState.Loaded;
        adFailedRetryCounter = 0;
        Log.Debug($"{Kind} ad loaded with response : {loaded.ResponseInfo}");
        ad = loaded;
        loaded.OnAdPaid += (value, currency) => Log.Debug($"{Kind} ad paid {value} {currency}.");
        loaded.OnAdImpressionRecorded += () => Log.Debug($"{Kind} ad recorded an impression.");
        loaded.OnAdClicked += () => Log.Debug($"{Kind} ad was clicked.");
        loaded.OnAdFullScreenContentOpened += () =>
        {
            Log.Debug($"{Kind} ad full screen content opened.");
            AdsHandler.AdShowEvent.Raise();
        };
        loaded.OnAdFullScreenContentClosed += () =>
        {
            Log.Debug($"{Kind} ad full screen content closed.");
            AdsHandler.AdSClosedEvent.Raise();
        };
        loaded.OnAdFullScreenContentFailed += error =>
            Log.Warning($"{Kind} ad failed to open full screen content with error : {error}");
        // Once the next ad has been asked for, what becomes of this one is none of the viewer's business.
        loaded.OnAdFullScreenContentClosed += () =>
        {
            if (loaded != ad)
                return;
            adLoadState = AdLoadState.None;
            LoadAfterClose();
        };
        loaded.OnAdFullScreenContentFailed += error =>
        {
            if (loaded != ad)
                return;
            adLoadState = AdLoadState.Failed;
            adFailedRetryCounter++;
            LoadAfter(BackOff());
        };
    }

    private float BackOff()
    {
        var delay = adFailedRetryDelay * adFailedRetryCounter * 2;
        if (adFailedRetryCounter > maxAdFailedRetryCount)
        {
            Log.Debug($"{Kind} ad has failed {adFailedRetryCounter} times in a row, and is not retried.");
            return -999;
        }
        Log.Debug(
            $"{Kind} ad retries in {delay.ToString(CultureInfo.InvariantCulture)} s, after {adFailedRetryCounter} failures."
        );
        return delay;
    }
}
