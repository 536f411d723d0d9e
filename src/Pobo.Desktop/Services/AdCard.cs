using AdsPlugin.Service;

namespace Pobo.Desktop;

/// <summary>A full-screen ad of the desktop's: a card of an island. It stays until its close button is tapped.</summary>
internal sealed class AdCard(DesktopAds service, string picture) : IInterstitialAd, IRewardedAd
{
    /// <summary>The card earns nobody anything, and says so in the currency code for none.</summary>
    private const string NoCurrency = "XXX";

    private bool isShown;
    private bool isReleased;

    public event Action<long, string>? OnAdPaid;
    public event Action? OnAdImpressionRecorded;
    public event Action? OnAdClicked;
    public event Action? OnAdFullScreenContentOpened;
    public event Action? OnAdFullScreenContentClosed;
    public event Action<AdError>? OnAdFullScreenContentFailed;

    public string ResponseInfo => $"a card of {picture}, made on this computer";

    /// <summary>The card on screen, until it is closed.</summary>
    public Node? Card { get; private set; }

    public bool CanShowAd() => !isShown && !isReleased;

    /// <summary>A card on screen stays until it is closed.</summary>
    public void Destroy() => isReleased = true;

    public void Show() => Open(rewarded: null);

    public void Show(Action<Reward> rewarded) => Open(rewarded);

    private void Open(Action<Reward>? rewarded)
    {
        var error = service.ShowError ?? (CanShowAd() ? null : new AdError(4, "This ad has been shown or released."));
        // An ad that cannot be shown says so at once, so that nobody counts it as shown.
        if (error != null)
        {
            OnAdFullScreenContentFailed?.Invoke(error);
            return;
        }
        isShown = true;
        var card = Card = Template(rewarded == null ? "AdCard" : "RewardedAdCard").Copy();
        card.KeepAcrossScenes();
        var face = card.Find("Picture")!;
        face.Need<Image>().Sprite = Packaged.Load<Sprite>(picture);
        face.Need<Button>().OnClick.Add(() => OnAdClicked?.Invoke());
        // As on a phone, the game beneath gets no key while the card is up, and the back key closes the card.
        var input = Runtime.Current.Input;
        var takerBeneath = input.KeyTaker;
        void Close()
        {
            if (Card != card)
                return;
            input.KeyTaker = takerBeneath;
            card.SetActive(false);
            card.Destroy();
            Card = null;
            OnAdFullScreenContentClosed?.Invoke();
        }
        input.KeyTaker = key =>
        {
            if (key == Key.Back)
                Close();
            return true;
        };
        card.Find("Close")!.Need<Button>().OnClick.Add(Close);
        if (rewarded != null)
            card.Need<Canvas>().CallAfter(DesktopAds.RewardSeconds, () => Reward(card, rewarded));
        Runtime.Current.Post(() =>
        {
            OnAdFullScreenContentOpened?.Invoke();
            OnAdImpressionRecorded?.Invoke();
            OnAdPaid?.Invoke(0, NoCurrency);
        });
    }

    private static void Reward(Node card, Action<Reward> rewarded)
    {
        card.Find("Reward/Waiting")?.SetActive(false);
        card.Find("Reward/Won")?.SetActive(true);
        rewarded(new Reward("star", 1));
    }

    internal static Node Template(string name) =>
        Packaged.Load<Node>(name) ?? throw new InvalidOperationException($"There is no template '{name}'.");
}
