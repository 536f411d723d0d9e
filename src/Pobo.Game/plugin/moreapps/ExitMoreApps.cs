namespace WexoPlugin.MoreApps;

/// <summary>The button of the exit panel that opens one of the maker's games, and the panel's way out.</summary>
public class ExitMoreApps : Component
{
    public string url_For_GP = "";

    /// <summary>Pages in other stores, which this build does not use.</summary>
    public string url_For_iOS = "";
    public string url_For_Amazon = "";

    public void OpenURL() => StoreLinks.Open(url_For_GP + WexoPluginConfig.MORE_APP_EXIT);

    /// <summary>Closes the panel, and the game too when asked.</summary>
    public void Exit(bool quit)
    {
        if (quit)
            App.Quit();
        Node.Destroy();
    }

    protected override void OnFirstUpdate() => Node.Get<Button>()?.OnClick.Add(OpenURL);
}
