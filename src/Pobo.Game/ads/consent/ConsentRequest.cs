namespace AdsPlugin.Consent;

/// <param name="TestDevicesInEea">Devices that are treated as lying in the European Economic Area.</param>
public sealed record ConsentRequest(bool UnderAgeOfConsent, IReadOnlyList<string> TestDevicesInEea);
