/*
 * Joins fixed paths to the hosts that the build settings name, giving the addresses of the
 * plug-in's remote lists, store pages, privacy policy and feedback form. Nothing is cached here,
 * so callers must check for null at each read.
 */
namespace WexoPlugin;

/// <summary>The plug-in's addresses. Each is absent while the build settings name no host for it.</summary>
public static class WexoPluginConfig
{
    /// <summary>
    /// Starts with an ampersand because it follows the id query of StorePage. The encoded %3D keeps
    /// the inner equals sign part of the one referrer value.
    /// </summary>
    public const string MORE_APP_BANNER_REF = "&referrer=utm_source%3DPobovale-princess-homescreenicon";
    public const string MORE_APP_BUILDING =
        "&referrer=utm_source%3DPoboGladeburg-SelectionScreen-moreapps%26utm_campaign%3Dmoreapps";
    public const string MORE_APP_EXIT = "&referrer=utm_source%3DPoboGladeburg-Exit-moreapps%26utm_campaign%3Dmoreapps";

    public static string? XML_URL => InStorage("/xmlForThumbs/PoboGladeburg-bottommoreapps_Android.xml");

    public static string? VERSION_URL => InStorage("/versionInfo/PoboGladeburg-bottommoreapps_Android.txt");

    public static string? VIDEO_XML_URL => InStorage("/VideoMoreapps/xmlForVideos/PoboGladeburg_Android.xml");

    /// <summary>
    /// Null if either the package id or the store host is missing.
    /// </summary>
    public static string? APP_STORE_URL => StorePage(Build.packageId);

    public static string? PRIVACY_POLICY_URL => BuildSettings.Address(Build.webSiteHost, "/privacypolicy-pobo.php");

    public static string? FEEDBACK_URL => BuildSettings.Address(Build.feedbackHost, "/quillon/fw_feedback.php");

    private static BuildSettings Build => BuildSettings.Current;

    /// <summary>An app's details page, to which one of the referrer suffixes can be appended.</summary>
    public static string? StorePage(string? packageId) =>
        string.IsNullOrEmpty(packageId)
            ? null
            : BuildSettings.Address(Build.storeHost, $"/store/apps/details?id={Uri.EscapeDataString(packageId)}");

    /// <summary>
    /// The path must begin with a slash, since Address puts it straight after the host.
    /// </summary>
    private static string? InStorage(string path) => BuildSettings.Address(Build.storageHost, path);
}
