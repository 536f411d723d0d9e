using System.Globalization;
using AdsPlugin.Service;

namespace AdsPlugin.Modules.Ads;

/// <summary>
/// Keeps one rewarded ad loaded for its placement, and reports the reward. A closed ad is followed by a new load at
/// once; while offline it does not try.
/// </summary>
public class RewardedAdViewer : FullScreenAdViewer<RewardedAdViewer, IRewardedAd>
{
    /// <summary>The ads service's sample unit, which always has an ad for testing.</summary>
    public const string ADTestUnitId = "sample-rewarded";

    public event Action? OnRewardEarned;

    protected override string Kind => "Rewarded";
    protected override string TestUnit => ADTestUnitId;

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
        if (AdToShow() is not { } shown)
            return false;
        AdsHandler.AdCompletedEvent.Raise();
        adLoadState = AdLoadState.Showing;
        var failures = adFailedRetryCounter;
        shown.Show(OnRewarded);
        return adFailedRetryCounter == failures;
    }

    protected override void LoadNow() => LoadRewardedAd();

    protected override void LoadAfter(float delay) => LoadRewardedAd(delay);

    protected override void LoadAfterClose() => LoadRewardedAd();

    protected override bool ShowNow() => ShowRewardedAd();

    protected override void Request(IAdsService ads, string unitId, Action<IRewardedAd?, AdError?> loaded) =>
        ads.LoadRewarded(unitId, new AdRequest(), loaded);

    private void OnRewarded(Reward reward)
    {
        adLoadState = AdLoadState.Rewarded;
        Log.Debug(
            $"User has earned the reward. Reward type : {reward.Type} Reward amount : {reward.Amount.ToString(CultureInfo.InvariantCulture)}"
        );
        OnRewardEarned?.Invoke();
    }
}
