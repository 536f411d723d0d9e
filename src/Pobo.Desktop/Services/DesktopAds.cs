using AdsPlugin.Service;

namespace Pobo.Desktop;

/// <summary>
/// The desktop's ads service. It contacts no network: its ads are cards of the game's own islands, drawn in the
/// window over everything, each with a close button that can be tapped at once. A test can make it fail.
/// </summary>
public sealed class DesktopAds : IAdsService
{
    /// <summary>How long a rewarded card must stay on screen for its star.</summary>
    public const float RewardSeconds = 5;

    private static readonly string[] Islands = ["ad-gladeburg", "ad-ovenby", "ad-saltmere", "ad-space"];

    private AdRequestConfiguration configuration = new(IsChildDirected: false);

    public bool HasStarted { get; private set; }

    /// <summary>While set, every load fails with it.</summary>
    public AdError? LoadError { get; set; }

    /// <summary>While set, every ad that is to be shown fails to open with it.</summary>
    public AdError? ShowError { get; set; }

    /// <summary>The ad units asked for, in order, one for each load.</summary>
    public List<string> Requests { get; } = [];

    /// <summary>There is no other thread that events could come from.</summary>
    public bool RaisesEventsOnEngineThread
    {
        set { }
    }

    public bool IsChildDirected => configuration.IsChildDirected;

    public void Configure(AdRequestConfiguration configuration) => this.configuration = configuration;

    public void Start(Action<string> completed) =>
        Runtime.Current.Post(() =>
        {
            HasStarted = true;
            completed(configuration.IsChildDirected ? "ready, for children" : "ready");
        });

    public void LoadInterstitial(string adUnitId, AdRequest request, Action<IInterstitialAd?, AdError?> completed) =>
        Load(adUnitId, error => completed(error == null ? NewCard() : null, error));

    public void LoadRewarded(string adUnitId, AdRequest request, Action<IRewardedAd?, AdError?> completed) =>
        Load(adUnitId, error => completed(error == null ? NewCard() : null, error));

    public IBannerView CreateBanner(string adUnitId, AdSize size, AdPosition position) =>
        new CardBanner(this, adUnitId, size, position);

    internal void Load(string adUnitId, Action<AdError?> answer)
    {
        Requests.Add(adUnitId);
        var error = HasStarted ? LoadError : new AdError(3, "The ads service has not started.");
        Runtime.Current.Post(() => answer(error));
    }

    private AdCard NewCard() => new(this, Islands[Chance.Range(0, Islands.Length)]);
}
