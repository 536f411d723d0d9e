/*
 * Holds the unit ids, size and position of one ad placement, which the viewers read when they
 * create or request an ad. The enum chosen in the data is turned into the service's AdSize on each
 * read.
 */
using AdsPlugin.Service;

/// <summary>One placement. The list that holds it decides its format.</summary>
public class AdInfo
{
    public AdType adType;
    public BannerAdSizeEnum bannerAdSize;
    public AdPosition adPosition;
    public AdPlacements placementName;
    public string androidAId = "";
    public string iOSAdId = "";
    public string amazonAdId = "";
    public bool loadAtStart = true;

    public string AdID => androidAId;

    public AdSize BannerAdSize =>
        bannerAdSize switch
        {
            BannerAdSizeEnum.Banner => AdSize.Banner,
            BannerAdSizeEnum.MediumRectangle => AdSize.MediumRectangle,
            BannerAdSizeEnum.LeaderBoard => AdSize.LeaderBoard,
            BannerAdSizeEnum.AdaptiveBanner => AdSize.AnchoredAdaptive,
            _ => StandInSize(),
        };

    /// <summary>
    /// Reached when bannerAdSize matches none of the four cases: it logs an error but still yields
    /// a size, so creating the banner can go on.
    /// </summary>
    private static AdSize StandInSize()
    {
        Log.Error("Ad Size Not Proper");
        return AdSize.Banner;
    }
}
