namespace AdsPlugin.Consent;

/// <summary>The host's service that asks for consent to advertising. Its callbacks come on the engine's thread.</summary>
public interface IConsentService
{
    ConsentStatus Status { get; }

    bool IsFormAvailable { get; }

    bool CanRequestAds { get; }

    PrivacyOptionsRequirement PrivacyOptions { get; }

    void RequestUpdate(ConsentRequest request, Action<ConsentError?> completed);

    /// <summary>Answers with either a form or an error.</summary>
    void LoadForm(Action<IConsentForm?, ConsentError?> completed);

    void ShowPrivacyOptionsForm(Action<ConsentError?> dismissed);
}
