using WexoPlugin;

namespace Core;

/// <summary>
/// A link of the home screen to one of the addresses of the build. It shows only when the build names the host,
/// and opens behind the parental gate, as every link of the home screen does.
/// </summary>
public sealed class BuildLink : Component
{
    public enum Address
    {
        WebSite,
        PrivacyPolicy,
    }

    public Address address;
    public HomeScreenPlayBtn home = null!;

    public string? Link =>
        address switch
        {
            Address.WebSite => BuildSettings.Address(BuildSettings.Current.webSiteHost, "/"),
            _ => WexoPluginConfig.PRIVACY_POLICY_URL,
        };

    public void Open()
    {
        if (Link is { } link)
            home.OnButtonClick(link);
    }

    protected override void OnCreate() => Node.SetActive(Link != null);
}
