/*
 * Publishes itself as the game's instance, builds the plug-in's services and then tells its
 * subscribers, all in one call of Init. Until that call the service properties are null. The
 * instance is held apart from that of the node-based host, so setting one does not set the other.
 */
using WexoPlugin.Localization.CSV;
using WexoPlugin.Modules.MoreApps.Thumbs;
using WexoPlugin.UI;
using WexoPlugin.WebView;

namespace WexoPlugin.Core;

/// <summary>The plug-in's host in the form of a configuration asset, for a game that wants no node for it.</summary>
public class PluginManager : Asset
{
    private static readonly PerGame<PluginManager?> Published = new();
    private static readonly PerGame<Action?> Initialized = new();

    [Transient]
    public bool IsReady;

    public static event Action OnInitialize
    {
        // A handler added after Init has raised the event is not called for it, so late comers
        // should check IsReady.
        add => Initialized.Value += value;
        remove => Initialized.Value -= value;
    }

    /// <inheritdoc cref="WexoPlugin.PluginManager.webViewClosed"/>
    public event WebViewClosed webViewClosed
    {
        add { }
        remove { }
    }

    /// <summary>
    /// Set before the services are built, so a value here does not yet mean that they exist.
    /// </summary>
    public static PluginManager? Instance => Published.Value;

    public PluginResources? Resources { get; private set; }
    public LocalizationManager? Localization { get; private set; }
    public UIManager? UI { get; private set; }
    public PlayerInfo? PlayerInfo { get; private set; }
    public WebViewManager? WebView { get; private set; }
    public MoreAppsThumb? MoreAppsThumb { get; private set; }

    /// <inheritdoc cref="WexoPlugin.PluginManager.Log"/>
    public static void Log(string logMessage) { }

    public void Init(Component? component, PluginResources resources)
    {
        if (IsReady)
            return;
        Published.Value = this;
        Resources = resources;
        Localization = new LocalizationManager(resources.Localization);
        UI = new UIManager(resources);
        WebView = new WebViewManager();
        MoreAppsThumb = new MoreAppsThumb();
        PlayerInfo = PlayerInfo.GetPlayerInfo();
        // Set before the event, so that handlers find the host ready and a nested Init returns at
        // once.
        IsReady = true;
        Initialized.Value?.Invoke();
    }

    public Canvas? FetchCanvas() => Scenes.Find<Canvas>();
}
