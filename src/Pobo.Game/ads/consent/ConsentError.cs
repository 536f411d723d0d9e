/*
 * Carries a consent failure's code and text; callbacks get null on success.
 */
namespace AdsPlugin.Consent;

public sealed record ConsentError(int Code, string Message);
