/// <summary>The placements of the three formats of advertisement.</summary>
public class AdsPreferencesSO : Asset
{
    /// <summary>Asks for the service's sample units in place of the placements' own.</summary>
    public bool useTestAds;
    public List<AdInfo> bannerAdData = [];
    public List<AdInfo> interstitialAdData = [];
    public List<AdInfo> rewardedAdData = [];
}
