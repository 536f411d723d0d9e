using System.Globalization;
using AdsPlugin.Consent;

namespace WexoPlugin.UI.ConsentDemo;

/// <summary>The plug-in's own privacy dialog, for where the consent service does not ask.</summary>
public class ConsentDialog : Component
{
    public const string CONSENT_AGREEMENT = "CONSENT_AGREEMENT";

    private const float LingerSeconds = 1;

    public Toggle privacyPolicy = null!;
    public Toggle personalized = null!;
    public Toggle nonPersonalized = null!;
    public Toggle currentOn = null!;
    public Toggle currentOff = null!;

    /// <summary>Hidden when the build names no web site.</summary>
    public Node? privacyLink;
    public Action? action;

    /// <summary>
    /// Agreed once accepted, or where the consent service asks on its own. A service that cannot say is taken not to
    /// ask, so that the dialog is shown rather than skipped.
    /// </summary>
    public static bool IsConsentAgreed =>
        SettingsStore.Has(CONSENT_AGREEMENT) || ServiceStatus() != ConsentStatus.NotRequired;

    public void AcceptedTermsAndConditions()
    {
        // Only the key's presence counts.
        SettingsStore.Set(CONSENT_AGREEMENT, default(DateTime).ToString(CultureInfo.CurrentCulture));
        SettingsStore.Save();
        action?.Invoke();
        Node.SetActive(false);
        Node.Destroy(LingerSeconds);
    }

    public void OpenPrivacyPolicyLink()
    {
        if (WexoPluginConfig.PRIVACY_POLICY_URL is { } link)
            PluginManager.Instance?.UI.OpenLinkBehindGate(link);
    }

    /// <summary>Keeps exactly one of the two choices on. Its own switching brings it here again.</summary>
    public void OnToggleChanged(bool newValue)
    {
        if (!newValue)
        {
            currentOn.IsOn = true;
            return;
        }
        if (currentOff.IsOn)
            (currentOn, currentOff) = (currentOff, currentOn);
        currentOff.IsOn = false;
    }

    protected override void OnCreate()
    {
        personalized.ValueChanged += OnToggleChanged;
        nonPersonalized.ValueChanged += OnToggleChanged;
        privacyLink?.SetActive(WexoPluginConfig.PRIVACY_POLICY_URL != null);
    }

    protected override void OnFirstUpdate() => privacyPolicy.IsOn = IsConsentAgreed;

    private static ConsentStatus? ServiceStatus()
    {
        try
        {
            return App.Service<IConsentService>()?.Status;
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
            return ConsentStatus.NotRequired;
        }
    }
}
