using AdsPlugin.Modules.Ads;
using WexoPlugin.Ads;

namespace Core;

// The pacing of the interstitials between scenes.
public sealed partial class GameManager_2
{
    private static readonly PerGame<DateTime> NextInterstitial = new();

    /// <summary>Seconds from one interstitial to the next at the least.</summary>
    public int interstitialInterval = 60;

    /// <summary>No interstitial comes before this moment.</summary>
    public static DateTime nextInterstitialTime
    {
        get => NextInterstitial.Value;
        set => NextInterstitial.Value = value;
    }

    /// <summary>Shows an interstitial when one is due and ready, behind the loader's second panel; none otherwise.</summary>
    public AdStatus? RequestInterstitialAd(Action? action)
    {
        if (Clock.Now <= nextInterstitialTime)
            return null;
        var status = AdsHandler.Instance?.ShowInterstitialAd(action);
        if (status != null)
        {
            SceneBuilder.Instance?.fakeLoadingPanel?.SetActive(true);
            nextInterstitialTime = Clock.Now.AddSeconds(interstitialInterval);
        }
        return status;
    }

    /// <summary>None in the first minute.</summary>
    protected override void OnFirstUpdate() => nextInterstitialTime = Clock.Now.AddSeconds(interstitialInterval);
}
