namespace WexoPlugin.MoreApps;

public enum ReferalLinkType
{
    None = 0,
    MORE_APP_BANNER_REF = 1,
    MORE_APP_BANNER_DEF = 2,
    MoreAppsBuilding = 3,
    TumblecartMoreApps = 4,
}

/// <summary>
/// A thing in a scene that opens the page of one of the maker's games, with the referrer of its kind: its own page, or
/// else the game that the build settings feature. Where there is neither it is not there.
/// </summary>
public class MoreAppsURLRedirect : IOStoreLink
{
    public string url_For_GP = "";

    /// <summary>Pages in other stores, which this build does not use.</summary>
    public string url_For_iOS = "";
    public string url_For_Amazon = "";
    public ReferalLinkType referalLinkType;

    [Transient]
    public string refearlLink = "";

    protected override string NamedPage => url_For_GP;
    protected override string Referrer => refearlLink;

    protected override void Prepare()
    {
        refearlLink = referalLinkType switch
        {
            ReferalLinkType.MORE_APP_BANNER_REF => WexoPluginConfig.MORE_APP_BANNER_REF,
            ReferalLinkType.MoreAppsBuilding => WexoPluginConfig.MORE_APP_BUILDING,
            _ => "",
        };
        if (referalLinkType == ReferalLinkType.None)
            Log.Error("Select Referal link Type");
    }
}
