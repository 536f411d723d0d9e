/*
 * Covers what can be reached from the home screen: sound, reset, links behind the parental gate,
 * consent, the store links, the credits and the way to the islands. Most tests start with
 * Launcher.Launch and then click Accept, because a first launch leaves the consent dialog open
 * over the menu. OpenSettings leads on from there. Effects are read from the nodes shown, from
 * files and SettingsStore, and from the links that the platform was asked to open.
 */
using WexoPlugin;
using WexoPlugin.MoreApps;

namespace Pobo.Game.Tests;

public class HomeScreenTests
{
    private static void OpenSettings(Play play)
    {
        play.Click("Gear");
        // The settings take the place of the main menu, so Main has to be up before this is called
        // and is back only once they are closed.
        Assert.False(play.Find("Main").IsActive);
    }

    [Fact]
    public void The_sound_switch_survives_a_restart()
    {
        using var play = Launcher.Launch();
        play.Click("Accept");
        OpenSettings(play);
        // The button shown names the present state: clicking MusicOn turns the sound off and puts
        // MusicOff in its place.
        play.Click("MusicOn");
        Assert.Equal(
            (false, true, 0f),
            (play.Find("MusicOn").IsActive, play.Find("MusicOff").IsActive, AudioListener.Volume)
        );

        play.Relaunch();
        play.LaunchAgain();
        // The volume is read before the settings are opened, so it is the launch itself that has
        // to apply the stored choice.
        Assert.Equal(0, AudioListener.Volume);
        OpenSettings(play);
        Assert.True(play.Find("MusicOff").IsActive);
        play.Heard.Clear();
        play.Click("MusicOff");

        Assert.Equal(1, AudioListener.Volume);
        Assert.Equal(1, GameManager_2.GlobalVolume);
        play.Click("Close");
        Assert.True(play.Find("Main").IsActive);
    }

    [Fact]
    public void Reset_brings_back_the_starting_rooms_and_leaves_the_settings_and_other_files()
    {
        using var play = Launcher.Launch();
        play.Click("Accept");
        // This file lies in the data folder but outside Storage, the folder that the reset
        // removes.
        var other = Path.Combine(play.DataFolder, "elsewhere.txt");
        File.WriteAllText(other, "kept");
        play.Go("GladeburgHome");
        var thing = play.Find<IObject>("Teddy");
        var start = thing.Position;
        play.Drag(thing, to: start.XY + new Vector2(3, 0));
        play.Go("HomeScreen");
        play.Go("GladeburgHome");
        // Leaving and returning proves that the moved teddy was stored; without that, the later
        // check of its starting place would say nothing about the reset.
        Assert.NotEqual(start.X, play.Find<IObject>("Teddy").Position.X, 0.5f);

        play.Go("HomeScreen");
        OpenSettings(play);
        play.Click("Reset/Icon");
        Assert.False(play.Find("Settings").IsActive);
        play.Click("Confirm");
        Assert.True(play.Find("ResetAnimation").IsActive);
        // The stored rooms are gone as soon as the reset is confirmed, while the animation has
        // only begun.
        Assert.False(Directory.Exists(Path.Combine(play.DataFolder, "Storage")));
        // The two waits close in on a length of ten seconds: still running at 9.8 and over by
        // 10.1.
        play.Wait(seconds: 9.8f);
        Assert.True(play.Find("ResetAnimation").IsActive);
        play.Wait(seconds: 0.3f);
        Assert.False(play.Find("ResetAnimation").IsActive);

        play.Go("GladeburgHome");
        Assert.Equal(start.X, play.Find<IObject>("Teddy").Position.X, 0.05f);
        Assert.True(File.Exists(other));
        Assert.True(SettingsStore.Has("CONSENT_AGREEMENT"));
    }

    [Fact]
    public void A_link_opens_only_behind_the_parental_gate_and_there_is_none_without_a_host()
    {
        // Without a webSiteHost in the build settings, both link entries stay hidden.
        using (var bare = Launcher.Launch())
        {
            bare.Click("Accept");
            OpenSettings(bare);
            Assert.False(bare.Find("WebSite").IsActive);
            Assert.False(bare.Find("PrivacyPolicy").IsActive);
        }
        using var play = Launcher.Launch(Launcher.Options("webSiteHost: example.org"));
        play.Click("Accept");
        OpenSettings(play);

        play.Click("WebSite/Icon");
        // The click only brings up the gate; the link follows once the keys 1, 5 and 6 are pressed
        // and a moment has passed.
        Assert.Empty(play.Platform.OpenedLinks);
        foreach (var key in "156")
            play.Click($"Keys/{key}");
        play.Wait(seconds: 1.1f);

        Assert.Equal([new Uri("https://example.org/")], play.Platform.OpenedLinks);
        play.Click("PrivacyPolicy/Icon");
        play.Click("ParentalGate/Panel/Close");
        play.Step();
        // The count is still one because closing the gate drops the link that was waiting behind
        // it.
        Assert.Single(play.Platform.OpenedLinks);
    }

    [Theory]
    [InlineData("HomeScreen", true)]
    [InlineData("ReefHome", false)]
    public void Consent_can_be_looked_at_again_from_the_settings(string home, bool staysInTheSettings)
    {
        using var play = Launcher.Launch();
        play.Click("Accept");
        if (home != "HomeScreen")
        {
            play.Load(home);
            play.Step(2);
        }
        OpenSettings(play);

        play.Click("Consent/Icon");
        play.Step();
        Assert.True(play.Find<Toggle>("Read").IsOn);
        // On the home screen the settings stay open under the consent dialog. In ReefHome they
        // close, and accepting leads back to the main menu there.
        Assert.Equal(staysInTheSettings, play.Find("Settings").IsActive);
        play.Click("Accept");

        // Looking through all nodes of the name lets the check pass whether the dialog was hidden
        // or removed.
        Assert.DoesNotContain(play.FindAll("Read"), node => node.IsActive);
        Assert.Equal(staysInTheSettings, play.Find("Settings").IsActive);
        Assert.Equal(!staysInTheSettings, play.Find("Main").IsActive);
    }

    [Fact]
    public void The_maker_s_other_games_and_the_ad_choices_show_only_where_the_build_names_them()
    {
        const string Featured = "https://store.example/store/apps/details?id=org.kite";
        using (var bare = Launcher.Launch())
        {
            bare.Click("Accept");
            Assert.False(bare.Find("Main/Globe").IsActive);
            Assert.False(bare.Find<Image>("Main/Video").Enabled);
            bare.Press(Key.Back);
            bare.Step();
            Assert.True(bare.Find("ExitPanel").IsActive);
            Assert.False(bare.Find("ExitPanel/Panel/MoreGames").IsActive);
            bare.Click("ExitPanel/Panel/No");
            OpenSettings(bare);
            Assert.False(bare.Find("AdChoices").IsActive);
            bare.Click("Settings/Panel/Close");
            bare.Click("Main/Play");
            bare.Arrive("SelectionScreen");
            Assert.False(bare.Find("MoreGames").IsActive);
            bare.Tap("Gladeburg");
            bare.Arrive("GladeburgSelection");
            Assert.False(bare.Find("MoreGames").IsActive);
        }
        // Launcher.Launch cannot be used here: with consentStatus Required a question comes up
        // before the home screen, and it would wait for that screen without answering.
        using var play = new Play(
            Launcher.Options("storeHost: store.example, featuredPackageId: org.kite, consentStatus: Required")
        );
        Scenes.Load(buildIndex: 0);
        play.Step(5);
        play.Click("Yes");
        play.Arrive("HomeScreen", withinSeconds: 20);

        play.Click("Main/Globe");
        play.Press(Key.Back);
        play.Step();
        play.Click("ExitPanel/Panel/MoreGames");
        play.Click("ExitPanel/Panel/No");
        OpenSettings(play);
        play.Click("AdChoices/Icon");
        play.Click("No");
        play.Step();
        Assert.True(play.Find("AdChoices").IsActive);
        // The default of -1 sets a stored refusal, which is 0, apart from no answer at all.
        Assert.Equal(0, SettingsStore.GetInt("ADS_CONSENT", -1));
        play.Click("Settings/Panel/Close");
        play.Click("Main/Play");
        play.Arrive("SelectionScreen");
        play.Tap("MoreGames");
        play.Tap("Gladeburg");
        play.Arrive("GladeburgSelection");
        play.Tap("MoreGames");

        // The links stand in the order of the taps: globe, exit panel, SelectionScreen,
        // GladeburgSelection. The tap in SelectionScreen gives the MORE_APP_BUILDING ending, and
        // the one in GladeburgSelection gives StoreLinks.SelectionScreen.
        Assert.Equal(
            [
                Featured + StoreLinks.Globe,
                Featured + WexoPluginConfig.MORE_APP_EXIT,
                Featured + WexoPluginConfig.MORE_APP_BUILDING,
                Featured + StoreLinks.SelectionScreen,
            ],
            play.Platform.OpenedLinks.Select(link => link.OriginalString)
        );
    }

    [Fact]
    public void The_way_to_the_credits_leads_back_home()
    {
        using var play = Launcher.Launch();
        play.Click("Accept");
        OpenSettings(play);
        play.Click("Credits/Icon");
        play.Arrive("Credits");
        play.Press(Key.Back);
        play.Arrive("HomeScreen");
    }

    [Fact]
    public void A_single_island_edition_goes_straight_to_its_scenes()
    {
        using var play = Launcher.Launch();
        play.Click("Accept");
        play.Load("ReefHome");
        play.Step(2);

        play.Click("Play");
        play.Arrive("SaltmereSelection");

        // The record names the world although no island was chosen, as Play skips SelectionScreen
        // in this edition.
        Assert.Equal("""{"nextSceneType":"SCENE_SELECTION","worldName":"Saltmere"}""", Launcher.Record);
        play.TapItem("SaltmereReef");
        play.Arrive("SaltmereReef");
        Assert.True(play.Hub.IsUnderwaterScene);
    }

    [Fact]
    public void Toggles_of_a_radio_group_leave_at_most_one_on()
    {
        using var play = new Play(Launcher.Options());
        play.Load("Choices");
        // Joins the names of the toggles that are on, so none gives an empty text and two at once
        // would show as, say, RedGreen.
        string On() => string.Concat(new[] { "Red", "Green", "Blue" }.Where(name => play.Find<Toggle>(name).IsOn));
        Assert.Equal("Red", On());

        var seen = new List<string>();
        foreach (var tapped in new[] { "Green", "Green", "Blue", "Red" })
        {
            play.Click(tapped);
            seen.Add(On());
        }

        // The second tap on Green turns it off, which leaves the group with nothing chosen.
        Assert.Equal(["Green", "", "Blue", "Red"], seen);
    }
}
