/*
 * Follows the links that lead out of the game to store pages, from the video tile, from signs
 * standing in a scene and from the exit panel. Each test writes a small scene in YAML, acts as a
 * player would, and compares the links the platform was asked to open with a page address plus its
 * referrer. For the video tile, a loopback server serves as the storage host and provides both the
 * list of games and their videos.
 */
using WexoPlugin.MoreApps;

namespace Pobo.Game.Tests;

public class StoreLinkTests
{
    /// <summary>
    /// The tile asks the storage host for this path, so the list has to be served at exactly this
    /// address to be found.
    /// </summary>
    private const string ListPath = "/VideoMoreapps/xmlForVideos/PoboGladeburg_Android.xml";

    /// <summary>
    /// The doubled dollar sign keeps the single braces of the YAML as text and fills in only the
    /// doubled ones. An empty host gives a quoted empty setting, which one of the offline cases
    /// uses.
    /// </summary>
    private static string Tile(string host) =>
        $$"""
            scene Lobby:
              Camera: { Camera: {} }
              Plugin: { extends: plugin/PluginHost }
              Ui: { Canvas: {}, children: { Tile: { extends: plugin/MoreAppsVideoTile } } }
            BuildSettings BuildSettings: { storageHost: '{{host}}' }
            """;

    [Fact]
    public void The_video_tile_plays_a_game_whose_video_plays_and_opens_its_page_past_the_gate()
    {
        using var server = new LoopbackServer();
        // Of the three games only Lights can be shown: the address of Ferry is not a web address,
        // and the bytes served for Kite cannot be played. The tile has to end on Lights whatever
        // it tries before.
        server.Serve(
            ListPath,
            $"""
            <LOAD>
              <Link AppName="Ferry" VideoLink="ftp://{server.Host}/ferry.webp" AppLink="https://store.example/store/apps/details?id=org.ferry"/>
              <Link AppName="Kite" VideoLink="{server.Address(
                "/kite.mp4"
            )}" AppLink="https://store.example/store/apps/details?id=org.kite"/>
              <Link AppName="Lights" VideoLink="{server.Address(
                "/lights.webp"
            )}" AppLink="https://store.example/store/apps/details?id=org.lights"/>
            </LOAD>
            """
        );
        server.Serve("/kite.mp4", "\0\0\0 ftypisom, which this game cannot play");
        server.Serve(
            "/lights.webp",
            File.ReadAllBytes(Path.Combine(Repository.Root, "tests/Pobo.Game.Tests/Plugin/Fixtures/film.webp"))
        );
        using var play = new Play(new PlayOptions { Yaml = Tile(server.Host) }.Online());
        play.Load("Lobby");
        var tile = play.Find<MoreAppsVideo>("Tile");
        Assert.False(play.Find("Tile/Picture").IsActive);

        // The tile's own image stays off until a video plays, so an empty frame is never on show
        // while the list and videos load.
        Assert.False(play.Find<Image>("Tile").Enabled);
        play.WaitFor(() => tile.IsPlaying);
        Assert.True(play.Find<Image>("Tile").Enabled);
        Assert.Equal("Lights", play.Find<Label>("Tile/Name").Text);
        Assert.Equal(Color.White, play.Find<Image>("Tile/Picture").Color);
        // The picture must draw the very texture that the tile plays into; an equal copy would not
        // follow the video.
        Assert.Same(tile.vidTexture, play.Find<Image>("Tile/Picture").Sprite);

        play.Click("Tile");
        // The link opens only after these keys are clicked, so the click on the tile alone is not
        // enough.
        foreach (var key in "156")
            play.Click($"Keys/{key}");
        play.Wait(seconds: 1.1f);
        Assert.Equal(
            "https://store.example/store/apps/details?id=org.lights" + MoreAppsVideo.ReferalID,
            Assert.Single(play.Platform.OpenedLinks).OriginalString
        );
    }

    /// <summary>
    /// Each case takes away one condition: the first has a host but no connection, the second a
    /// connection but no host.
    /// </summary>
    [Theory]
    [InlineData(false, "127.0.0.1:9")]
    [InlineData(true, "")]
    public void Offline_or_without_a_storage_host_the_tile_stays_hidden_and_asks_nothing(bool isOnline, string host)
    {
        using var play = new Play(new() { Yaml = Tile(host) });
        play.Platform.IsOnline = isOnline;
        play.Load("Lobby");
        play.Step(10);

        Assert.All(play.Find("Tile").Children, child => Assert.False(child.IsActive));
        Assert.False(play.Find<Image>("Tile").Enabled);
        Assert.Empty(play.Platform.Web.Requests);
    }

    /// <summary>
    /// Signpost has no address of its own, so its link is built from storeHost and
    /// featuredPackageId. BareBillboard keeps the address it inherits from Billboard and changes
    /// only the referrer kind, while Sneaky replaces the address with one that is not a web page.
    /// </summary>
    private const string Things = """
        template Signpost:
          BoxCollider2D: { size: [2, 2] }
          URLRedirect: {}
          children: { TouchCollider: { BoxCollider2D: {} } }

        template Billboard:
          BoxCollider2D: { size: [2, 2] }
          children: { TouchCollider: { BoxCollider2D: {} } }
          MoreAppsURLRedirect: { url_For_GP: "https://store.example/store/apps/details?id=org.bill", referalLinkType: MoreAppsBuilding }

        template BareBillboard:
          extends: Billboard
          MoreAppsURLRedirect: { referalLinkType: None }

        template Sneaky:
          extends: Billboard
          MoreAppsURLRedirect: { url_For_GP: "javascript:alert(1)//", referalLinkType: MORE_APP_BANNER_REF }

        BuildSettings BuildSettings: { storeHost: store.example, featuredPackageId: org.feature }
        """;

    [Fact]
    public void Store_signs_open_their_page_with_their_referrer_on_a_tap_and_never_move()
    {
        using var play = Bench.Open(
            string.Join(", ", Bench.Item("Signpost", -12), Bench.Item("Billboard", -8), Bench.Item("Sneaky", -4)),
            more: Things
        );
        var signpost = play.Find<IObject>("Signpost");
        var before = signpost.Position;

        var onScreen = play.OnScreen(signpost.Position.XY);
        // A swipe would carry off a thing that can be dragged. The sign must stay put, and the
        // swipe must not count as a tap either, since a third link would show below.
        play.Swipe(onScreen, onScreen + new Vector2(150, -80));
        play.Step(60);
        foreach (var sign in new[] { "Signpost", "Billboard", "Sneaky" })
            play.Tap(sign);

        Assert.Equal(before, signpost.Position);
        // Three signs are tapped but two links are expected, in the order of the taps: the script
        // address of Sneaky opens nothing.
        Assert.Equal(
            [
                "https://store.example/store/apps/details?id=org.feature" + StoreLinks.SelectionScreen,
                "https://store.example/store/apps/details?id=org.bill" + WexoPlugin.WexoPluginConfig.MORE_APP_BUILDING,
            ],
            play.Platform.OpenedLinks.Select(link => link.OriginalString)
        );
    }

    [Fact]
    public void A_sign_of_no_kind_is_an_error_and_opens_its_bare_page()
    {
        var play = new Play(Bench.Options(Bench.Item("BareBillboard", -8), more: Things));
        using (play)
        {
            // The error is raised while the scene loads and not at the tap, so the loading is what
            // has to run inside ExpectErrors.
            var errors = play.ExpectErrors(() => play.Go(Bench.Scene));
            Assert.Contains("Select Referal link Type", errors);
            // With no referrer kind the sign still works, and its address opens with nothing added
            // to it.
            play.Tap("BareBillboard");
            Assert.Equal(
                "https://store.example/store/apps/details?id=org.bill",
                Assert.Single(play.Platform.OpenedLinks).OriginalString
            );
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_exit_panel_opens_its_game_and_closes_with_or_without_quitting(bool quit)
    {
        // This scene has no plugin host and no build settings, so the panel has to manage with the
        // address given on it.
        using var play = new Play(
            new()
            {
                Yaml = """
                scene Exit:
                  Camera: { Camera: {} }
                  Ui:
                    Canvas: {}
                    children:
                      Panel:
                        UiRect: { size: 800 }
                        ExitMoreApps: { url_For_GP: "https://store.example/store/apps/details?id=org.ferry" }
                        Image: {}
                        Button: {}
                """,
            }
        );
        play.Load("Exit");
        play.Click("Panel");
        // Exit follows the click, and the links are read after both, so a second link opened by
        // closing would fail the check for a single one.
        play.Find<ExitMoreApps>("Panel").Exit(quit);
        play.Step();

        Assert.Equal(
            "https://store.example/store/apps/details?id=org.ferry" + WexoPlugin.WexoPluginConfig.MORE_APP_EXIT,
            Assert.Single(play.Platform.OpenedLinks).OriginalString
        );
        // The panel is gone from the scene in both cases; only the request to quit depends on the
        // argument.
        Assert.Empty(play.FindAll("Panel"));
        Assert.Equal(quit, play.Runtime.QuitRequested);
    }
}
