namespace AdsPlugin.Service;

/// <summary>A strip along an edge of the screen that shows an ad while it is shown.</summary>
public interface IBannerView
{
    event Action? OnBannerAdLoaded;
    event Action<AdError>? OnBannerAdLoadFailed;

    /// <summary>A value and its currency code.</summary>
    event Action<long, string>? OnAdPaid;
    event Action? OnAdImpressionRecorded;
    event Action? OnAdClicked;
    event Action? OnAdFullScreenContentOpened;
    event Action? OnAdFullScreenContentClosed;

    string ResponseInfo { get; }

    float GetHeightInPixels();

    float GetWidthInPixels();

    void LoadAd(AdRequest request);

    void Show();

    void Hide();

    void Destroy();
}
