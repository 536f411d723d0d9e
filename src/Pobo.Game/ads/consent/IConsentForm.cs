/*
 * A loaded consent form, whose callback gets null when it ends without error.
 */
namespace AdsPlugin.Consent;

public interface IConsentForm
{
    void Show(Action<ConsentError?> dismissed);
}
