/*
 * Checks that a door hides and keeps what is behind it, and that it can be tapped wherever it
 * stands.
 */
namespace Pobo.Game.Tests;

public class DoorTests
{
    [Fact]
    public void What_is_shut_in_the_wardrobe_is_out_of_reach_and_still_there_after_a_restart()
    {
        using var play = Play.Open("GladeburgHome");
        play.Tap("Wardrobe/Doors");
        play.Drag("Teddy", onto: "Wardrobe/Doors/High");
        play.Tap("Teddy");
        Assert.Equal(1, play.Find<IODoor>("Wardrobe/Doors").CurrentState);

        play.Tap("Wardrobe/Doors");
        play.Restart();
        play.Wait(seconds: 1);
        // The search also finds inactive nodes, so the teddy must exist once and yet be hidden by
        // the shut door.
        var teddy = Assert.Single(play.FindAll("Teddy"));
        Assert.False(teddy.IsActive);

        play.Tap("Wardrobe/Doors");
        Assert.Equal(play.Find("Wardrobe/Doors/High"), teddy.Parent);
        play.Drag("Teddy", onto: "Bed");
        Assert.True(teddy.IsAtOrBelow(play.Find("Bed")));
    }

    [Fact]
    public void A_door_left_open_is_shut_by_a_tap_where_it_now_is()
    {
        using var play = Play.Open("GladeburgHome");
        var leaf = new Vector2(-26.5f, 0);
        play.Tap("Fridge/Door");
        play.Revisit();
        play.ScrollTo(leaf);

        var door = play.Find<IODoor>("Fridge/Door");
        // The first tap shuts the door, and the second, at the same point, must not open it, as
        // the leaf is no longer there.
        for (var taps = 0; taps < 2; taps++)
        {
            play.Tap(play.OnScreen(leaf));
            Assert.Equal(0, door.CurrentState);
        }
    }
}
