namespace AdsPlugin.Modules.Ads;

/// <summary>What the ads handler needs of the viewer of a banner placement.</summary>
public interface IBannerAdViewer
{
    float HeightInUnits { get; }

    void SetData(AdInfo data);

    /// <summary>Loads once the ads service has started, and keeps the banner hidden.</summary>
    void Load();

    void SetAdVisibility(bool visible);

    void Release();
}
