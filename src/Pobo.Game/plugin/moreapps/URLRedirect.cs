namespace WexoPlugin.MoreApps;

/// <summary>A thing in a scene that opens a store page when it is tapped, with the selection screen as its referrer.</summary>
public class URLRedirect : IOStoreLink
{
    /// <summary>The featured game of the build settings, unless the scene names another page.</summary>
    public string UrlToRedirect = "";
    public string refferrral = StoreLinks.SelectionScreen;

    [Transient]
    public string fullURL = "";

    protected override string NamedPage => UrlToRedirect;
    protected override string Referrer => refferrral;

    protected override void Opening(string link)
    {
        fullURL = link;
        Log.Debug(fullURL);
    }
}
