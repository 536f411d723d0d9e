/*
 * Decides whether ads may be requested, from the build settings and the player's stored answer.
 * The answer counts only where the settings say Required; elsewhere their own status decides. The
 * object is its own form: LoadForm hands back this, and Show draws the question, stores the answer
 * and then tells the caller.
 */
using AdsPlugin.Consent;
using WexoPlugin;

namespace Pobo.Desktop;

/// <summary>Asks for consent where the build settings say that it is required, and keeps the answer in the settings store.</summary>
internal sealed class DesktopConsent : IConsentService, IConsentForm
{
    private const string AnswerKey = "ADS_CONSENT";

    /// <summary>
    /// Obtained means answered, not agreed: a No gives it too.
    /// </summary>
    public ConsentStatus Status =>
        IsAsked && SettingsStore.Has(AnswerKey) ? ConsentStatus.Obtained : BuildSettings.Current.consentStatus;

    public bool IsFormAvailable => IsAsked;

    /// <summary>
    /// Yes is stored as 1 and No as 0, so after a No the status is Obtained and this is false.
    /// </summary>
    public bool CanRequestAds =>
        IsAsked ? SettingsStore.GetInt(AnswerKey) == 1 : Status is ConsentStatus.NotRequired or ConsentStatus.Obtained;

    public PrivacyOptionsRequirement PrivacyOptions =>
        IsAsked ? PrivacyOptionsRequirement.Required
        : Status == ConsentStatus.Unknown ? PrivacyOptionsRequirement.Unknown
        : PrivacyOptionsRequirement.NotRequired;

    private static bool IsAsked => BuildSettings.Current.consentStatus == ConsentStatus.Required;

    public void RequestUpdate(ConsentRequest request, Action<ConsentError?> completed) =>
        Runtime.Current.Post(() => completed(null));

    public void LoadForm(Action<IConsentForm?, ConsentError?> completed) =>
        Runtime.Current.Post(() => completed(this, null));

    public void ShowPrivacyOptionsForm(Action<ConsentError?> dismissed) => Show(dismissed);

    public void Show(Action<ConsentError?> dismissed) =>
        Alert.Show(
            PluginManager.Text("consent_title", "Your privacy"),
            PluginManager.Text("ads_consent", "May Pobo show advertisements between scenes?"),
            [PluginManager.Text("yes", "Yes"), PluginManager.Text("no", "No")],
            index =>
            {
                // Button 0 is Yes. The answer is stored before dismissed is called, so the caller
                // can already read it.
                SettingsStore.Set(AnswerKey, index == 0 ? 1 : 0);
                SettingsStore.Save();
                dismissed(null);
            },
            template: "AdsConsentForm"
        );
}
