namespace AdsPlugin.Consent;

/// <summary>Whether the player must be offered a way back to the choices of the consent form.</summary>
public enum PrivacyOptionsRequirement
{
    Unknown = 0,
    NotRequired = 1,
    Required = 2,
}
