namespace AdsPlugin.Consent;

public enum ConsentStatus
{
    Unknown = 0,
    NotRequired = 1,
    Required = 2,

    /// <summary>The question has been answered, with yes or with no.</summary>
    Obtained = 3,
}
