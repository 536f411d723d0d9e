/*
 * Acts as the consent service in tests and breaks at the one step its fault string names, such as
 * "load fails" or "show throws". Updating, loading and showing all go through Answer, and the
 * service hands itself out as the form.
 */
using AdsPlugin.Consent;

namespace Pobo.Game.Tests;

/// <summary>A consent service that would ask and be told yes, were it not for one fault.</summary>
internal sealed class FailingConsent(string fault) : IConsentService, IConsentForm
{
    public ConsentStatus Status =>
        fault == "status throws" ? throw new InvalidOperationException(fault) : ConsentStatus.Required;

    public bool IsFormAvailable => fault != "no form";

    public bool CanRequestAds => true;

    public PrivacyOptionsRequirement PrivacyOptions => PrivacyOptionsRequirement.Required;

    public void RequestUpdate(ConsentRequest request, Action<ConsentError?> completed) => Answer("update", completed);

    public void LoadForm(Action<IConsentForm?, ConsentError?> completed) =>
        Answer("load", error => completed(error == null ? this : null, error));

    public void Show(Action<ConsentError?> dismissed) => Answer("show", dismissed);

    public void ShowPrivacyOptionsForm(Action<ConsentError?> dismissed) => Show(dismissed);

    /// <summary>
    /// A throw leaves the call at once and the callback is never run. Otherwise the callback is
    /// posted to run later, with an error only if this step is the one to fail.
    /// </summary>
    private void Answer(string step, Action<ConsentError?> callback)
    {
        if (fault == $"{step} throws")
            throw new InvalidOperationException(fault);
        Runtime.Current.Post(() => callback(fault == $"{step} fails" ? new ConsentError(7, fault) : null));
    }
}
