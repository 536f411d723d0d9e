/*
 * Carries why an ad failed, printed like "Timeout (code 2)".
 */
namespace AdsPlugin.Service;

public sealed record AdError(int Code, string Message)
{
    public override string ToString() => $"{Message} (code {Code})";
}
