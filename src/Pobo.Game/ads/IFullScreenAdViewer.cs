namespace AdsPlugin.Modules.Ads;

/// <summary>What the ads handler needs of the viewer of an interstitial or a rewarded placement.</summary>
public interface IFullScreenAdViewer
{
    /// <summary>It holds an ad that has loaded.</summary>
    bool IsReady { get; }

    void SetData(AdInfo data);

    /// <summary>Loads once the ads service has started.</summary>
    void StartLoadingAd();

    void Load();

    /// <summary>False when nothing was shown.</summary>
    bool Show();
}
