using System.Globalization;
using AdsPlugin.Service;
using Qon.GameUtils;

namespace AdsPlugin.Modules.Ads;

/// <summary>
/// Keeps one rewarded ad loaded for its placement, and reports the reward. A closed ad is followed by a new load at
/// once; after a failure it waits longer each time, and while offline it does not try.
/// </summary>
public class RewardedAdViewer : SingletonComponent<RewardedAdViewer>, IFullScreenAdViewer
{
    /// <summary>The ads service's sample unit, which always has an ad for testing.</summary>
    public const string ADTestUnitId = "sample-rewarded";
    private const int maxAdFailedRetryCount = 5;

    public float adFailedRetryDelay = 10;

    private AdInfo adData = new();
    private IRewardedAd? rewardedAd;
    private AdLoadState adLoadState;
    private int adFailedRetryCounter;

    public event Action? OnRewardEarned;

    public AdLoadState State => adLoadState;
    public bool IsAdLoaded => rewardedAd != null && adLoadState == AdLoadState.Loaded;

    bool IFullScreenAdViewer.IsReady => IsAdLoaded;

    public void SetData(AdInfo data) => adData = data;

    public void StartLoadingAd() =>
        this.WaitUntilAndInvoke(() => AdsHandler.Instance?.IsInitialized == true, LoadRewardedAd);

    public void LoadRewardedAd()
    {
        if (adLoadState == AdLoadState.Loading || !AdsHandler.IsNetworkReachable())
            return;
        Begin(0);
    }

    /// <summary>A negative delay is the sign to give up.</summary>
    public void LoadRewardedAd(float delay)
    {
        if (adLoadState == AdLoadState.Loading || !AdsHandler.IsNetworkReachable() || delay < 0)
            return;
        Begin(delay);
    }

    public bool ShowRewardedAd()
    {
        Log.Debug("Inside ShowRewardedAd");
        switch (adLoadState)
        {
            case AdLoadState.None or AdLoadState.Failed:
                Log.Warning("Rewarded ad is not loaded yet. Loading Now!!");
                LoadRewardedAd();
                return false;
            case AdLoadState.Loading:
                Log.Warning("Rewarded ad is not ready yet.");
                return false;
        }
        if (rewardedAd?.CanShowAd() != true)
        {
            Log.Warning("Rewarded ad is not ready yet.");
            return false;
        }
        Log.Debug("Showing rewarded ad.");
        AdsHandler.AdCompletedEvent.Raise();
        adLoadState = AdLoadState.Showing;
        var failures = adFailedRetryCounter;
        rewardedAd.Show(OnRewarded);
        return adFailedRetryCounter == failures;
    }

    void IFullScreenAdViewer.Load() => LoadRewardedAd();

    bool IFullScreenAdViewer.Show() => ShowRewardedAd();

    private void OnRewarded(Reward reward)
    {
        adLoadState = AdLoadState.Rewarded;
        Log.Debug(
            $"User has earned the reward. Reward type : {reward.Type} Reward amount : {reward.Amount.ToString(CultureInfo.InvariantCulture)}"
        );
        OnRewardEarned?.Invoke();
        Log.Debug("*************is invoked");
    }

    /// <summary>Nothing is ever asked of the ads service before it has started, which it does only with consent.</summary>
    private void Begin(float delay)
    {
        if (AdsHandler.Instance?.IsInitialized != true)
            return;
        Log.Debug("Loading the rewarded ad.");
        adLoadState = AdLoadState.Loading;
        StartRoutine(Load(delay));
    }

    private IEnumerator Load(float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        rewardedAd?.Destroy();
        rewardedAd = null;
        var adUnitId = AdsHandler.Instance?.adData?.useTestAds == true ? ADTestUnitId : adData.androidAId;
        if (App.Service<IAdsService>() is { } ads)
            ads.LoadRewarded(adUnitId, new AdRequest(), OnLoaded);
        else
            OnLoaded(null, new AdError(0, "There is no ads service."));
    }

    private void OnLoaded(IRewardedAd? ad, AdError? error)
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
            Log.Warning($"Rewarded ad failed to load an ad with error : {error}");
            LoadRewardedAd(BackOff());
            return;
        }
        adLoadState = AdLoadState.Loaded;
        adFailedRetryCounter = 0;
        Log.Debug($"Rewarded ad loaded with response : {ad.ResponseInfo}");
        rewardedAd = ad;
        ad.OnAdPaid += (value, currency) => Log.Debug($"Rewarded ad paid {value} {currency}.");
        ad.OnAdImpressionRecorded += () => Log.Debug("Rewarded ad recorded an impression.");
        ad.OnAdClicked += () => Log.Debug("Rewarded ad was clicked.");
        ad.OnAdFullScreenContentOpened += () =>
        {
            Log.Debug("Rewarded ad full screen content opened.");
            AdsHandler.AdShowEvent.Raise();
        };
        ad.OnAdFullScreenContentClosed += () =>
        {
            Log.Debug("Rewarded ad full screen content closed.");
            AdsHandler.AdSClosedEvent.Raise();
        };
        ad.OnAdFullScreenContentFailed += error =>
            Log.Warning($"Rewarded ad failed to open full screen content with error : {error}");
        ad.OnAdFullScreenContentClosed += () =>
        {
            if (ad != rewardedAd)
                return;
            adLoadState = AdLoadState.None;
            Log.Debug("Rewarded Ad full screen content closed.");
            LoadRewardedAd();
        };
        ad.OnAdFullScreenContentFailed += error =>
        {
            if (ad != rewardedAd)
                return;
            adLoadState = AdLoadState.Failed;
            adFailedRetryCounter++;
            Log.Warning($"Rewarded ad failed to open full screen content with error : {error}");
            LoadRewardedAd(BackOff());
        };
    }

    private float BackOff()
    {
        var delay = adFailedRetryDelay * adFailedRetryCounter * 2;
        if (adFailedRetryCounter > maxAdFailedRetryCount)
        {
            Log.Debug(
                $"Reward Ad has failed {adFailedRetryCounter} times. Ad Failed Retry Delay is set to -999f so that it will never be called again"
            );
            return -999;
        }
        Log.Debug(
            $"Reward Ad Failed Retry Delay is increased to {delay.ToString(CultureInfo.InvariantCulture)} secs as ad has failed consequently {adFailedRetryCounter} times"
        );
        return delay;
    }
}
