/*
 * Tests the plug-in's host: its life across scenes, its lookups, its services, the versions it
 * stores and the addresses it builds. Most tests open HostScene and go through
 * PluginManager.Instance. Those about stored versions and addresses use Prepare, because settings
 * must be in place before the host loads or because no scene is needed.
 */
using WexoPlugin;

namespace Pobo.Game.Tests;

public class PluginHostTests
{
    [Fact]
    public void The_first_host_outlives_its_scene_and_later_ones_give_way()
    {
        using var play = HostScene.Open();
        var first = PluginManager.Instance!;

        // Loading the same scene again brings a second pair of hosts; after a step only the first
        // pair may be left.
        play.Load(HostScene.Name);
        play.Step();

        Assert.Same(first.Node, Assert.Single(play.FindAll("Plugin")));
        Assert.Single(play.FindAll("Ads"));
        Assert.Same(first.LovingTheGame!.Node, Assert.Single(play.FindAll("LovingTheGame")));
        first.Node.Destroy();
        play.Step();
        Assert.False(PluginManager.IsReady);
    }

    [Fact]
    public void The_hosts_lookups_find_children_and_canvases_and_answer_none_for_what_is_not_there()
    {
        using var play = HostScene.Open();
        var host = PluginManager.Instance!;
        new Node("Strip").Add<Canvas>();

        Assert.Null(host.Resources!.Find("Nowhere/Nothing"));
        Assert.Null(host.Resources.Find<Label>("Nowhere"));
        Assert.NotNull(host.FetchCanvas());
    }

    [Fact]
    public void The_host_as_a_configuration_asset_builds_its_services_once_and_says_so()
    {
        using var play = HostScene.Open(language: "Spanish");
        // This is the Core class of the same name, not the host that PluginManager means elsewhere
        // here.
        var asset = new WexoPlugin.Core.PluginManager();
        var told = 0;
        WexoPlugin.Core.PluginManager.OnInitialize += () => told++;

        asset.Init(null, PluginManager.Instance!.Resources!);
        var texts = asset.Localization;
        // The second Init must change nothing: OnInitialize has been raised once and Localization
        // is still the same object.
        asset.Init(null, PluginManager.Instance.Resources!);

        Assert.Equal((1, true), (told, asset.IsReady));
        Assert.Same(asset, WexoPlugin.Core.PluginManager.Instance);
        Assert.Same(texts, asset.Localization);
        // "Sí" proves that the Spanish table was read, as a failed lookup would give "Yes".
        Assert.Equal("Sí", texts!.GetText("yes", "Yes"));
        Assert.NotNull(asset.UI);
    }

    [Fact]
    public void An_update_keeps_the_first_version_and_notes_the_one_before()
    {
        using var play = HostScene.Prepare();
        // Stands for a player who began with 0.1 and last ran 0.9.
        SettingsStore.Set(PlayerInfo.pref_firstLaunchVersion, "0.1");
        SettingsStore.Set(PlayerInfo.pref_currentLaunchVersion, "0.9");

        play.Load(HostScene.Name);
        // A second start on the same version must not push App.Version into lastLaunchVersion,
        // which has to stay 0.9.
        play.Relaunch();

        string[] keys = ["firstLaunchVersion", "lastLaunchVersion", "currentLaunchVersion", "userID"];
        Assert.Equal(["0.1", "0.9", App.Version, ""], keys.Select(key => SettingsStore.GetString(key)));
    }

    [Fact]
    public void The_shipped_build_has_no_addresses()
    {
        // Without build settings each address is null, not a half-built string with an empty host.
        using var play = new Play();

        Assert.All(
            [
                WexoPluginConfig.XML_URL,
                WexoPluginConfig.VERSION_URL,
                WexoPluginConfig.VIDEO_XML_URL,
                WexoPluginConfig.APP_STORE_URL,
                WexoPluginConfig.PRIVACY_POLICY_URL,
                WexoPluginConfig.FEEDBACK_URL,
            ],
            (string? address) => Assert.Null(address)
        );
    }

    [Fact]
    public void Addresses_are_made_from_the_build_settings_and_only_loopback_is_plain_http()
    {
        using var play = HostScene.Prepare(
            "storeHost: store.example, packageId: org.pobo, feedbackHost: '127.0.0.1:8080'"
        );

        Assert.Equal("https://store.example/store/apps/details?id=org.pobo", WexoPluginConfig.APP_STORE_URL);
        Assert.Equal("http://127.0.0.1:8080/quillon/fw_feedback.php", WexoPluginConfig.FEEDBACK_URL);
    }
}
