/*
 * Checks the way from scene to scene: the loading panel, the history behind the back button, the
 * catalogue of game scenes, and the sound settings that outlast a restart. Most tests begin in the
 * scene First, whose Shell brings the GameManager_2 that the static load calls rely on. A load
 * takes many frames, so a test must wait for the scene or for the panel before it looks at the
 * outcome.
 */
namespace Pobo.Game.Tests;

public class SceneFlowTests
{
    /// <summary>
    /// Tour is the catalogue that next and previous step through, with Other first and Bench last.
    /// Radio loops its second sound, ding, for as long as it is on.
    /// </summary>
    private const string Menus = """
        scene First: { Camera: { Camera: {} }, Shell: { extends: Shell, GameManager_2: { gameSceneData: Tour } } }
        scene Second: { Camera: { Camera: {} } }
        scene Other: { Hub: { extends: Room } }

        GameSceneDataScriptable Tour:
          gameScenesData: [{ sceneID: Other, sceneName: Other }, { sceneID: Bench, sceneName: Bench }]

        template Radio:
          extends: Switch
          BoxCollider2D: { size: [2, 2] }
          IOSimpleTap: { states: [Off, On], taptapSounds: [{ key: switch }, { key: ding, loop: true }] }
          children: { Off: {}, On: {} }
        """;

    [Fact]
    public void A_game_scene_stays_behind_the_panel_for_five_seconds_and_back_does_nothing_meanwhile()
    {
        using var play = StartAtFirst();
        GameManager_2.LoadScene("Second", null);
        play.WaitForScene();

        var start = Clock.Time;
        GameManager_2.LoadScene(Bench.Scene, FW_JSONHelper.PlayRecord(Bench.Scene, "Gladeburg"));
        play.Wait(seconds: 1);
        // While the panel is up, the back key and a further load have no effect, and the back
        // button cannot be clicked. The history checked below would show it if either request had
        // got through.
        play.Press(Key.Back);
        GameManager_2.LoadScene("Other", null);
        Assert.Throws<PlayException>(() => play.Click("BackButton"));
        play.WaitUntil(() => !play.Find("LoadingPanel").IsActive);
        Assert.InRange(Clock.Time - start, 5, 6);
        Assert.Equal([Bench.Scene], Scenes.Loaded.Select(scene => scene.Name));

        foreach (var earlier in new[] { "Second", "First" })
        {
            play.Click("BackButton");
            play.WaitForScene();
            Assert.Equal(earlier, Scenes.Active.Name);
        }
        // First declares a Shell and has now been loaded twice, so a single back button means that
        // no second Shell stayed. It is hidden because nothing lies further back.
        Assert.False(Assert.Single(play.FindAll("BackButton")).IsActive);
    }

    [Fact]
    public void Next_and_previous_wrap_round_the_catalogue_and_leave_the_history_alone()
    {
        using var play = StartAtFirst();
        play.Go(Bench.Scene);

        // Bench is last in Tour, so next wraps to Other, and previous wraps from there to Bench.
        // The history still holds just First and Bench.
        GameManager_2.LoadNextGameScene();
        play.WaitForScene();
        Assert.Equal("Other", Scenes.Active.Name);
        GameManager_2.LoadPreviousGameScene();
        play.WaitForScene();

        Assert.Equal(Bench.Scene, Scenes.Active.Name);
        Assert.Equal(2, GameManager_2.Instance.HistoryCount);
    }

    [Fact]
    public void A_radio_that_was_left_playing_is_not_heard_behind_the_panel_when_the_next_scene_opens()
    {
        using var play = StartAtFirst(Bench.Item("Radio", -14, 3));
        play.Go(Bench.Scene);
        play.Tap("Radio");
        GameManager_2.LoadNextGameScene();
        play.WaitForScene();

        GameManager_2.LoadPreviousGameScene();
        var panel = play.Find("LoadingPanel");
        var behindThePanel = new List<string>();
        // Sounds are gathered only from frames that end with the panel still up. The frame in
        // which it goes away leaves its sounds in Heard, where the last assertion finds the ding.
        while (panel.IsActive)
        {
            play.Heard.Clear();
            play.Step();
            behindThePanel.AddRange(panel.IsActive ? play.Heard : []);
        }

        Assert.Empty(behindThePanel);
        Assert.Equal(["ding"], play.Heard);
    }

    [Fact]
    public void An_unknown_scene_is_an_error_and_the_present_one_stays()
    {
        using var play = StartAtFirst();

        Assert.Single(play.ExpectErrors(() => GameManager_2.LoadScene("Nowhere", null)));

        Assert.False(SceneBuilder.Instance!.IsSceneLoading());
        Assert.Equal(1, GameManager_2.Instance.HistoryCount);
    }

    [Fact]
    public void The_sound_switch_and_the_launch_count_survive_a_restart()
    {
        using var play = Bench.Open(Bench.Item("Lamp", -14, 3));
        // The button is named after the present setting, not after what it does: clicking SoundOn
        // silences the game, and SoundOff brings the sound back.
        play.Click("SoundOn");
        play.Restart();
        play.Heard.Clear();
        play.Tap("Lamp");
        Assert.Empty(play.Heard);
        Assert.Equal(7, GameManager_2.Count);

        play.Click("SoundOff");
        play.Tap("Lamp");
        Assert.Contains("switch", play.Heard);
    }

    private static Play StartAtFirst(string items = "")
    {
        // The caller owns the returned game and disposes it.
        var play = new Play(Bench.Options(items, more: Menus));
        play.Load("First");
        return play;
    }
}
