/*
 * Runs the start of the game, from the intro or a splash to the home screen, and checks when it
 * moves on and that it does so once. The opening is counted from the debug lines, after a further
 * wait that would let a late second opening show itself.
 */
using WexoPlugin.UI.ConsentDemo;

namespace Pobo.Game.Tests;

public class StartupTests
{
    /// <summary>
    /// Compares whole lines, so a home screen opened twice gives 2.
    /// </summary>
    private static int HomeScreensOpened(Play play) => play.DebugLines.Count(line => line == "HOME SCREEN LOADED");

    [Fact]
    public void The_intro_waits_for_consent_to_be_settled_and_opens_the_home_screen_once()
    {
        using var play = new Play(Launcher.Options("consentStatus: Required"));
        // Counting starts before the first scene loads, so that no release is missed.
        var released = Launcher.CountReleases();
        Scenes.Load(buildIndex: 0);
        // Two seconds pass with the question unanswered, and the intro must still not have begun.
        play.Wait(seconds: 2);
        Assert.False(play.IsIntroPlaying());
        Assert.True(play.Find("LoadingPanel").IsActive);

        play.Click("No");
        play.Step();
        Assert.True(play.IsIntroPlaying());
        Assert.False(play.Find("LoadingPanel").IsActive);
        play.Arrive("HomeScreen");
        play.Wait(seconds: 6);

        Assert.Equal((1, 1), (released(), HomeScreensOpened(play)));
        Assert.Empty(play.FindAll("Splash"));
        // The form of the consent service stood in for the game's own dialog.
        Assert.True(ConsentDialog.IsConsentAgreed);
        Assert.DoesNotContain(play.FindAll("Accept"), node => node.IsActive);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_skipped_intro_opens_the_home_screen_once(int fingers)
    {
        using var play = new Play(Launcher.Options());
        play.Load("SkipIntro");
        play.Step(10);
        // Fingers that lift together both reach the button, as the loading panel comes only after.
        var skip = Play.MiddleOf(play.Find("Skip"));
        for (var finger = 0; finger < fingers; finger++)
            play.Runtime.Input.PointerDown(finger, skip);
        play.Step();
        for (var finger = 0; finger < fingers; finger++)
            play.Runtime.Input.PointerUp(finger, skip);

        // With no finger the intro has to run out by itself, hence 8 seconds; a tap must lead on
        // within 1.
        play.Arrive("HomeScreen", withinSeconds: fingers == 0 ? 8 : 1);
        play.Wait(seconds: 6);

        Assert.Equal(1, HomeScreensOpened(play));
    }

    [Fact]
    public void A_splash_that_is_set_to_quit_quits_after_its_first_step()
    {
        using var play = new Play(Launcher.Options());
        play.Load("ClosingSplash");

        play.Step();

        Assert.True(play.Runtime.QuitRequested);
    }

    [Fact]
    public void A_plain_splash_waits_its_while()
    {
        using var play = new Play(Launcher.Options());
        play.Load("PlainSplash");

        // Still there after 1.9 seconds and gone by 2.4, which brackets the wait from both sides.
        play.Wait(seconds: 1.9f);
        Assert.Equal("PlainSplash", Scenes.Active.Name);
        play.Arrive("HomeScreen", withinSeconds: 0.5f);
    }
}
