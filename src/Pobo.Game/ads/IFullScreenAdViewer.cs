namespace AdsPlugin.Modules.Ads;

/// <summary>What the ads handler needs of the viewer of an interstitial or a rewarded placement.</summary>
public interface IFullScreenAdViewer
{
    bool IsReady { get; }

    void Load();

    /// <summary>False when nothing was shown.</summary>
    bool Show();
}
