/*
 * Checks who gets a pointer: the top-most UI, a canvas in the world, or the scene's hub when
 * nothing else takes it. The node Hub carries a ScenePointerLog, which notes the pointers left to
 * the scene and also the words that buttons send it through onClick. A test drives the pointers
 * through Play and then compares the notes in order, so a missing, doubled or misdirected event
 * fails it.
 */
namespace Pobo.Engine.Tests;

public class PointerRoutingTests
{
    private const string Hub = "Hub: { ScenePointerLog: {} }";
    private static readonly Vector2 Middle = Screen.Size / 2;
    private static readonly Vector2 Corner = new(20, 20);

    private static List<string> Events(Play play, string node) => play.Find<UiPointerLog>(node).Events;

    /// <summary>
    /// Under and Over lie in the same place with Over on top, and Veil covers everything but takes
    /// no pointers, so it must not be in the way.
    /// </summary>
    [Fact]
    public void The_top_most_ui_is_asked_first_and_the_scene_gets_the_rest()
    {
        using var play = UiStage.Open(
            """
            Under: { Image: { sprite: panel }, Button: { onClick: Hub.Note(under) } }
            Over: { Image: { sprite: panel }, Button: { onClick: Hub.Note(over) } }
            Veil: { Image: { takesPointers: false }, UiRect: { anchorMin: 0, anchorMax: 1 } }
            """,
            Hub
                + """

                Sign:
                  at: [0, 0, -40]
                  scale: 0.01
                  Canvas: { inWorld: true }
                  children:
                    InWorld: { Image: {}, UiRect: { size: 600 }, Button: { onClick: Hub.Note(world) } }
                """
        );

        play.Click("Over");
        Assert.Contains("covered by 'Ui/Over'", Assert.Throws<PlayException>(() => play.Click("Under")).Message);
        play.Find("Over").SetActive(false);
        Assert.Throws<PlayException>(() => play.Click("Over"));
        play.Click("Under");
        // Sign's button is 600 wide at a scale of 0.01, so it reaches 3 units to either side, and
        // 2.5 lies on it but beside the panel of Under.
        play.Tap(play.OnScreen(new(2.5f, 0)));
        // With the camera moved, Click has to work out anew where the button is seen.
        Camera.Main!.Node.Position += new Vector3(8, 0, 0);
        play.Click("InWorld");
        // Nothing lies in the corner, so the hub gets this tap itself, as pointer -1.
        play.Tap(Corner);

        Assert.Equal(["over", "under", "world", "world", "down -1", "up -1"], Events(play, "Hub"));
    }

    [Fact]
    public void Whoever_took_the_down_keeps_the_pointer_and_each_finger_is_its_own()
    {
        using var play = UiStage.Open("Pad: { Image: {}, UiPointerLog: {} }", Hub);

        play.Down(Middle, pointer: 0);
        play.Down(Corner, pointer: 1);
        // Still on the pad and only 9 away, this move leaves no note; the next one leaves the pad
        // and gives both the exit and the drag.
        play.Move(Middle + new Vector2(9, 0), pointer: 0);
        play.Move(Corner, pointer: 0);
        play.Move(Middle, pointer: 1);
        // Both fingers are lifted over the other's place, and still the one who took the down gets
        // the up.
        play.Up(pointer: 1);
        play.Up(pointer: 0);

        Assert.Equal(["down 0", "exit 0", "drag 0", "up 0"], Events(play, "Pad"));
        Assert.Equal(["down 1", "drag 1", "up 1"], Events(play, "Hub"));
    }

    [Theory]
    [InlineData("wobble", 1)]
    [InlineData("slide off", 0)]
    [InlineData("pause", 0)]
    [InlineData("hide", 0)]
    [InlineData("lock", 0)]
    public void A_button_clicks_only_when_it_is_let_go_where_it_was_pressed(string meanwhile, int clicks)
    {
        using var play = UiStage.Open("Go: { Image: {}, Button: { onClick: Hub.Note(go) } }", Hub);
        var button = play.Find<Button>("Go");

        play.Down(Middle + new Vector2(20, 0));
        // The press is at 20 from the middle, so 28 is a small slip that stays on the button,
        // while 200 is off it.
        play.Move(Middle + new Vector2(meanwhile == "slide off" ? 200 : 28, 0));
        if (meanwhile == "pause")
            play.Runtime.Pause(true);
        button.Node.SetActive(meanwhile != "hide");
        button.Interactable = meanwhile != "lock";
        play.Up();

        Assert.Equal(clicks, Events(play, "Hub").Count);
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_scrolls_its_strip_and_what_is_clipped_takes_no_taps()
    {
        using var play = UiStage.Open(
            """
            Strip:
              UiRect: { size: [500, 200] }
              ScrollStrip: { content: Row }
              children:
                Row:
                  UiRow: { spacing: 50, fitsContent: true }
                  children:
                    A: { Image: { sprite: panel }, Button: { onClick: Hub.Note(a) } }
                    B: { Image: { sprite: panel } }
                    C: { Image: { sprite: panel } }
                    D: { Image: { sprite: panel }, Button: { onClick: Hub.Note(d) } }
            """,
            Hub
        );
        var strip = play.Find<ScrollStrip>();
        // Measured before the strip moves. D's middle is then at 600, beyond the strip's right
        // edge at 250.
        var (first, last) = (Play.MiddleOf(play.Find("A")), Play.MiddleOf(play.Find("D")));
        using (var picture = play.Picture())
            Assert.Equal([0xffff0000, 0xffffffff], [picture.At(-150, 0), picture.At(600, 0)]);

        // D is clipped away here, so the tap goes through to the hub as "down -1" and "up -1".
        play.Tap(last);
        play.Swipe(first, first - new Vector2(150, 0), frames: 3);
        play.Wait(seconds: 3);
        // Four panels of 200 and three gaps of 50 make 950, of which 500 are seen. The swipe
        // covers only 150, and the strip glides on to its end.
        Assert.Equal(950 - 500, strip.Offset, precision: 1);
        // A has been scrolled out of sight by now, and Click must reach it all the same.
        play.Click("A");
        play.Click("D");

        Assert.Equal(["down -1", "up -1", "a", "d"], Events(play, "Hub"));
    }
}
