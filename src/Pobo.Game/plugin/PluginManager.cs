using Library.Extensions;
using WexoPlugin.Localization.CSV;
using WexoPlugin.Modules.MoreApps.Thumbs;
using WexoPlugin.UI;
using WexoPlugin.UI.RateUs;
using WexoPlugin.WebView;

namespace WexoPlugin;

/// <summary>The host of the plug-in's services. It builds them once and is kept across scene loads.</summary>
public class PluginManager : Component
{
    public const float version = 1.1f;

    private static readonly PerGame<PluginManager?> Published = new();

    /// <summary>The host has no web view of its own to close, so this is never raised.</summary>
    public event WebViewClosed webViewClosed
    {
        add { }
        remove { }
    }

    public static PluginManager? Instance => Published.Value.OrNull();

    public static bool IsReady => Instance != null;

    public PluginResources? Resources { get; private set; }
    public LocalizationManager Localization { get; private set; } = null!;
    public UIManager UI { get; private set; } = null!;
    public PlayerInfo PlayerInfo { get; private set; } = null!;
    public WebViewManager WebView { get; private set; } = null!;
    public MoreAppsThumb MoreAppsThumb { get; private set; } = null!;

    /// <summary>None once the player has answered the rating dialog, for the rest of the run.</summary>
    public LovingTheGame? LovingTheGame
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>A text in the player's language; the fallback where there is none, or no host.</summary>
    public static string Text(string id, string fallback) => Instance?.Localization.GetText(id, fallback) ?? fallback;

    /// <summary>The plug-in's own log, which is kept silent.</summary>
    public static void Log(string logMessage) { }

    public Canvas? FetchCanvas() => Scenes.Find<Canvas>();

    /// <summary>A loader of the bundles that lie under an address.</summary>
    public AssetManager GetAssetManager(string uri) => new(uri);

    /// <summary>Runs the action as the first step of a routine on the host.</summary>
    internal Routine RunLater(Action action)
    {
        IEnumerator Run()
        {
            action();
            yield return null;
        }
        return StartRoutine(Run());
    }

    protected override void OnCreate()
    {
        if (!this.BecomeTheOnly(Published))
            return;
        Node.KeepAcrossScenes();
        Resources = Node.Get<PluginResources>();
        if (Resources == null)
            Pobo.Engine.Log.Error($"{Node.Path} has no {nameof(PluginResources)}.");
        Localization = new LocalizationManager(Resources?.Localization);
        UI = new UIManager(Resources);
        PlayerInfo = PlayerInfo.GetPlayerInfo();
        WebView = new WebViewManager();
        MoreAppsThumb = new MoreAppsThumb();
        var rating = new Node(nameof(LovingTheGame));
        rating.KeepAcrossScenes();
        LovingTheGame = rating.Add<LovingTheGame>();
    }
}
