/*
 * Covers the ways a player is asked for an opinion: the timed star dialog, the feedback form and
 * the older rating dialog. The tests open the host scene with settings that name a store page or a
 * feedback host, let play time pass, and then read the opened links, the stored settings and the
 * nodes on screen. LovingTheGame holds the played seconds in a field that can be written, so some
 * tests start it at 179 and skip the three minutes.
 */
using System.Web;
using WexoPlugin;
using WexoPlugin.UI.Feedback;
using WexoPlugin.UI.RateUs;

namespace Pobo.Game.Tests;

public class RatingTests
{
    private const string Store = "storeHost: store.example, packageId: org.pobo, feedbackHost: feedback.example";
    private const string StorePage = "https://store.example/store/apps/details?id=org.pobo";

    /// <summary>
    /// Looked up afresh at each use, since it is null once a rating has been submitted but remains
    /// after Later.
    /// </summary>
    private static LovingTheGame? Trigger => PluginManager.Instance!.LovingTheGame;

    /// <summary>
    /// A dialog that is missing gives an empty list and one that is hidden fails the condition, so
    /// both count as not asking.
    /// </summary>
    private static bool IsAsking(Play play) => play.FindAll("RateUsStar").Exists(node => node.IsActive);

    [Fact]
    public void The_dialog_comes_after_three_minutes_of_play_once_no_finger_is_down()
    {
        using var play = HostScene.InBench(Store);

        play.Wait(seconds: 179);
        Assert.False(IsAsking(play));
        // The finger stays down from 179 to 184 seconds, past the limit of 180, so only the touch
        // holds the dialog back.
        play.Down(new Vector2(640, 300));
        play.Wait(seconds: 5);
        Assert.False(IsAsking(play));
        play.Up();
        // The dialog is still absent 1.45 seconds after the finger lifts and is there at 1.55,
        // which puts the delay at about 1.5 seconds.
        play.Wait(seconds: 1.45f);
        Assert.False(IsAsking(play));
        play.Wait(seconds: 0.1f);
        Assert.True(IsAsking(play));
        Assert.Equal("Enjoying Pobo?", play.Find<Label>("RateUsStar/Panel/Title").Text);
    }

    [Fact]
    public void Time_outside_the_game_scenes_does_not_count_and_leaving_keeps_at_most_150_seconds()
    {
        using var play = HostScene.InBench(Store);
        play.Wait(seconds: 170);
        GameManager_2.LoadScene("Corridor", null);
        play.WaitForScene();
        play.Wait(seconds: 60);
        // The 170 seconds played are cut to 150 on leaving, and the 60 seconds in the corridor add
        // nothing.
        Assert.Equal(150, Trigger!.time, precision: 2);

        play.Go(Bench.Scene);
        var back = Clock.Time;
        play.WaitUntil(() => IsAsking(play), withinSeconds: 40);

        // From 150 there are 30 seconds left to 180, and the delay of about 1.5 seconds makes
        // 31.5.
        Assert.InRange(Clock.Time - back, 31.4, 31.6);
    }

    /// <summary>
    /// Four or five stars lead to the store and are stored as rated; three or fewer store no rating
    /// and a count of 0.
    /// </summary>
    [Theory]
    [InlineData(5, true, "1", "6")]
    [InlineData(4, true, "1", "6")]
    [InlineData(3, false, "", "0")]
    [InlineData(2, false, "", "0")]
    public void Each_answer_does_what_it_should_and_nobody_is_asked_again(
        int stars,
        bool opensStore,
        string rated,
        string count
    )
    {
        using var play = HostScene.InBench(Store);
        play.Platform.IsOnline = true;
        Trigger!.time = 179;
        play.WaitUntil(() => IsAsking(play));

        // No star is chosen yet, so Submit cannot be clicked and the attempt throws.
        Assert.Throws<PlayException>(() => play.Click("Submit"));
        play.Click($"Star{stars}");
        play.Click("Submit");
        if (opensStore)
        {
            // The store page opens only after these three keys have been clicked; low ratings
            // never meet them.
            foreach (var key in "156")
                play.Click($"Keys/{key}");
            play.Wait(seconds: 1.1f);
        }
        play.Step();

        Assert.Equal(opensStore ? [StorePage] : [], play.Platform.OpenedLinks.Select(link => link.OriginalString));
        Assert.Equal(
            (rated, count),
            (SettingsStore.GetString(LovingTheGame.RATE_THE_APP), SettingsStore.GetString("COUNT"))
        );
        // Three stars is the middle case, which opens neither the store nor the feedback form.
        Assert.Equal(stars <= 2, play.FindAll("Feedback").Exists(node => node.IsActive));
        Assert.False(IsAsking(play));
        Assert.Null(Trigger);
    }

    [Fact]
    public void Not_now_leaves_the_question_open_until_the_game_has_been_away()
    {
        using var play = HostScene.InBench(Store);
        Trigger!.time = 179;
        play.WaitUntil(() => IsAsking(play));

        // A star without Submit is no answer, so Later still leaves the trigger in place.
        play.Click("Star1");
        play.Click("Later");
        play.Go(Bench.Scene);
        play.Wait(seconds: 5);
        Assert.False(IsAsking(play));
        Assert.NotNull(Trigger);
        Assert.Equal("6", SettingsStore.GetString("COUNT"));

        // Going away and coming back lifts the refusal. The dialog then returns within 5 seconds
        // of loading the scene, so three minutes are not counted again.
        play.Runtime.Pause(true);
        play.Runtime.Pause(false);
        play.Go(Bench.Scene);
        play.WaitUntil(() => IsAsking(play), withinSeconds: 5);
    }

    [Fact]
    public void Without_a_store_page_nobody_is_asked()
    {
        using var play = HostScene.InBench();
        // Well past the 180 seconds at which the dialog would otherwise be due.
        play.Wait(seconds: 200);
        Assert.False(IsAsking(play));
    }

    [Fact]
    public void Feedback_arrives_with_its_fields_and_a_failed_post_keeps_the_form_to_send_again()
    {
        using var server = new LoopbackServer();
        const string Path = "/quillon/fw_feedback.php";
        server.Fail(Path);
        using var play = HostScene.Prepare($"feedbackHost: '{server.Host}'", new PlayOptions().Online());
        play.Load(HostScene.Name);
        PluginManager.Instance!.UI.ShowFeedbackDialog();
        play.Step();
        var form = play.Find<Feedback>("Feedback");

        play.Click("Message");
        play.Type("The duck hides behind the tap.");
        play.Click("Send");
        // A message without a mail address is not posted, and the button stays usable so that the
        // address can be added.
        Assert.Empty(server.Requests);
        Assert.True(form.send.Interactable);

        play.Click("Mail");
        play.Type("mum@example.org");
        play.Click("Send");
        play.WaitFor(() => !form.IsSending);
        Assert.True(play.Find("Feedback/Panel/Failed").IsActive);
        Assert.Equal("The duck hides behind the tap.", form.feedback.Text);

        server.Serve(Path, "thank you");
        play.Click("Send");
        // A successful post removes the form, whereas the failed one left it up with its text.
        play.WaitFor(() => !form.Exists());

        var fields = HttpUtility.ParseQueryString(server.Requests.Last().Body);
        Assert.Equal("mum@example.org", fields["mail"]);
        Assert.StartsWith(
            "The duck hides behind the tap.\n\n\nApp Name - Pobo\nDevice Model - Test bench\n",
            fields["message"]
        );
        Assert.EndsWith(" MB", fields["message"]);
        // The failed post and the repeated one; the click without an address sent nothing.
        Assert.Equal(2, server.Requests.Count);
    }

    [Fact]
    public void The_older_dialog_springs_open_and_counts_a_yes()
    {
        using var play = HostScene.Open(Store);
        GameManager.ShowRateUsDialog();
        play.Step();
        var panel = play.Find("RateUsDialog/Panel");
        var scales = new List<float>();
        // Sixty steps record the whole movement: the panel grows past 1.05 and must rest at
        // exactly 1 by the last step.
        for (var i = 0; i < 60; i++)
        {
            play.Step();
            scales.Add(panel.LocalScale.X);
        }

        Assert.True(scales.Max() > 1.05f);
        Assert.Equal(1, scales[^1]);
        Assert.Equal(
            ["OK", "Later"],
            play.FindAll("RateUsDialog/Panel/Buttons").Single().GetAllInChildren<Label>().Select(label => label.Text)
        );
        play.Click("RateNow");
        // Here the store page opens straight from the button, with no keys to click first.
        Assert.Equal([StorePage], play.Platform.OpenedLinks.Select(link => link.OriginalString));
        Assert.Equal(1, SettingsStore.GetFloat("RATEUS_COUNT"));
    }
}
