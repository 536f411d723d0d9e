/*
 * Shows a banner ad as a node copied from a template, which is kept across scenes and hidden until
 * Show. The constructor places the strip; LoadAd only asks the service for an answer and raises
 * one of the two load events, without touching the strip. Show, Hide and Destroy act on the one
 * strip field, which is null once destroyed, while the size in pixels stays readable.
 */
using AdsPlugin.Service;

namespace Pobo.Desktop;

/// <summary>A banner of the desktop's: a strip with an island, anchored to an edge of the screen and hidden until shown.</summary>
internal sealed class CardBanner : IBannerView
{
    private const string NoCurrency = "XXX";

    private readonly DesktopAds service;
    private readonly string adUnitId;
    private readonly Vector2 pixels;
    private Node? strip;
    private bool hasMadeImpression;

    public CardBanner(DesktopAds service, string adUnitId, AdSize size, AdPosition position)
    {
        (this.service, this.adUnitId) = (service, adUnitId);
        pixels = new Vector2(size.Width, size.Height);
        var banner = AdCard.Template("AdBanner").Copy();
        banner.KeepAcrossScenes();
        banner.SetActive(false);
        strip = banner;
        var rect = banner.Find("Strip")!.Need<UiRect>();
        // The anchor doubles as the pivot, so the strip touches its edge and lies inside the
        // screen. The size goes from pixels to overlay units: with an overlay 1000 high on a
        // screen of 500 pixels, a strip of 320 by 50 becomes 640 by 100.
        var anchor = AnchorOf(position);
        (rect.Anchor, rect.Pivot, rect.Size) = (anchor, anchor, pixels * (Screen.OverlayHeight / Screen.Height));
        rect.Node.Need<Button>().OnClick.Add(() => OnAdClicked?.Invoke());
    }

    public event Action? OnBannerAdLoaded;
    public event Action<AdError>? OnBannerAdLoadFailed;
    public event Action<long, string>? OnAdPaid;
    public event Action? OnAdImpressionRecorded;
    public event Action? OnAdClicked;

    /// <summary>A strip has no full-screen content, so these are never raised.</summary>
    public event Action? OnAdFullScreenContentOpened
    {
        add { }
        remove { }
    }

    public event Action? OnAdFullScreenContentClosed
    {
        add { }
        remove { }
    }

    public string ResponseInfo => "a strip of an island, made on this computer";

    public bool IsShown => strip?.ActiveSelf == true;

    public float GetHeightInPixels() => pixels.Y;

    public float GetWidthInPixels() => pixels.X;

    public void LoadAd(AdRequest request) =>
        service.Load(
            adUnitId,
            error =>
            {
                if (error == null)
                    OnBannerAdLoaded?.Invoke();
                else
                    OnBannerAdLoadFailed?.Invoke(error);
            }
        );

    public void Show()
    {
        // After Destroy nothing is shown and no impression is recorded.
        if (!strip.Exists())
            return;
        strip.SetActive(true);
        // The first showing alone counts as an impression, paid at 0; a strip hidden and shown
        // again raises neither event.
        if (hasMadeImpression)
            return;
        hasMadeImpression = true;
        OnAdImpressionRecorded?.Invoke();
        OnAdPaid?.Invoke(0, NoCurrency);
    }

    public void Hide() => strip?.SetActive(false);

    public void Destroy()
    {
        strip?.Destroy();
        strip = null;
    }

    private static Vector2 AnchorOf(AdPosition position) =>
        position switch
        {
            AdPosition.Top => new(0.5f, 1),
            AdPosition.Bottom => new(0.5f, 0),
            AdPosition.TopLeft => new(0, 1),
            AdPosition.TopRight => new(1, 1),
            AdPosition.BottomLeft => new(0, 0),
            AdPosition.BottomRight => new(1, 0),
            _ => new(0.5f, 0.5f),
        };
}
