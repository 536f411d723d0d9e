namespace WexoPlugin.MoreApps;

/// <summary>
/// The button of the exit panel that opens one of the maker's games, and the panel's way out. Without a page of its own
/// it opens the game that the build settings feature, and without that it is hidden.
/// </summary>
public class ExitMoreApps : Component
{
    public string url_For_GP = "";

    /// <summary>Pages in other stores, which this build does not use.</summary>
    public string url_For_iOS = "";
    public string url_For_Amazon = "";

    private string? Page => StoreLinks.PageOr(url_For_GP);

    public void OpenURL()
    {
        if (Page is { } page)
            StoreLinks.Open(page + WexoPluginConfig.MORE_APP_EXIT);
    }

    /// <summary>Closes the panel, and the game too when asked.</summary>
    public void Exit(bool quit)
    {
        if (quit)
            App.Quit();
        Node.Destroy();
    }

    protected override void OnCreate()
    {
        if (Page == null)
            Node.SetActive(false);
    }

    protected override void OnFirstUpdate() => Node.Get<Button>()?.OnClick.Add(OpenURL);
}
