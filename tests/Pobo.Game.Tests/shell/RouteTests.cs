/*
 * Follows whole routes through the game, from the splash by way of the menus into a room and back,
 * and checks consent along the way. Launcher starts the game and waits for scenes to arrive, and
 * its Record gives the data handed from one scene to the next. Each menu is left by the back key
 * or the back button, one level at a time. Consent is covered as first asked, as remembered and
 * with its service failing.
 */
using WexoPlugin.UI.ConsentDemo;

namespace Pobo.Game.Tests;

public class RouteTests
{
    [Fact]
    public void A_first_launch_goes_through_the_intro_and_consent_to_a_room_and_back_leads_to_the_exit_panel()
    {
        using var play = new Play(Launcher.Options());
        // The start is made by hand because Launcher.Launch returns only at the home screen, when
        // the splash and intro are already over.
        Scenes.Load(buildIndex: 0);
        play.Step(2);
        Assert.Equal("SplashScreenWithVideo", Scenes.Active.Name);
        play.WaitUntil(play.IsIntroPlaying, withinSeconds: 1);
        play.Arrive("HomeScreen");
        Assert.Contains("intro tune", play.Heard);

        play.Click("Accept");
        play.Click("Play");
        play.Arrive("SelectionScreen");
        // The record stays empty until an island is picked, and then grows with each choice.
        Assert.Equal("{}", Launcher.Record);
        play.TapItem("Gladeburg");
        play.Arrive("GladeburgSelection");
        Assert.Equal("""{"nextSceneType":"SCENE_SELECTION","worldName":"Gladeburg"}""", Launcher.Record);
        play.TapItem("GladeburgHome");
        play.Arrive("GladeburgHome");
        // The texts are compared whole, so the order of the fields counts as well as their values.
        Assert.Equal(
            """{"playMode":true,"sceneId":"GladeburgHome","worldName":"Gladeburg","nextSceneType":"GAME_SCENE"}""",
            Launcher.Record
        );
        Assert.True(play.Hub.IsPlayMode());

        foreach (var earlier in new[] { "GladeburgSelection", "SelectionScreen", "HomeScreen" })
        {
            play.Press(Key.Back);
            play.Arrive(earlier);
        }
        // The last back press only led home; it takes one more there to bring up the exit panel.
        Assert.False(play.Find("ExitPanel").IsActive);
        play.Press(Key.Back);

        Assert.True(play.Find("ExitPanel").IsActive);
        Assert.False(play.Find("Main").IsActive);
        Assert.Contains("menu tune", play.Heard);
        Assert.Contains("Device Back Press", play.DebugLines);
        play.Click("No");
        Assert.True(play.Find("Main").IsActive);
        play.Press(Key.Back);
        play.Click("Yes");
        Assert.True(play.Runtime.QuitRequested);
    }

    /// <summary>
    /// When the update fails, no consent dialog is left open; when the status throws, the game
    /// shows its own, which has to be accepted first.
    /// </summary>
    [Theory]
    [InlineData("update fails", false)]
    [InlineData("status throws", true)]
    public void A_failing_consent_service_still_leads_on_to_the_islands(string fault, bool isAskedByTheGame)
    {
        using var play = new Play(Launcher.Options() with { Services = [new FailingConsent(fault)] });

        // ExpectErrors wraps the launch because errors are part of this case, and the list must
        // not be empty, or the fault never took place.
        Assert.NotEmpty(play.ExpectErrors(play.LaunchAgain));

        if (isAskedByTheGame)
            play.Click("Accept");
        Assert.DoesNotContain(play.FindAll("Accept"), node => node.IsActive);
        play.Click("Play");
        play.Arrive("SelectionScreen");
    }

    [Fact]
    public void Each_menu_after_the_home_screen_has_a_back_button_that_leads_the_way_the_back_key_does()
    {
        using var play = Launcher.Launch();
        play.Click("Accept");
        play.Click("Play");
        play.Arrive("SelectionScreen");
        play.TapItem("Brindlemoor");
        play.Arrive("BrindlemoorSelection");
        play.TapItem("BrindlemoorKitchen");
        play.Arrive("BrindlemoorKitchen");

        foreach (var earlier in new[] { "BrindlemoorSelection", "SelectionScreen", "HomeScreen" })
        {
            play.Click("BackButton");
            play.Arrive(earlier);
        }
        // The home screen has a back button node too, but it is inactive, as there is no menu to
        // go back to.
        Assert.False(play.Find("BackButton").IsActive);
    }

    [Fact]
    public void The_islands_opened_straight_away_lead_back_home()
    {
        // No home screen came before this, so the way back cannot depend on having passed through
        // it.
        using var play = Play.Open("SelectionScreen", Launcher.Options());
        play.Arrive("SelectionScreen");
        play.Click("BackButton");
        play.Arrive("HomeScreen");
    }

    [Fact]
    public void Consent_is_asked_once_and_the_next_launch_goes_straight_to_the_home_screen()
    {
        using var play = Launcher.Launch();
        Assert.False(ConsentDialog.IsConsentAgreed);
        play.Click("Accept");

        play.Relaunch();
        play.LaunchAgain();

        // The answer has to outlast the relaunch, so Play can be clicked without Accept coming
        // first.
        Assert.DoesNotContain(play.FindAll("Accept"), node => node.IsActive);
        play.Click("Play");
        play.Arrive("SelectionScreen");
    }
}
