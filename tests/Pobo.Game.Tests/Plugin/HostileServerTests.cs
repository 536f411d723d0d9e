/*
 * Runs each web service of the plug-in against a LoopbackServer that spoils one path. A test case
 * first serves good pages, then replaces the page of the service under test, loads the Lobby scene
 * and starts the service through Strip, Feedback or Bundle, while the video tile asks by itself.
 * Those helpers return a condition that tells when the service has finished. WaitFor and Linger
 * step the game in real time and throw if a step takes over a second, which is how a held-up frame
 * is caught. At the end the files on disk and the visible nodes are compared with what a refused
 * answer should leave.
 */
using System.IO.Compression;
using WexoPlugin;
using WexoPlugin.Modules.MoreApps.Thumbs;
using WexoPlugin.UI.Feedback;

namespace Pobo.Game.Tests;

/// <summary>Every service that asks the web, against a server that misbehaves in each of the ways that one can.</summary>
public class HostileServerTests : IDisposable
{
    private const string VersionPath = "/versionInfo/PoboGladeburg-bottommoreapps_Android.txt";
    private const string ListPath = "/xmlForThumbs/PoboGladeburg-bottommoreapps_Android.xml";
    private const string VideoPath = "/VideoMoreapps/xmlForVideos/PoboGladeburg_Android.xml";
    private const string FeedbackPath = "/quillon/fw_feedback.php";
    private const string Store = "https://store.example/store/apps/details?id=";

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so each has its own port and pages.
    /// Dispose runs after the test's Play is gone and also releases the requests that Stall keeps
    /// waiting.
    /// </summary>
    private readonly LoopbackServer server = new();

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData("list", "stall")]
    [InlineData("list", "500")]
    [InlineData("list", "half")]
    [InlineData("list", "huge")]
    [InlineData("list", "doctype")]
    [InlineData("list", "names")]
    [InlineData("picture", "stall")]
    [InlineData("picture", "500")]
    [InlineData("picture", "half")]
    [InlineData("picture", "huge")]
    [InlineData("picture", "names")]
    [InlineData("video list", "stall")]
    [InlineData("video list", "500")]
    [InlineData("video list", "half")]
    [InlineData("video list", "huge")]
    [InlineData("video list", "doctype")]
    [InlineData("video list", "names")]
    [InlineData("feedback", "stall")]
    [InlineData("feedback", "500")]
    [InlineData("feedback", "half")]
    [InlineData("feedback", "huge")]
    [InlineData("bundle", "stall")]
    [InlineData("bundle", "500")]
    [InlineData("bundle", "half")]
    [InlineData("bundle", "huge")]
    [InlineData("bundle", "names")]
    public void A_hostile_server_holds_up_no_frame_breaks_nothing_and_leaves_nothing_outside_the_cache(
        string service,
        string fault
    )
    {
        // The pages that a service needs on its way to the faulty one must work, or the case would
        // fail too early: a picture is asked for only after its version and list. VideoPath gets
        // no good page, since only its own cases use it.
        server.Serve(VersionPath, "v1");
        server.Serve(ListPath, ThumbList("/thumbs/cake.png"));
        server.Serve("/thumbs/cake.png", CrossPromotionTests.Picture(64, 64));
        server.Serve(FeedbackPath, "thank you");
        server.Serve("/bundles/farm", Zip());
        // A list that were read would play this, so a tile that stays hidden has refused the list.
        server.Serve(
            "/film.webp",
            File.ReadAllBytes(Path.Combine(Repository.Root, "tests/Pobo.Game.Tests/Plugin/Fixtures/film.webp"))
        );
        var path = service switch
        {
            "list" => ListPath,
            "picture" => "/thumbs/cake.png",
            "video list" => VideoPath,
            "feedback" => FeedbackPath,
            _ => "/bundles/farm",
        };
        // The sound body of the faulty page, needed by "half", which sends its first half, and by
        // "doctype", which alters it.
        var whole = service switch
        {
            "list" => ThumbList("/thumbs/cake.png"),
            "picture" => CrossPromotionTests.Picture(64, 64),
            "video list" => VideoList(server.Address("/film.webp")),
            "feedback" => "thank you"u8.ToArray(),
            _ => Zip(),
        };
        // Serving a path again replaces its page, so the fault takes the place of the good answer.
        // A bundle's "names" has no case here because its fault lies in the name that is asked
        // for, "../farm".
        switch (fault)
        {
            case "stall":
                server.Stall(path);
                break;
            case "500":
                server.Fail(path);
                break;
            case "half":
                server.BreakOff(path, whole);
                break;
            case "huge":
                server.Flood(path, megabytes: 40);
                break;
            case "doctype":
                // The entity points to a local file and stands where the package id was, so a
                // parser that expanded it would put that file's text into the store link.
                var entity = "<!DOCTYPE LOAD [<!ENTITY e SYSTEM 'file:///etc/passwd'>]>";
                server.Serve(path, entity + System.Text.Encoding.UTF8.GetString(whole).Replace("org.pobo", "&e;"));
                break;
            case "names" when service == "list":
                // With slashes escaped or turned round, these names would climb out of the cache
                // if they were decoded and joined to a folder as they are.
                server.Serve(path, ThumbList("/thumbs/..%2F..%2F..%2Fevil.png", "/thumbs/a/..\\..\\..\\evil.png"));
                // Whatever path the odd names turn into, a good picture comes back, so the name is
                // the only thing wrong.
                server.Otherwise = CrossPromotionTests.Picture(64, 64);
                break;
            case "names" when service == "picture":
                // One name is longer than common file systems allow, the other is only an
                // extension or a hidden file.
                server.Serve(ListPath, ThumbList("/thumbs/" + new string('x', 300) + ".png", "/thumbs/.hidden"));
                server.Otherwise = CrossPromotionTests.Picture(64, 64);
                break;
            case "names" when service == "video list":
                server.Serve(path, VideoList("file:///etc/passwd", "../../../film.webp"));
                break;
        }
        using var play = new Play(new PlayOptions { Yaml = Lobby(service == "video list") }.Online());
        // The parent of the data folder is watched too, so that a file written one level up with
        // ".." is noticed.
        var root = Directory.GetParent(play.DataFolder)!.FullName;
        play.Load("Lobby");
        // Taken after loading, so files that the start itself writes are not blamed on the
        // service.
        var before = FilesIn(root);

        Func<bool> done = service switch
        {
            "list" or "picture" => Strip(play),
            "video list" => () => server.PathsAsked.Contains(VideoPath),
            "feedback" => Feedback(play),
            _ => Bundle(play, fault == "names" ? "../farm" : "farm"),
        };
        // A stalled service never reports that it is done, so waiting for it would run into the
        // time limit.
        if (fault == "stall")
            play.Linger(seconds: 2);
        else
            play.WaitFor(done);
        play.Linger(seconds: 0.5);

        var cache = new[] { "MoreApps", "DownloadedAssetBundles" }.Select(folder =>
            Path.Combine(play.DataFolder, folder)
        );
        // New files may lie only in the two cache folders. The separator at the end keeps a
        // sibling such as "MoreAppsEvil" from passing as "MoreApps", and settings.json is the
        // game's own.
        Assert.All(
            FilesIn(root).Except(before).Where(file => Path.GetFileName(file) != "settings.json"),
            file => Assert.Contains(cache, folder => file.StartsWith(folder + Path.DirectorySeparatorChar))
        );
        var buttons = play.Find("Content").Children.Count;
        switch (service)
        {
            case "list" or "picture" when fault == "names":
                // Odd names are no reason to drop a picture: both are shown, and the check above
                // has proved where they were stored.
                Assert.Equal(2, buttons);
                break;
            case "list" or "picture":
                Assert.Equal(0, buttons);
                Assert.False(play.Find("Strip/Strip").IsActive);
                // A broken download must not stay in the cache, where a later start could take it
                // for a whole one.
                Assert.DoesNotContain(
                    FilesIn(Path.Combine(play.DataFolder, "MoreApps")),
                    file => file.EndsWith(service == "list" ? ".xml" : ".png")
                );
                break;
            case "video list":
                Assert.False(play.Find<Image>("Tile").Enabled);
                Assert.False(play.Find("Tile/Picture").IsActive || play.Find("Tile/Name").IsActive);
                break;
            case "feedback":
                var form = play.Find<Feedback>("Feedback");
                Assert.Equal("The duck hides.", form.feedback.Text);
                // The typed text survives in each case. After a stall the form is still sending,
                // so it cannot have failed yet.
                Assert.Equal(fault != "stall", play.Find("Feedback/Panel/Failed").IsActive);
                break;
            default:
                // Neither a partial archive nor one fetched under a climbing name is kept or
                // loaded.
                Assert.Empty(FilesIn(Path.Combine(play.DataFolder, "DownloadedAssetBundles")));
                Assert.Null(PluginManager.Instance!.GetAssetManager(server.Address("/bundles/")).LoadedBundle);
                break;
        }
    }

    /// <summary>
    /// The tile is added only for its own cases, because it would ask for the video list in the
    /// others as well. Both hosts lead to the loopback server.
    /// </summary>
    private string Lobby(bool withTile) =>
        $$"""
            scene Lobby:
              Camera: { Camera: {} }
              Plugin: { extends: plugin/PluginHost }
              Ui:
                Canvas: {}
                children:
                  Strip: { extends: plugin/MoreAppsStrip }
                  {{(withTile ? "Tile: { extends: plugin/MoreAppsVideoTile }" : "")}}
            BuildSettings BuildSettings: { storageHost: '{{server.Host}}', feedbackHost: '{{server.Host}}' }
            """;

    private static Func<bool> Strip(Play play)
    {
        PluginManager.Instance!.MoreAppsThumb.DisplayMoreAppsThumb_Scroll(
            play.Find("Content"),
            play.Find("Strip/Strip"),
            sceneBuildIndex: 2
        );
        return () => !PluginManager.Instance.MoreAppsThumb.IsDisplaying;
    }

    /// <summary>
    /// Fills in and sends the form as a player would; the form is looked up once, so the condition
    /// keeps asking the same one.
    /// </summary>
    private static Func<bool> Feedback(Play play)
    {
        PluginManager.Instance!.UI.ShowFeedbackDialog();
        play.Step();
        play.Click("Message");
        play.Type("The duck hides.");
        play.Click("Mail");
        play.Type("mum@example.org");
        play.Click("Send");
        var form = play.Find<Feedback>("Feedback");
        return () => !form.IsSending;
    }

    private Func<bool> Bundle(Play play, string name)
    {
        var manager = PluginManager.Instance!.GetAssetManager(server.Address("/bundles/"));
        var routine = PluginManager.Instance.StartRoutine(manager.DownloadOrLoadAssetBundle(name));
        return () => routine.IsDone;
    }

    private static List<string> FilesIn(string folder) =>
        Directory.Exists(folder) ? [.. Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)] : [];

    /// <summary>
    /// Takes paths on this server, while VideoList takes whole addresses so that "file:" and
    /// relative ones can be passed as they are.
    /// </summary>
    private byte[] ThumbList(params string[] pictures) =>
        System.Text.Encoding.UTF8.GetBytes(
            "<LOAD><Icon>"
                + string.Concat(
                    pictures.Select(picture =>
                        $"<Bottom Imagelink=\"{server.Address(picture)}\" ImageClicklink=\"{Store}org.pobo\"/>"
                    )
                )
                + "</Icon></LOAD>"
        );

    private static byte[] VideoList(params string[] videos) =>
        System.Text.Encoding.UTF8.GetBytes(
            "<LOAD>"
                + string.Concat(
                    videos.Select(video =>
                        $"<Link AppName=\"Pobo\" VideoLink=\"{video}\" AppLink=\"{Store}org.pobo\"/>"
                    )
                )
                + "</LOAD>"
        );

    private static byte[] Zip()
    {
        var bytes = new MemoryStream();
        // The archive's directory is written when the ZipArchive is disposed, so the bytes are
        // taken only after this block.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true))
        {
            using var entry = new StreamWriter(zip.CreateEntry("farm.yaml").Open());
            entry.Write("template Cow: {}" + new string(' ', 4000));
        }
        return bytes.ToArray();
    }
}
