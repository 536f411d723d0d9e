/*
 * On its first update it either hides its node or hooks up the click, which opens the service's
 * form; dismissing that form checks the requirement again.
 */
using AdsPlugin.Consent;

namespace AdsPlugin.Modules.Ads;

/// <summary>A button back to the choices of the consent form, shown only where the consent service requires one.</summary>
public class PrivacyOptionsButton : Component
{
    private Button? privacyButton;

    /// <summary>
    /// Without a consent service this is false, so the button hides.
    /// </summary>
    private static bool IsRequired =>
        App.Service<IConsentService>()?.PrivacyOptions == PrivacyOptionsRequirement.Required;

    public void ShowPrivacyOptionsForm()
    {
        Log.Debug("Showing privacy options form using button.");
        App.Service<IConsentService>()?.ShowPrivacyOptionsForm(OnDismissed);
    }

    protected override void OnCreate() => privacyButton = Node.Get<Button>();

    protected override void OnFirstUpdate()
    {
        if (!IsRequired)
        {
            Node.SetActive(false);
            return;
        }
        privacyButton?.OnClick.Add(ShowPrivacyOptionsForm);
    }

    private void OnDismissed(ConsentError? error)
    {
        if (error != null)
            Log.Warning($"Error showing privacy options form with error: {error.Message}");
        // The button may have been destroyed while the form was open, and the callback still
        // comes.
        if (!privacyButton.Exists())
            return;
        privacyButton.Interactable = IsRequired;
        Node.SetActive(IsRequired);
    }
}
