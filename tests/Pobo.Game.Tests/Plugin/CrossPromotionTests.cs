/*
 * Checks the strip of other games from download to click. A loopback server offers a version text,
 * an XML list and the pictures; the strip keeps them in a cache under the data folder and makes
 * one button for each usable picture. Tests set up the server's answers first, then open the Home
 * scene or the launcher, and only then display the strip, since displaying it is what starts the
 * requests. Relaunch keeps the data folder, which lets a later launch draw on the cache.
 */
using SkiaSharp;
using WexoPlugin;
using WexoPlugin.Modules.MoreApps.Thumbs;

namespace Pobo.Game.Tests;

public class CrossPromotionTests : IDisposable
{
    private const string VersionPath = "/versionInfo/PoboGladeburg-bottommoreapps_Android.txt";
    private const string ListPath = "/xmlForThumbs/PoboGladeburg-bottommoreapps_Android.xml";
    private const string Store = "https://store.example/store/apps/details?id=";

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees another's answers or
    /// requests; Dispose ends the server afterwards.
    /// </summary>
    private readonly LoopbackServer server = new();

    /// <summary>
    /// With two dollar signs only the doubled braces insert a value, and the single ones remain as
    /// YAML. An empty host gives an empty storageHost.
    /// </summary>
    private static string Home(string host) =>
        $$"""
            scene Home:
              Camera: { Camera: {} }
              Plugin: { extends: plugin/PluginHost }
              Ui: { Canvas: {}, children: { Strip: { extends: plugin/MoreAppsStrip } } }
            BuildSettings BuildSettings: { storageHost: '{{host}}' }
            """;

    public void Dispose() => server.Dispose();

    [Fact]
    public void The_strip_fills_from_the_web_then_comes_from_its_cache_and_is_fetched_anew_for_a_new_version()
    {
        server.Serve(VersionPath, "v1");
        server.Serve(ListPath, List(("cake.png", "org.cake"), ("boat.png", "org.boat")));
        server.Serve("/thumbs/cake.png", Picture(64, 64));
        server.Serve("/thumbs/boat.png", Picture(128, 64));
        using var play = OpenHome();

        // Pictures are scaled to a height of 190 and keep their proportions: 64 by 64 becomes 190
        // wide, and 128 by 64 becomes 380.
        Assert.Equal([190f, 380f], ShowStrip(play, expect: 2));
        play.Wait(seconds: 0.5f);
        Assert.Equal("v1", SettingsStore.GetString(MoreAppsThumb.VersionKey));
        play.Click("Content/MoreApps");
        Assert.Equal(
            Store + "org.cake" + WexoPluginConfig.MORE_APP_BANNER_REF,
            play.Platform.OpenedLinks[0].OriginalString
        );

        // The same version again: only the version is asked for.
        server.Requests.Clear();
        Relaunch(play);
        Assert.Equal(2, ShowStrip(play, expect: 2).Count);
        Assert.Equal([VersionPath], server.PathsAsked);

        // Nothing answers: the cache is enough.
        foreach (var path in new[] { VersionPath, ListPath, "/thumbs/cake.png", "/thumbs/boat.png" })
            server.Fail(path);
        Relaunch(play);
        Assert.Equal(2, ShowStrip(play, expect: 2).Count);

        // The added line break is enough to make this a new version, so the list is fetched again.
        // Serving the paths also ends the failures set above.
        server.Serve(VersionPath, "v1\n");
        server.Serve(ListPath, List(("kite.png", "org.kite")));
        server.Serve("/thumbs/kite.png", Picture(64, 96));
        Relaunch(play);
        // 190 * 64 / 96 is 126.67, which rounds to 127.
        Assert.Equal([127f], ShowStrip(play, expect: 1).Select(width => MathF.Round(width)));
        Assert.False(File.Exists(CacheFile(play, "ThumbsCache/cake.png")));
    }

    [Fact]
    public void Hostile_names_stay_in_the_cache_and_only_web_links_open_while_broken_pictures_are_not_kept()
    {
        server.Serve(VersionPath, "v1");
        server.Serve(
            ListPath,
            List(
                ("..%2F..%2Fevil.png", "org.one"),
                ("sub/..\\..\\evil.png", "org.two"),
                ("ok.png", "javascript:alert(1)//"),
                ("text.png", "org.four")
            )
        );
        // However a path is read, the server has a picture for it.
        server.Otherwise = Picture(64, 64);
        server.Serve("/thumbs/text.png", "not a picture");
        using var play = OpenHome();
        var root = Directory.GetParent(play.DataFolder)!.FullName;
        // The list must be filled now: left lazy, it would be read after the downloads, contain
        // the new files too, and leave nothing to compare. It starts one folder above the data
        // folder because two steps up from MoreApps/ThumbsCache already lead out to the data
        // folder itself.
        var before = Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories).ToList();

        // Three of the four entries get a button; text.png is served as text and gets none.
        ShowStrip(play, expect: 3);
        play.WaitFor(() => !PluginManager.Instance!.MoreAppsThumb.IsDisplaying);
        play.Wait(seconds: 0.5f);
        foreach (var button in Buttons(play))
            play.Click(button.Node);

        var written = Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories).Except(before);
        Assert.All(
            written.Where(path => Path.GetFileName(path) != "settings.json"),
            path => Assert.StartsWith(Path.Combine(play.DataFolder, "MoreApps"), path)
        );
        // The two odd names and ok.png are kept, text.png is not.
        Assert.Equal(3, Directory.GetFiles(Path.Combine(play.DataFolder, "MoreApps", "ThumbsCache")).Length);
        // Three buttons were clicked, but the one with the javascript link opens nothing.
        Assert.Equal(2, play.Platform.OpenedLinks.Count);
    }

    [Fact]
    public void The_home_screen_shows_the_strip_when_the_build_names_a_storage_host()
    {
        server.Serve(VersionPath, "v1");
        server.Serve(ListPath, List(("cake.png", "org.cake"), ("boat.png", "org.boat")));
        server.Otherwise = Picture(96, 96);
        using var play = Launcher.Launch(Launcher.Options($"storageHost: '{server.Host}'").Online());

        play.Click("Accept");
        play.WaitFor(() => play.Find("Menu/Main/MoreApps/Strip/Scroll/Content").Children.Count == 2);
        play.Wait(seconds: 1);

        Assert.True(play.Find("MoreApps/Strip").IsActive);
        play.Click("MoreApps/Strip/Scroll/Content/MoreApps");
        Assert.Equal(
            Store + "org.cake" + WexoPluginConfig.MORE_APP_BANNER_REF,
            play.Platform.OpenedLinks[0].OriginalString
        );
    }

    [Fact]
    public void Without_a_storage_host_the_strip_asks_for_nothing()
    {
        using var play = new Play(new() { Yaml = Home("") });
        // Being online rules out a missing connection as the reason that no request is made.
        play.Platform.IsOnline = true;
        play.Load("Home");

        DisplayStrip(play);
        play.Step(10);

        Assert.Empty(play.Platform.Web.Requests);
        Assert.False(play.Find("Strip/Strip").IsActive);
    }

    private Play OpenHome()
    {
        var play = new Play(new PlayOptions { Yaml = Home(server.Host) }.Online());
        play.Load("Home");
        return play;
    }

    /// <summary>
    /// The scene has to be loaded again, as a relaunch alone does not bring Home back.
    /// </summary>
    private static void Relaunch(Play play)
    {
        play.Relaunch();
        play.Load("Home");
    }

    private static void DisplayStrip(Play play) =>
        PluginManager.Instance!.MoreAppsThumb.DisplayMoreAppsThumb_Scroll(
            play.Find("Content"),
            play.Find("Strip/Strip"),
            sceneBuildIndex: 2
        );

    /// <summary>The widths of the pictures in the strip, in order.</summary>
    private static List<float> ShowStrip(Play play, int expect)
    {
        DisplayStrip(play);
        // The count alone could be reached while the strip is still at work, so this also waits
        // for IsDisplaying to drop.
        play.WaitFor(() => Buttons(play).Count == expect && !PluginManager.Instance!.MoreAppsThumb.IsDisplaying);
        Assert.True(play.Find("Strip/Strip").IsActive);
        return [.. Buttons(play).Select(button => button.Node.Need<UiRect>().Size.X)];
    }

    private static List<Button> Buttons(Play play) =>
        [.. play.Find("Content").Children.Select(child => child.Need<Button>())];

    private static string CacheFile(Play play, string name) => Path.Combine(play.DataFolder, "MoreApps", name);

    /// <summary>
    /// A page containing a colon goes into the list as it is, which is how a test passes a link of
    /// another kind; other pages are taken as ids and put after Store.
    /// </summary>
    private string List(params (string Picture, string Page)[] games) =>
        "<LOAD><Icon>"
        + string.Concat(
            games.Select(game =>
                $"<Bottom Imagelink=\"{server.Address("/thumbs/" + game.Picture)}\" ImageClicklink=\"{(game.Page.Contains(':') ? game.Page : Store + game.Page)}\"/>"
            )
        )
        + "</Icon></LOAD>";

    /// <summary>
    /// Makes a real PNG in one colour, so that it decodes and only its size affects the strip.
    /// </summary>
    internal static byte[] Picture(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(new SKColor(0x5b, 0x8d, 0xef));
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
