using System.Security.Cryptography;
using System.Text;
using System.Xml;

namespace WexoPlugin.Modules.MoreApps.Thumbs;

/// <summary>
/// The strip of the maker's other games on the home screen. The list and the pictures are kept in a folder of the
/// writable one, and fetched anew when the version text on the maker's storage changes. What did not arrive whole, or
/// cannot be read, is not kept, and nothing that a download names can be written outside that folder. With no storage
/// host in the build settings nothing is fetched and the strip stays hidden.
/// </summary>
public class MoreAppsThumb
{
    public const string VersionKey = "version";
    private const string Root = "/MoreApps";
    private const string ListFolder = Root + "/XmlForThumbs";
    private const string ListFile = "moreApps.xml";
    private const string PictureFolder = Root + "/ThumbsCache";
    private const int LongestFileName = 100;

    /// <summary>Every picture is shown this tall, in art pixels, whatever its own size.</summary>
    private const float ThumbHeight = 190;

    private static readonly WebLimits VersionLimits = new(Seconds: 20, Bytes: 1 << 10);
    private static readonly WebLimits ListLimits = new(Seconds: 20, Bytes: 256 << 10);
    private static readonly WebLimits PictureLimits = new(Seconds: 30, Bytes: 2 << 20);

    private XmlDocument? xmlDoc;
    private List<XML_Scroll> xmlContents_scroll = [];
    private Node? content_scroll;
    private Node? contentCanvas_scroll;
    private Routine? display;

    public MoreAppsThumb()
    {
        Log.Guard(() => Files.CreateFolder(App.DataFolder + Root));
        versionIncreased = false;
    }

    /// <summary>A new version was seen at some time in this run; then every display fetches all anew.</summary>
    public bool versionIncreased { get; private set; }

    public IReadOnlyList<XML_Scroll> Entries => xmlContents_scroll;

    public bool IsDisplaying => display is { IsDone: false };

    /// <summary>Fills the strip's content node with a button for each game. One display runs at a time.</summary>
    public void DisplayMoreAppsThumb_Scroll(Node content, Node contentCanvas, int sceneBuildIndex)
    {
        (content_scroll, contentCanvas_scroll) = (content, contentCanvas);
        display?.Stop();
        display = GameManager_2.Instance.StartRoutine(Display());
    }

    /// <summary>Opens a game's page with the home screen's referrer. Only web addresses are opened.</summary>
    public static void OpenLink(string url)
    {
        if (IsWebAddress(url))
            App.OpenLink(url + WexoPluginConfig.MORE_APP_BANNER_REF);
        else
            Log.Warning($"Refused to open '{url}', which is not a web address.");
    }

    /// <summary>Whether the file is in the folder; a folder that is missing is made.</summary>
    public static bool IsPresent(string folder, string file)
    {
        if (Files.FolderExists(folder))
            return Files.Exists(folder + "/" + file);
        Files.CreateFolder(folder);
        return false;
    }

    /// <summary>
    /// The name under which a picture is kept: the last part of its address, when that is a plain file name, and
    /// otherwise one made from the whole address, so that no name can lead out of the folder.
    /// </summary>
    public static string FileNameOf(string imageLink)
    {
        var name = imageLink[(imageLink.LastIndexOf('/') + 1)..];
        var isPlain =
            name.Length is > 0 and <= LongestFileName
            && name[0] != '.'
            && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '-' or '_');
        return isPlain ? name : Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(imageLink)))[..32];
    }

    private static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    private static string Folder(string path) => App.DataFolder + path;

    private IEnumerator Display()
    {
        if (WexoPluginConfig.VERSION_URL is not { } versionUrl || WexoPluginConfig.XML_URL is not { } listUrl)
        {
            contentCanvas_scroll?.SetActive(false);
            yield break;
        }
        yield return CheckVersion(versionUrl);
        if (versionIncreased)
            foreach (var folder in Files.FoldersIn(Folder(Root)))
                Log.Guard(() => Files.DeleteFolder(folder));
        yield return LoadList(listUrl);
        if (xmlDoc == null || !ReadEntries(xmlDoc))
            yield break;
        contentCanvas_scroll?.SetActive(false);
        foreach (var entry in xmlContents_scroll.ToList())
        {
            var fileName = FileNameOf(entry.Imagelink);
            Log.Debug($"filename: {fileName}");
            var path = Folder(PictureFolder) + "/" + fileName;
            var picture = IsPresent(Folder(PictureFolder), fileName) ? Decode(ReadOrNothing(path)) : null;
            if (picture == null)
            {
                var download = WebRequest.Get(entry.Imagelink, PictureLimits);
                yield return download;
                picture = download.Error == null ? Decode(download.Bytes) : null;
                if (picture == null)
                {
                    Log.Warning($"error = {download.Error ?? "the picture cannot be read"}");
                    yield break;
                }
                Log.Debug("file write");
                Log.Guard(() => Files.Replace(path, download.Bytes));
            }
            if (!content_scroll.Exists())
                yield break;
            Show(entry, fileName, picture);
        }
    }

    private IEnumerator CheckVersion(string versionUrl)
    {
        var request = WebRequest.Get(versionUrl, VersionLimits);
        yield return request;
        if (request.Error != null)
        {
            Log.Warning($"Error: {request.Error}");
            yield break;
        }
        var received = request.Text;
        var current = SettingsStore.GetString(VersionKey, "0.0");
        Log.Debug($"versionInfo = {received} currentVersion = {current}");
        if (received == current)
            yield break;
        Log.Debug("version not matched - download xml");
        SettingsStore.Set(VersionKey, received);
        SettingsStore.Save();
        versionIncreased = true;
    }

    /// <summary>From the folder when it is there and can be read, else from the web; only a list that reads is kept.</summary>
    private IEnumerator LoadList(string listUrl)
    {
        var path = Folder(ListFolder) + "/" + ListFile;
        if (IsPresent(Folder(ListFolder), ListFile))
        {
            if (ReadOrNothing(path) is { } bytes && SafeXml.Parse(bytes) is { } cached)
            {
                xmlDoc = cached;
                yield break;
            }
            Log.Guard(() => Files.Delete(path));
        }
        var request = WebRequest.Get(listUrl, ListLimits);
        yield return request;
        if (request.Error != null)
        {
            Log.Warning($"Error: {request.Error}");
            yield break;
        }
        if (SafeXml.Parse(request.Bytes) is not { } document)
            yield break;
        Log.Guard(() => Files.Replace(path, request.Bytes));
        xmlDoc = document;
    }

    /// <summary>An entry that lacks either of its two addresses spoils the list.</summary>
    private bool ReadEntries(XmlDocument document)
    {
        var entries = new List<XML_Scroll>();
        foreach (var node in document.SelectNodes("LOAD/Icon/Bottom")?.OfType<XmlElement>() ?? [])
        {
            if (
                node.GetAttributeNode("Imagelink") is not { } image
                || node.GetAttributeNode("ImageClicklink") is not { } click
            )
            {
                Log.Warning("An entry of the list of games lacks its picture or its page.");
                return false;
            }
            entries.Add(new XML_Scroll { Imagelink = image.InnerText, ImageClicklink = click.InnerText });
        }
        xmlContents_scroll = entries;
        return true;
    }

    private void Show(XML_Scroll entry, string fileName, PixelSprite picture)
    {
        Log.Debug($"DisplaySingleThumb {fileName}");
        var button = new MoreAppsButton(content_scroll!);
        button.Image.Sprite = picture;
        var size = picture.Bounds.Size;
        button.Node.Need<UiRect>().Size = new Vector2(ThumbHeight * size.X / size.Y, ThumbHeight);
        button.Button.OnClick.Clear();
        button.Button.OnClick.Add(() => OpenLink(entry.ImageClicklink));
        contentCanvas_scroll?.SetActive(true);
        contentCanvas_scroll?.Get<Animator>()?.Play("In");
    }

    private static PixelSprite? Decode(byte[]? bytes) =>
        bytes == null ? null : PixelSprite.Decode(bytes, pivot: new Vector2(0, 1));

    private static byte[]? ReadOrNothing(string path)
    {
        try
        {
            return Files.ReadBytes(path);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            return null;
        }
    }

    /// <summary>One game's button in the strip.</summary>
    public sealed class MoreAppsButton
    {
        public MoreAppsButton(Node content)
        {
            Node = new Node("MoreApps", content);
            Image = Node.Add<Image>();
            Button = Node.Add<Button>();
            Button.Sound = Packaged.Load<AudioClip>("click");
            Node.Need<UiRect>().Pivot = new Vector2(0, 0.5f);
        }

        public Node Node { get; }
        public Image Image { get; }
        public Button Button { get; }
    }
}
