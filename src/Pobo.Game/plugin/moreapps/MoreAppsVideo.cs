using System.Xml;

namespace WexoPlugin.MoreApps;

/// <summary>
/// A tile that plays the video of one of the maker's games, chosen by chance from a list on the maker's storage. A
/// grown-up who passes the gate can open that game's page by a tap. Offline, or without a storage host, it stays
/// hidden. A video that cannot be had or played gives way to another.
/// </summary>
public class MoreAppsVideo : Component, IPointerHandler
{
    public const string ReferalID = StoreLinks.SmallVideo;
    private static readonly WebLimits ListLimits = new(Seconds: 20, Bytes: 256 << 10);

    public RenderTexture? vidTexture;

    [Transient]
    public XmlDocument? xmlDoc;

    /// <summary>The games still to choose from.</summary>
    [Transient]
    public List<URL> URL = [];

    [Transient]
    public int CurrentPlaying = -1;

    [Transient]
    public bool InternetON;

    private Label? GameText;
    private Image? ImageObj;
    private VideoPlayer? Screen;
    private Image? frame;
    private bool isShowing;

    public URL? Current => URL.ElementAtOrDefault(CurrentPlaying);

    public bool IsPlaying => isShowing && Screen?.IsPlaying == true;

    void IPointerHandler.OnPointerClick(Pointer pointer)
    {
        if (Current is not { } game)
            return;
        PluginManager.Instance?.UI.showParentalDialog(
            0,
            0,
            passed =>
            {
                if (passed)
                    StoreLinks.Open(game.AppLink);
            }
        );
    }

    protected override void OnCreate()
    {
        GameText = Below<Label>();
        ImageObj = Below<Image>();
        Screen = Below<VideoPlayer>();
        // The tile's own frame shows only round a video that plays.
        frame = Node.Get<Image>();
        frame?.Enabled = false;
        SetChildrenActive(false);
        Screen?.Node.SetActive(true);
        ImageObj?.Color = Color.Clear;
        if (!App.IsOnline || WexoPluginConfig.VIDEO_XML_URL is not { } list || Screen == null)
        {
            InternetON = false;
            SetChildrenActive(false);
            return;
        }
        InternetON = true;
        vidTexture ??= new RenderTexture();
        Screen.Target = vidTexture;
        Screen.Loop = true;
        Screen.Failed += (_, _) => GiveUpCurrent();
        StartRoutine(Download(list));
    }

    protected override void OnUpdate()
    {
        if (isShowing || Screen is not { IsPrepared: true } player)
            return;
        isShowing = true;
        frame?.Enabled = true;
        SetChildrenActive(true);
        ImageObj?.Color = Color.White;
        ImageObj?.Sprite = vidTexture;
        player.Target = vidTexture;
        player.Play();
    }

    private IEnumerator Download(string list)
    {
        var request = WebRequest.Get(list, ListLimits);
        yield return request;
        if (request.Error != null)
        {
            Log.Warning(request.Error);
            yield break;
        }
        if ((xmlDoc = SafeXml.Parse(request.Bytes)) == null)
            yield break;
        URL =
        [
            .. xmlDoc
                .SelectNodes("LOAD/Link")!
                .OfType<XmlElement>()
                .Select(link => new URL
                {
                    AppName = link.GetAttribute("AppName"),
                    VideoLink = link.GetAttribute("VideoLink"),
                    AppLink = link.GetAttribute("AppLink") + ReferalID,
                }),
        ];
        PrepareVideo();
    }

    /// <summary>A game whose video cannot even be asked for is dropped at once, and another is tried.</summary>
    private void PrepareVideo()
    {
        while (URL.Count > 0)
        {
            CurrentPlaying = Chance.Range(0, URL.Count);
            var game = URL[CurrentPlaying];
            GameText?.Text = game.AppName;
            if (StoreLinks.IsWebAddress(game.VideoLink))
            {
                Screen!.Url = game.VideoLink;
                Screen.Prepare();
                return;
            }
            Log.Warning("VideoLink error");
            URL.RemoveAt(CurrentPlaying);
        }
        CurrentPlaying = -1;
        Log.Warning("Ganda XML");
    }

    private void GiveUpCurrent()
    {
        if (Current == null)
            return;
        Log.Warning("VideoLink error");
        URL.RemoveAt(CurrentPlaying);
        isShowing = false;
        frame?.Enabled = false;
        SetChildrenActive(false);
        Screen?.Node.SetActive(true);
        PrepareVideo();
    }

    /// <summary>The first among the children and theirs, not the tile's own.</summary>
    private T? Below<T>()
        where T : Component =>
        Node
            .Children.Select(child => child.GetInChildren<T>(includeInactive: true))
            .FirstOrDefault(found => found != null);

    private void SetChildrenActive(bool active)
    {
        foreach (var child in Node.Children)
            child.SetActive(active);
    }
}
