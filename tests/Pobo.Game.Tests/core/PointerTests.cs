/*
 * Plays scenes frame by frame to check what fingers do to them: carrying, tapping, scrolling,
 * gliding and changing storey. The tests open a Play on the bench room, a shipped scene or YAML of
 * their own, send touches in screen pixels and read the camera and the things in world units. A
 * height of 720 pixels shows 15.36 units, which is the ratio behind the expected numbers, and time
 * is counted at 60 frames a second.
 */
using static Pobo.Game.Tests.Bench;

namespace Pobo.Game.Tests;

public class PointerTests
{
    /// <summary>
    /// Half the view is 7.68 units high and 7.68 * 16 / 9 = 13.65 wide, so a camera that shows
    /// nothing left of -27.3 stops at about -13.65.
    /// </summary>
    private const float LeftLimit = -27.3f + 7.68f * 16 / 9;

    [Fact]
    public void Two_fingers_carry_two_things_while_a_third_scrolls()
    {
        using var play = Open($"{Item("Block", -20)}, {Item("Block", -10)}");
        var (first, second) = (play.Blocks()[0], play.Blocks()[1]);
        play.PickUp(first, pointer: 0);
        play.PickUp(second, pointer: 1);

        play.Down(new Vector2(900, 600), pointer: 2);
        // The finger goes 468.75 pixels to the left, which is 10 units, so the camera goes 10 to
        // the right. The carried blocks stay under their fingers and so travel with it, from -20
        // to -10 and from -10 to 0.
        play.Move(new Vector2(900 - 10 * 720 / 15.36f, 600), pointer: 2, frames: 20);
        play.Wait(seconds: 1);

        Assert.Equal(LeftLimit + 10, play.Hub.CameraPosition.X, 0.05f);
        Assert.Equal(-10, first.Position.X, 0.05f);
        Assert.Equal(0, second.Position.X, 0.05f);
        Assert.Equal(3, play.Hub.iInputSystem.noOFTouches);

        // No finger was lifted before this, so the pause itself has to end the touches and let go
        // of both blocks.
        play.Runtime.Pause(true);
        Assert.False(first.IsSelected || second.IsSelected);
        Assert.Equal(0, play.Hub.iInputSystem.noOFTouches);
    }

    [Theory]
    [InlineData(14, 0, true)]
    [InlineData(16, 0, false)]
    [InlineData(5, 8, true)]
    [InlineData(5, 12, false)]
    public void A_tap_is_short_and_nearly_still(int frames, float pixels, bool isTap)
    {
        using var play = Open(Item("Lamp", -14, 3));
        var at = play.OnScreen(new Vector2(-14, 3));

        play.Down(at);
        // One frame is left to Down, hence the minus one. The cases put the limits between 14 and
        // 16 frames and between 8 and 12 pixels.
        play.Move(at + new Vector2(pixels, 0), frames: frames - 1);
        play.Up();

        Assert.Equal(isTap, play.Find("Lit").IsActive);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(0.15f, false)]
    public void The_scene_glides_on_only_after_a_finger_that_was_still_moving(float rest, bool glides)
    {
        using var play = Open();
        play.Down(new Vector2(900, 600));
        play.Move(new Vector2(700, 600), frames: 10);
        // A rest of 0.15 gives 9 frames without movement, after which the finger has no speed left
        // to hand on.
        play.Step((int)(rest * 60));
        var atRelease = play.Hub.CameraPosition.X;
        play.Up();
        // The finger made 200 pixels in 10 frames, or 0.427 units a frame. Shrinking by a
        // twentieth each time, the glide adds up to 0.427 * 20 = 8.53, and 180 frames are enough
        // to reach it.
        play.Wait(seconds: 3);

        // 25.6 units a second, of which a twentieth is lost each frame.
        Assert.Equal(glides ? 8.53f : 0, play.Hub.CameraPosition.X - atRelease, 0.05f);
    }

    [Fact]
    public void A_thing_held_at_the_edge_scrolls_the_scene_which_remembers_its_view_until_the_game_ends()
    {
        using var play = Open(Item("Block", -14));
        play.PickUp(play.Blocks()[0]);
        play.Move(new Vector2(1250, 200));
        var before = play.Hub.CameraPosition.X;
        play.Step(40);
        Assert.Equal(40 * 0.15f, play.Hub.CameraPosition.X - before, 0.01f);
        play.LetGo();
        var left = play.Hub.CameraPosition.X;

        play.Revisit();
        Assert.Equal(left, play.Hub.CameraPosition.X);
        play.Restart();
        Assert.Equal(LeftLimit, play.Hub.CameraPosition.X, 0.01f);
    }

    [Fact]
    public void A_scene_that_does_not_scroll_keeps_its_view_also_when_it_is_visited_again()
    {
        var still = new PlayOptions
        {
            Yaml = """
                scene Still:
                  Hub:
                    extends: Room
                    InteractiveSystem: { scrollingListner: Scroller }
                    children: { Camera: { at: [5, 0, -50] }, Scroller: { at: [0, 0, 100], IONoScrollingObject: {} } }
                """,
        };
        using var play = Play.Open("Still", still);

        // In a scene that scrolls, these 600 pixels would be worth 12.8 units.
        play.Swipe(new Vector2(900, 600), new Vector2(300, 600));
        play.Revisit();

        Assert.Equal(new Vector2(5, 0), play.Hub.CameraPosition);
    }

    [Theory]
    [InlineData(Bench.Scene, 6, 0)]
    [InlineData("GladeburgHome", 6, 15.36f)]
    [InlineData("GladeburgHome", 40, 0)]
    public void A_quick_swipe_changes_storey_where_there_is_another(string scene, int frames, float height)
    {
        using var play = Play.Open(scene, Options());

        // Both Gladeburg cases cover the same 210 pixels, so speed alone decides between them. The
        // storey above lies 15.36 higher, one full view.
        play.Swipe(new Vector2(330, 690), new Vector2(330, 480), frames);
        play.Wait(seconds: 1);

        Assert.Equal(height, play.Hub.CameraPosition.Y, 0.01f);
    }
}
