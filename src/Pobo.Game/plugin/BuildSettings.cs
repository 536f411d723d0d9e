using AdsPlugin.Consent;

namespace WexoPlugin;

/// <summary>What differs from one publisher's build to another's. content/plugin/build-settings.yaml explains each field.</summary>
public class BuildSettings : Asset
{
    private static readonly PerGame<BuildSettings> Loaded = new(() =>
        Packaged.Load<BuildSettings>(nameof(BuildSettings)) ?? new()
    );

    public string? storageHost;
    public string? webSiteHost;
    public string? feedbackHost;
    public string? storeHost;
    public string? packageId;

    /// <summary>The maker's game that the globe and the older store links lead to.</summary>
    public string? featuredPackageId;

    /// <summary>The e-mail address of support, which the credits name.</summary>
    public string? supportAddress;
    public List<string> testDevices = [];
    public ConsentStatus consentStatus = ConsentStatus.NotRequired;

    /// <summary>Well-known sites that the internet check asks in turn.</summary>
    public List<string> internetCheckSites = [];

    public static BuildSettings Current => Loaded.Value;

    /// <summary>The HTTPS address of a path; none when the host is not set. Only this machine itself is reached by plain HTTP.</summary>
    public static string? Address(string? host, string path) =>
        Uri.TryCreate($"https://{host}", UriKind.Absolute, out var origin)
            ? $"{(origin.IsLoopback ? "http" : "https")}://{host}{path}"
            : null;
}
