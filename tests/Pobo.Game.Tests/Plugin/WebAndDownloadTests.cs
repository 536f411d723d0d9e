/*
 * Exercises what the plugin does with the web: web views that hand addresses to the browser, data
 * and bundles that are fetched and kept, the connection check and the consent button. Where
 * something is fetched, a LoopbackServer answers and its PathsAsked shows which addresses were
 * tried and in what order. Fetches finish only as the game steps, so those tests wait for an
 * answer before they go on or compare.
 */
using System.IO.Compression;
using WexoPlugin;
using WexoPlugin.WebView;

namespace Pobo.Game.Tests;

public class WebAndDownloadTests
{
    [Fact]
    public void Web_views_open_web_addresses_in_the_browser_after_the_redirect_and_report_their_close()
    {
        using var play = HostScene.Open();
        var view = new AndroidWV();
        var closed = new List<int>();

        // The redirect runs before the address is opened, so /a reaches the browser as /b.
        view.openWebView("https://example.org/a", 2, url => url.Replace("/a", "/b"), null);
        // An address that is not a web address is dropped: displaying it opens nothing.
        PluginManager.Instance!.WebView.loadWebView("javascript:alert(1)", null, null);
        PluginManager.Instance.WebView.displayWebView();
        PluginManager.Instance.WebView.loadWebView("https://example.org/c", null, null);
        // Closing between loading and displaying forgets the address, which is why /c is missing
        // from the links.
        PluginManager.Instance.WebView.closeWebView();
        PluginManager.Instance.WebView.displayWebView();
        PluginManager.Instance.WebView.loadWebView("http://example.org/d", null, null);
        PluginManager.Instance.WebView.displayWebView();
        // The callback receives 1, and receives it once.
        view.closeWebView(closed.Add);
        play.Step();

        Assert.Equal(
            ["https://example.org/b", "http://example.org/d"],
            play.Platform.OpenedLinks.Select(link => link.OriginalString)
        );
        Assert.Equal([1], closed);
    }

    [Fact]
    public void The_frame_of_a_web_view_closes_once_for_two_requests_in_one_frame()
    {
        using var play = new Play(
            new() { Yaml = "scene Web: { Camera: { Camera: {} }, Canvas: { Canvas: {} }, Frame: { WebViewUI: {} } }" }
        );
        play.Load("Web");
        var frame = play.Find<WebViewUI>("Frame");
        var closings = new List<bool>();
        frame.webViewClosed += closings.Add;
        // The strip and the close button are made before the frame is opened for the first time.
        frame.CreateButtonStrip();
        frame.CreateCloseButton();

        frame.OpenWebView();
        play.Step();
        Assert.True(frame.Panel!.IsActive);
        frame.CloseWebView();
        // Both requests come before the next step, so they fall in one frame and may raise
        // webViewClosed only once.
        frame.CloseWebView();
        play.Step(2);

        Assert.Equal([true], closings);
        Assert.False(frame.Panel.IsActive);
    }

    [Fact]
    public void Data_comes_from_the_cache_first_then_the_web_then_the_shipped_copy()
    {
        using var server = new LoopbackServer();
        server.Serve("/lists/games.txt", "from the web");
        using var play = HostScene.Prepare(options: new PlayOptions().Online());
        play.Load(HostScene.Name);
        var answers = new List<string?>();
        void Fetch(string path) =>
            Utilities.GetDataFromCacheOrInternetOrAssets(
                server.Address(""),
                path,
                request => answers.Add(request?.Text)
            );

        Fetch("lists/games.txt");
        // Each answer is awaited before the next request, because the second fetch can come from
        // the cache only when the first has been stored.
        play.WaitFor(() => answers.Count == 1);
        // The changed text would show up if the web were asked again; the second answer is still
        // the old text.
        server.Serve("/lists/games.txt", "changed");
        Fetch("lists/games.txt");
        play.WaitFor(() => answers.Count == 2);
        // The server does not have this path, so it is asked in vain and the copy shipped with the
        // game answers.
        Fetch("plugin/build-settings.yaml");
        play.WaitFor(() => answers.Count == 3);
        // A path that climbs out of the folder is answered with null and never reaches the server,
        // while missing.txt is asked for and found nowhere.
        Fetch("../../escape.txt");
        Fetch("missing.txt");
        play.WaitFor(() => answers.Count == 5);

        Assert.Equal(["from the web", "from the web"], answers[..2]);
        Assert.Contains("BuildSettings BuildSettings", answers[2]);
        Assert.Equal([null, null], answers[3..]);
        Assert.Equal(["/lists/games.txt", "/plugin/build-settings.yaml", "/missing.txt"], server.PathsAsked);
    }

    [Fact]
    public void A_bundle_is_fetched_once_from_its_own_address_and_only_a_whole_zip_is_kept()
    {
        using var server = new LoopbackServer();
        server.Serve("/bundles/farm", Zip("farm.yaml", "template Cow: {}"));
        server.Serve("/bundles/boats", Zip("boats.yaml", "template Ferry: {}"));
        // The transfer stops before the end, so what arrives is not a whole zip and must not stay
        // in the storage folder.
        server.BreakOff("/bundles/broken", Zip("broken.yaml", "template Wreck: {}" + new string(' ', 4000)));
        server.Serve("/bundles/text", "not a zip");
        using var play = HostScene.Prepare(options: new PlayOptions().Online());
        play.Load(HostScene.Name);
        var manager = PluginManager.Instance!.GetAssetManager(server.Address("/bundles/"));
        var progress = new List<int>();
        manager.downloadProgress += progress.Add;

        // The second farm has to come from the kept file, as its path is asked only once. The name
        // that climbs out of the folder causes no request at all.
        foreach (var name in new[] { "farm", "boats", "broken", "text", "../escape", "farm" })
        {
            var routine = PluginManager.Instance.StartRoutine(manager.DownloadOrLoadAssetBundle(name));
            play.WaitFor(() => routine.IsDone);
            // Ferry is looked up while boats is the bundle in use; by the end farm has taken its
            // place.
            if (name == "boats")
                Assert.NotNull(manager.LoadAsset("Ferry"));
        }

        Assert.Equal(["/bundles/farm", "/bundles/boats", "/bundles/broken", "/bundles/text"], server.PathsAsked);
        Assert.Equal(["boats", "farm"], Directory.GetFiles(manager.localStoragePath).Select(Path.GetFileName).Order());
        // Only the asset of the last loaded bundle is listed, not those of the bundles loaded
        // before it.
        Assert.Equal(["Cow"], manager.GetAssetNames());
        Assert.NotEmpty(progress);
    }

    [Fact]
    public void The_internet_check_asks_the_sites_in_turn_and_none_without_sites()
    {
        using var server = new LoopbackServer();
        server.Serve("/up", "hello");
        // The first site is not served and fails, the second answers, and so the third is never
        // asked.
        using var play = HostScene.Prepare(
            $"internetCheckSites: ['{server.Address("/down")}', '{server.Address("/up")}', '{server.Address("/later")}']",
            new PlayOptions().Online()
        );
        play.Load(HostScene.Name);
        bool? online = null;

        Utilities.CheckInternetConnection(answer => online = answer);
        play.WaitFor(() => online != null);

        Assert.True(online);
        Assert.Equal(["/down", "/up"], server.PathsAsked);
    }

    [Fact]
    public void The_privacy_button_shows_only_where_the_consent_service_requires_it_and_opens_its_form()
    {
        const string Button = """
            scene Settings:
              Camera: { Camera: {} }
              Ui: { Canvas: {}, children: { Privacy: { Image: {}, UiRect: { size: 300 }, Button: {}, PrivacyOptionsButton: {} } } }
            """;
        // Required comes with a form at the start, which is answered with Yes; NotRequired has
        // none to answer.
        foreach (var (status, shown) in new[] { ("NotRequired", false), ("Required", true) })
        {
            using var play = new Play(new() { Yaml = HostScene.Yaml($"consentStatus: {status}") + "\n" + Button });
            play.Load(HostScene.Name);
            play.Step(3);
            if (shown)
                play.Click("Yes");
            play.Load("Settings");
            play.Step(2);
            Assert.Equal(shown, play.Find("Privacy").IsActive);
            if (!shown)
                continue;
            play.Click("Privacy");
            play.Click("No");
            play.Step();
            // The button outlives the answer, so the choice can be changed again.
            Assert.True(play.Find("Privacy").IsActive);
            // The default of -1 tells a stored refusal, which is 0, from a setting that was never
            // written.
            Assert.Equal(0, SettingsStore.GetInt("ADS_CONSENT", -1));
        }
    }

    private static byte[] Zip(string name, string text)
    {
        var bytes = new MemoryStream();
        // The archive writes its directory when it is disposed, so the bytes are taken only after
        // this block. The entry's writer closes before the archive does, and leaveOpen keeps the
        // stream readable afterwards.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true))
        {
            using var entry = new StreamWriter(zip.CreateEntry(name).Open());
            entry.Write(text);
        }
        return bytes.ToArray();
    }
}
