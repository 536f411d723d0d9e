namespace WexoPlugin.MoreApps;

/// <summary>The store pages of the maker's other games, and the referrers that say where a tap came from.</summary>
public static class StoreLinks
{
    public const string SmallVideo = "&referrer=utm_source%3DPoboGladeburg%26utm_campaign%3DSmallVideo";
    public const string Globe = "&referrer=utm_source%3DPoboGladeburg%26utm_campaign%3Dglobe";
    public const string SelectionScreen = "&referrer=utm_source%3DPoboGladeburg%26utm_campaign%3DSelectionScreen";

    /// <summary>The page of the game that the build settings feature; none without one.</summary>
    public static string? Featured => WexoPluginConfig.StorePage(BuildSettings.Current.featuredPackageId);

    /// <summary>The page that a link names, or the featured one where it names none.</summary>
    public static string? PageOr(string named) => named == "" ? Featured : named;

    public static bool IsWebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    /// <summary>Opens an address that came from a list or from the scene, but only when it is a web address.</summary>
    public static bool Open(string? address)
    {
        if (IsWebAddress(address))
            return App.OpenLink(address);
        Log.Warning($"Refused to open '{address}', which is not a web address.");
        return false;
    }
}
