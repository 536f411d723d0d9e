/*
 * Plays the plug-in's alert, e-mail, consent and gate dialogs as a player would. A test opens the
 * scene of hosts, asks for a dialog, clicks nodes by their names and then checks the answers and
 * what the platform recorded. UI reads PluginManager.Instance, so a Play with a loaded host has to
 * exist first. One step passes between asking for a dialog and the first click on it, and Enter
 * takes that step itself.
 */
using WexoPlugin;
using WexoPlugin.UI;
using WexoPlugin.UI.ConsentDemo;
using WexoPlugin.UI.Parentalgate;

namespace Pobo.Game.Tests;

public class DialogTests
{
    private static UIManager UI => PluginManager.Instance!.UI;

    /// <summary>
    /// Types on a gate's keypad, where '&lt;' presses Delete: "20&lt;008" goes 20, 2, 200 and ends
    /// as 2008.
    /// </summary>
    private static void Enter(Play play, string keys)
    {
        play.Step();
        foreach (var key in keys)
            play.Click(key == '<' ? "Keys/Delete" : $"Keys/{key}");
    }

    [Fact]
    public void An_alert_answers_with_the_text_of_the_tapped_button_and_needs_one()
    {
        using var play = HostScene.Open();
        var answers = new List<string>();

        // An empty button list is reported as an error and calls nobody back, so "Never" from the
        // second alert stays the only answer.
        var errors = play.ExpectErrors(() => UI.showDialog("Pobo", "Tea?", [], answers.Add));
        UI.showDialog("Pobo", "Tea?", ["Oui", "Non", "Later", "Never"], answers.Add);
        play.Step();
        Assert.Equal("Tea?", play.Find<Label>("Message").Text);
        play.Click("Never");

        Assert.Equal(["Alert requires at least 1 button"], errors);
        Assert.Equal(["Never"], answers);
        Assert.Empty(play.FindAll("Alert"));
        Assert.Contains("click", play.Heard);
    }

    [Theory]
    [InlineData("Oui", true)]
    [InlineData("Non", false)]
    public void The_exit_dialog_quits_on_yes_in_the_players_language(string answer, bool quits)
    {
        using var play = HostScene.Open(language: "French");
        Packaged.Load<Core.GameManager_2>("common/Shell")!.Copy().ShowExitDialog();
        play.Step();

        play.Click(answer);

        Assert.Equal(quits, play.Runtime.QuitRequested);
    }

    [Fact]
    public void An_email_goes_to_the_composer_and_its_text_cannot_add_recipients()
    {
        using var play = HostScene.Open();

        UI.SendEmail("A&bcc=x\nB", "Hi there", "us@example.org");
        // An address that carries its own query opens no link at all, which is why Assert.Single
        // below finds just the first mail.
        UI.SendEmail("", "", "us@example.org?cc=y");

        Assert.Equal(
            "mailto:us@example.org?subject=Hi%20there&body=A%26bcc%3Dx%0AB",
            Assert.Single(play.Platform.OpenedLinks).OriginalString
        );
    }

    [Fact]
    public void The_consent_dialog_keeps_one_choice_on_and_its_acceptance_is_remembered()
    {
        using var play = HostScene.Open(language: "German");
        var accepted = 0;
        Assert.False(ConsentDialog.IsConsentAgreed);
        UI.showConsentDialog(() => accepted++);
        play.Step();
        var dialog = play.Find<ConsentDialog>();

        // Personalized is clicked twice in a row to show that tapping the chosen toggle does not
        // switch it off and leave no choice.
        foreach (var choice in new[] { "NonPersonalized", "Personalized", "Personalized", "NonPersonalized" })
        {
            play.Click(choice);
            Assert.Equal(
                choice,
                Assert.Single([dialog.personalized, dialog.nonPersonalized], toggle => toggle.IsOn).Name
            );
        }
        // The build settings name no webSiteHost here, so there is no policy to link to.
        Assert.False(play.Find("PrivacyLink").IsActive);
        Assert.Equal("Akzeptieren", play.Find<Label>("Accept/Text").Text);
        play.Click("Accept");

        Assert.False(dialog.Node.IsActive);
        Assert.Equal(1, accepted);
        play.Relaunch();
        Assert.True(ConsentDialog.IsConsentAgreed);
    }

    [Fact]
    public void The_privacy_link_opens_only_for_the_right_answer()
    {
        using var play = HostScene.Open("webSiteHost: example.org");
        UI.showConsentDialog(null);
        play.Step();

        play.Click("PrivacyLink");
        play.Click("Close");
        play.Click("PrivacyLink");
        // The answer holds three digits: the 6 is dropped, 157 is wrong, and the label empties
        // itself without opening a link.
        Enter(play, "1576");
        Assert.Equal("157", play.Find<Label>("Answer").Text);
        play.WaitUntil(() => play.Find<Label>("Answer").Text == "", withinSeconds: 2);
        Assert.Empty(play.Platform.OpenedLinks);

        Enter(play, "156");
        play.Wait(seconds: 1.1f);
        Assert.Equal([new Uri("https://example.org/privacypolicy-pobo.php")], play.Platform.OpenedLinks);
        Assert.Empty(play.FindAll("ParentalGate"));
    }

    [Fact]
    public void A_gate_that_is_left_in_the_step_in_which_it_would_open_answers_once()
    {
        using var play = HostScene.Open();
        var answers = new List<bool>();
        UI.showParentalDialog(0, 0, answers.Add);

        Enter(play, "156");
        // Stops just short of the second after which a right answer opens the gate, so that Close
        // competes with it; the callback must hear only the false.
        play.Step(Clock.StepsPerSecond - 4);
        play.Click("Close");
        play.Wait(seconds: 1);

        Assert.Equal([false], answers);
    }

    // The tests' calendar stands in 2026.
    [Theory]
    [InlineData("1925", false)]
    [InlineData("1926", true)]
    [InlineData("20<008", true)]
    [InlineData("2009<", false)]
    public void The_age_gate_lets_in_those_from_eighteen_to_a_hundred(string keys, bool passes)
    {
        using var play = HostScene.Open();
        var answers = new List<bool>();
        var gate = Packaged.Load<ParentalGateAge>("ParentalGateAge")!.Copy();
        gate.Init(answers.Add);

        // Counted from 2026, 1925 makes 101 and is refused, 1926 makes 100 and 2008 makes 18,
        // which pass, and 2009 makes 17.
        Enter(play, keys);
        play.Wait(seconds: 2);

        Assert.Equal(passes ? [true] : [], answers);
        Assert.Equal(passes, gate.Input != 0);
    }
}
