/*
 * Loads one banner through the ads service and follows it until it is destroyed. A load waits for
 * AdsHandler to be initialized, creates the view, attaches the handlers and requests an ad. A
 * failure or a missing network schedules DestroyAndReload, which starts again with a fresh view.
 * SetData has to come before the load, because unit id, size and position are read when the view
 * is created.
 */
using AdsPlugin.Service;
using Qon.GameUtils;

namespace AdsPlugin.Modules.Ads;

/// <summary>
/// Keeps one banner loaded, and hidden until the handler shows it. A failed load is tried again after 10 s, and one
/// while offline after 30 s, for as long as it takes.
/// </summary>
public class BannerAdViewer : SingletonComponent<BannerAdViewer>, IBannerAdViewer
{
    /// <summary>The ads service's sample unit, which always has an ad for testing.</summary>
    public const string TestUnitId = "sample-banner";
    private const float _retryDelayAfterError = 10;
    private const float RetryDelayOffline = 30;

    private AdInfo adData = new();
    private IBannerView? bannerView;
    private AdLoadState adLoadState;
    /// <summary>
    /// The wait for initialization, kept so that DestroyAndReload can stop it; LoadStep clears it
    /// once the wait is over.
    /// </summary>
    private Routine? loading;
    /// <summary>
    /// Failed loads since the last success. Time spent offline does not add to it, and the retry
    /// delay does not grow with it.
    /// </summary>
    private int failures;

    public bool IsShowing { get; private set; }
    public float HeightInPixels { get; private set; }
    public float HeightInUnits { get; private set; }
    public AdLoadState State => adLoadState;
    public bool IsAdLoaded => bannerView != null && adLoadState == AdLoadState.Loaded;
    public int FailuresInARow => failures;

    /// <summary>
    /// Only stores the placement: a view that already exists keeps its unit id, size and position
    /// until CreateBannerView runs again.
    /// </summary>
    public void SetData(AdInfo data) => adData = data;

    public void LoadBannerAd() =>
        loading = this.WaitUntilAndInvoke(
            IsInitialized,
            () =>
            {
                CreateBannerView();
                LoadStep();
            }
        );

    /// <summary>Takes the place of a reload that is still waiting.</summary>
    public void DestroyAndReload()
    {
        loading?.Stop();
        loading = this.WaitUntilAndInvoke(
            IsInitialized,
            () =>
            {
                DestroyAd();
                CreateBannerView();
                LoadStep();
            }
        );
    }

    /// <summary>
    /// Does nothing without a view, so creation, release and shutdown can each call it without
    /// checking first.
    /// </summary>
    public void DestroyAd()
    {
        if (bannerView == null)
            return;
        Log.Debug("Destroying banner ad.");
        bannerView.Destroy();
        bannerView = null;
        IsShowing = false;
    }

    public void SetAdVisibility(bool visible)
    {
        if (bannerView == null)
            return;
        if (visible)
            bannerView.Show();
        else
            bannerView.Hide();
        IsShowing = visible;
    }

    /// <summary>In pixels; zero without a banner.</summary>
    public Vector2 GetSize() =>
        bannerView == null ? Vector2.Zero : new Vector2(bannerView.GetWidthInPixels(), bannerView.GetHeightInPixels());

    void IBannerAdViewer.Load() => LoadBannerAd();

    void IBannerAdViewer.Release() => DestroyAd();

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Node.Parent == null)
            Node.KeepAcrossScenes();
    }

    protected override void OnDestroy()
    {
        DestroyAd();
        base.OnDestroy();
    }

    /// <summary>
    /// A missing handler counts as not initialized, so the wait goes on until there is one.
    /// </summary>
    private static bool IsInitialized() => AdsHandler.Instance?.IsInitialized == true;

    private void CreateBannerView()
    {
        Log.Debug("Creating banner view");
        // The old view has to go before the field is overwritten, or nothing would be left to
        // destroy it by.
        DestroyAd();
        var adUnitId = AdsHandler.Instance?.adData?.useTestAds == true ? TestUnitId : adData.androidAId;
        // Without an ads service this leaves bannerView null, which LoadStep checks for.
        bannerView = App.Service<IAdsService>()?.CreateBanner(adUnitId, adData.BannerAdSize, adData.adPosition);
    }

    private void LoadStep()
    {
        loading = null;
        if (!AdsHandler.IsNetworkReachable())
        {
            // The view just created stays without handlers and without a request; the reload
            // replaces it.
            Invoke(DestroyAndReload, RetryDelayOffline);
            return;
        }
        // Both callers have just tried to create a view, so null means that no service gave one;
        // this tries once more.
        if (bannerView == null)
            CreateBannerView();
        if (bannerView is not { } view)
            return;
        // Handlers are attached before LoadAd, so that a result arriving at once is not missed.
        // Each captures its own view, by which OnLoaded and OnFailed recognise a replaced one.
        view.OnBannerAdLoaded += () => OnLoaded(view);
        view.OnBannerAdLoadFailed += error => OnFailed(view, error);
        view.OnAdPaid += (value, currency) => Log.Debug($"Banner view paid {value} {currency}.");
        view.OnAdImpressionRecorded += () => Log.Debug("Banner view recorded an impression.");
        view.OnAdClicked += () => Log.Debug("Banner view was clicked.");
        view.OnAdFullScreenContentOpened += () => Log.Debug("Banner view full screen content opened.");
        view.OnAdFullScreenContentClosed += () => Log.Debug("Banner view full screen content closed.");
        Log.Debug("Loading banner ad.");
        view.LoadAd(new AdRequest());
        // This applies to reloads too: a banner that was showing before needs
        // SetAdVisibility(true) again.
        view.Hide();
        IsShowing = false;
    }

    private void OnLoaded(IBannerView view)
    {
        if (view != bannerView)
            return;
        adLoadState = AdLoadState.Loaded;
        failures = 0;
        HeightInPixels = view.GetHeightInPixels();
        var camera = Camera.Main?.OrthographicSize ?? Camera.NormalSize;
        // Orthographic size is half the visible height in units, so twice that is the full height,
        // and the banner takes its share of the screen's pixels. With size 5 and a banner of 100
        // pixels on a screen of 1000, 2 * 5 * 100 / 1000 gives 1 unit.
        HeightInUnits = 2 * camera * HeightInPixels / Screen.Height;
        Log.Debug($"Banner view loaded an ad with response : {view.ResponseInfo}");
    }

    private void OnFailed(IBannerView view, AdError error)
    {
        // A late failure of a replaced view would otherwise schedule a reload that destroys the
        // newer one.
        if (view != bannerView)
            return;
        adLoadState = AdLoadState.Failed;
        failures++;
        Log.Warning($"Banner view failed to load an ad with error : {error}");
        Invoke(DestroyAndReload, _retryDelayAfterError);
    }
}
