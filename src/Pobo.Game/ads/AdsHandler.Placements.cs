using WexoPlugin.Ads;

namespace AdsPlugin.Modules.Ads;

// The facade by placement. A placement without a viewer does nothing.
public sealed partial class AdsHandler
{
    private static readonly PerGame<Signal> InterstitialShown = new(() => new());
    private static readonly PerGame<Signal> RewardedShowing = new(() => new());
    private static readonly PerGame<Signal> Opened = new(() => new());
    private static readonly PerGame<Signal> Closed = new(() => new());

    private readonly List<Action> loadsAtStart = [];

    public readonly Dictionary<AdPlacements, IBannerAdViewer> bannerAdViewers = [];
    public readonly Dictionary<AdPlacements, IFullScreenAdViewer> interstialAdViewers = [];
    public readonly Dictionary<AdPlacements, IFullScreenAdViewer> rewardedAdViewers = [];

    /// <summary>Raised by a viewer right after it has shown an interstitial.</summary>
    public static Signal InterstitialAdCompleted => InterstitialShown.Value;

    /// <summary>Raised by a viewer right before it shows a rewarded ad.</summary>
    public static Signal AdCompletedEvent => RewardedShowing.Value;

    /// <summary>An ad has covered the screen.</summary>
    public static Signal AdShowEvent => Opened.Value;

    /// <summary>An ad has given the screen back.</summary>
    public static Signal AdSClosedEvent => Closed.Value;

    public static bool IsNetworkReachable()
    {
        var isOnline = App.IsOnline;
        if (!isOnline)
            Log.Warning("No Internet Connection");
        return isOnline;
    }

    public void LoadBannerAd(AdPlacements placement) => Banner(placement)?.Load();

    public void ShowBannerAd(AdPlacements placement) => Banner(placement)?.SetAdVisibility(true);

    public void HideBannerAd(AdPlacements placement) => Banner(placement)?.SetAdVisibility(false);

    public void DestroyBannerAd(AdPlacements placement) => Banner(placement)?.Release();

    public float GetBannerHeightInUnits(AdPlacements placement) => Banner(placement)?.HeightInUnits ?? 0;

    public bool IsInterstitialAdReady(AdPlacements placement) => Interstitial(placement) is { IsReady: true };

    public void LoadInterstitialAd(AdPlacements placement) => Interstitial(placement)?.Load();

    public bool ShowInterstitialAd(AdPlacements placement, out IFullScreenAdViewer? viewer) =>
        (viewer = Interstitial(placement))?.Show() ?? false;

    /// <summary>Shows the default interstitial and fetches the next; none when nothing was shown. The callback is not used.</summary>
    public AdStatus? ShowInterstitialAd(Action? callback)
    {
        var wasShown = false;
        if (IsInterstitialAdReady(AdPlacements.Default))
        {
            Log.Debug("Showing Interstitial");
            wasShown = ShowInterstitialAd(AdPlacements.Default, out _);
        }
        LoadInterstitialAd(AdPlacements.Default);
        if (!wasShown)
            return null;
        var status = new AdStatus();
        InterstitialAdCompleted.Add(status.OnInterstitialClosed);
        AdShowEvent.Add(status.OnInterstitialOpened);
        return status;
    }

    public bool IsRewardedAdReady(AdPlacements placement) => Rewarded(placement) is { IsReady: true };

    public void LoadRewardedAd(AdPlacements placement) => Rewarded(placement)?.Load();

    public bool ShowRewardedAd(out IFullScreenAdViewer? viewer) => ShowRewardedAd(AdPlacements.Default, out viewer);

    public bool ShowRewardedAd(AdPlacements placement, out IFullScreenAdViewer? viewer) =>
        (viewer = Rewarded(placement))?.Show() ?? false;

    /// <summary>
    /// One viewer for each placement of the settings, each on a child node of its own, which loads at once unless its
    /// placement says otherwise. A placement named twice in one list ends the making of viewers there.
    /// </summary>
    private void CreateViewers()
    {
        if (adData == null)
            return;
        try
        {
            foreach (var info in adData.interstitialAdData)
            {
                var viewer = MakeViewer<InterstitialAdViewer>(info);
                if (viewer == InterstitialAdViewer.Instance)
                    Register(interstialAdViewers, info, viewer, viewer.StartLoadingAd);
            }
            foreach (var info in adData.rewardedAdData)
            {
                var viewer = MakeViewer<RewardedAdViewer>(info);
                Register(rewardedAdViewers, info, viewer, viewer.StartLoadingAd);
            }
            foreach (var info in adData.bannerAdData)
            {
                var viewer = MakeViewer<BannerAdViewer>(info);
                Register(bannerAdViewers, info, viewer, viewer.LoadBannerAd);
            }
        }
        catch (ArgumentException twice)
        {
            Log.Error($"The ad settings name a placement twice: {twice.Message}");
        }
    }

    private T MakeViewer<T>(AdInfo info)
        where T : Component
    {
        var viewer = new Node(typeof(T).Name, Node).Add<T>();
        (viewer as IFullScreenAdViewer)?.SetData(info);
        (viewer as IBannerAdViewer)?.SetData(info);
        return viewer;
    }

    /// <summary>The loads wait for the handler's first frame, since a routine cannot start on a node that is not yet up.</summary>
    private void Register<TViewer>(Dictionary<AdPlacements, TViewer> viewers, AdInfo info, TViewer viewer, Action load)
    {
        viewers.Add(info.placementName, viewer);
        if (info.loadAtStart)
            loadsAtStart.Add(load);
    }

    private IBannerAdViewer? Banner(AdPlacements placement) => bannerAdViewers.GetValueOrDefault(placement);

    private IFullScreenAdViewer? Interstitial(AdPlacements placement) =>
        interstialAdViewers.GetValueOrDefault(placement);

    private IFullScreenAdViewer? Rewarded(AdPlacements placement) => rewardedAdViewers.GetValueOrDefault(placement);
}
