/*
 * Plays through the river scene: filling a cup at the waterfall and drinking it, stopping the
 * falls, ferrying characters in the boat, startling the bats and pulling a heavy boulder.
 * Characters are not found in the room but brought in with Visitor.Bring at a given point. Results
 * that build up over time, such as the level in the cup or the flight of the bats, are checked
 * after measured waits, so the seconds in these tests are tied to the speeds in the game.
 */
using Character;
using Fablewick.StoneAge;

namespace Pobo.Game.Tests;

public class MarrowcliffRiverTests
{
    [Fact]
    public void A_cup_held_in_the_running_falls_fills_up_and_is_drunk_empty_at_a_mouth()
    {
        using var play = Play.Open("MarrowcliffRiver");
        var falls = play.Find<IEWaterFall>("Waterfall");
        var cup = play.Find<IOGlassStoneAge>("StoneCup");
        Assert.True(cup.IsEmpty);
        Assert.Equal(0, cup.Level);

        play.PickUp(cup);
        play.CarryTo(cup, falls.Position.XY + new Vector2(0, 2));
        play.Wait(seconds: 3);
        Assert.Equal(cup.liquidColor, cup.filler!.Color);
        // Level runs from 0 for empty to 1 for full, and three seconds in the water must be enough
        // to reach the top.
        Assert.Equal(1, cup.Level, 0.001f);
        play.LetGo();

        var theo = Visitor.Bring(play, "Theo", new Vector2(-8, -6.4f));
        play.PickUp(cup);
        play.CarryTo(cup, theo.Node.GetInChildren<CharacterMouth>()!.MainCollider.Bounds.Center);
        play.Wait(seconds: 1);
        // One second of drinking has to leave the cup partly full, so the range rules out both a
        // cup that does not drain and one emptied at a stroke. The six seconds after that finish
        // it.
        Assert.InRange(cup.Level, 0.1f, 0.95f);
        Assert.Contains("drinking juice sound", play.Heard);
        play.Wait(seconds: 6);
        Assert.True(cup.IsEmpty);
        play.LetGo();
    }

    [Fact]
    public void Falls_that_were_stopped_fill_nothing_until_they_run_again_even_after_a_visit()
    {
        using var play = Play.Open("MarrowcliffRiver");
        var falls = play.Find<IEWaterFall>("Waterfall");
        play.Tap(falls);
        Assert.False(falls.onTap);
        Assert.True(play.Find("Waterfall/Trickle").IsActive);

        var cup = play.Find<IOGlassStoneAge>("StoneCup");
        play.PickUp(cup);
        play.CarryTo(cup, falls.Position.XY + new Vector2(0, 2));
        play.Wait(seconds: 3);
        Assert.True(cup.IsEmpty);
        play.LetGo();

        play.Revisit();
        falls = play.Find<IEWaterFall>("Waterfall");
        // The stop is kept over the visit: the newly loaded falls come up with their collider off.
        // One tap must then turn the collider and the roar back on together.
        Assert.False(falls.MainCollider.Enabled);
        play.Tap(falls);
        Assert.True(falls.onTap && falls.MainCollider.Enabled);
        Assert.True(play.Find("Waterfall/Roar").Get<AudioSource>()!.Enabled);
    }

    [Fact]
    public void The_boat_ferries_one_character_along_the_river_and_no_further_than_its_landings()
    {
        using var play = Play.Open("MarrowcliffRiver");
        var boat = play.Find<IOBoat>("Boat");
        var theo = Visitor.Bring(play, "Theo", new Vector2(-8, -6.4f));
        var pia = Visitor.Bring(play, "Pia", new Vector2(-5, -6.4f));
        play.Drag("Boulder", onto: "Boat");
        // The boat takes characters only, so the boulder leaves its one place free for the
        // passenger who comes next.
        Assert.Null(boat.child);

        play.Drag(theo, onto: boat.Node);
        Assert.Equal(boat.Node, theo.Node.Parent);
        Assert.Equal("Sit", theo.StateName);
        play.Drag(pia, onto: boat.Node);
        // Pia is turned away because Theo has the place. The same drag succeeds at the end of the
        // test, once he has been taken out.
        Assert.NotEqual(boat.Node, pia.Node.Parent);

        // The log on the bank stands in its way, and must not hide it.
        Assert.True(boat.Position.Z < play.Find("MossyLog").Position.Z);
        // The drag below aims three units above this height, and the boat must not leave it, since
        // it follows the finger only sideways.
        var y = boat.Position.Y;
        play.Drag(boat, to: new Vector2(12, y + 3));
        Assert.Equal(12, boat.Position.X, 0.3f);
        Assert.Equal(y, boat.Position.Y);
        Assert.Equal(boat.Node, theo.Node.Parent);
        play.Drag(boat, to: new Vector2(27, y));
        // The finger goes on to x = 27, but the boat stops at the BoatRight node, which marks the
        // end of its way.
        Assert.Equal(play.Find("BoatRight").Position.X, boat.Position.X, 0.001f);

        play.Drag(theo, to: new Vector2(16, -6.4f));
        Assert.Null(boat.child);
        play.Drag(pia, onto: boat.Node);
        Assert.Equal(boat.Node, pia.Node.Parent);
    }

    [Fact]
    public void The_bats_fly_up_at_a_tap_and_hang_again_four_seconds_later_even_if_they_were_left_flying()
    {
        using var play = Play.Open("MarrowcliffRiver");
        play.Tap("Bats");
        Assert.True(play.Find("Bats/Flying").IsActive);
        Assert.Contains("bat squeak", play.Heard);
        // The two waits add up to four seconds: at 3.7 the bats must still be flying, and at 4.0
        // they hang.
        play.Wait(seconds: 3.7f);
        Assert.True(play.Find("Bats/Flying").IsActive);
        play.Wait(seconds: 0.3f);
        Assert.True(play.Find("Bats/Hanging").IsActive);

        // Left in the air, they are saved so, and still come back to hang.
        play.Tap("Bats");
        // State 1, written as text, is the flying state. It is checked before the visit to prove
        // that the bats really were saved in the air.
        Assert.Equal("1", play.Find<IOBatsFlying>("Bats").ToJSON(null)!["state"].AsText);
        play.Revisit();
        play.Wait(seconds: 4);
        Assert.True(play.Find("Bats/Hanging").IsActive);
    }

    [Fact]
    public void The_boulder_trails_the_finger_at_a_fifth_of_the_speed_of_a_pebble()
    {
        using var play = Play.Open("MarrowcliffRiver");
        // Measures how far a thing gets in one move and one step towards a point four units away.
        // The start is read after the pick-up, so any shift from being lifted is left out, and the
        // thing is let go so that the next one can be held.
        float Progress(string name)
        {
            var thing = play.Find<IObject>(name);
            play.PickUp(thing);
            var start = thing.Position.X;
            play.Move(play.OnScreen(thing.Position.XY + new Vector2(4, 0)));
            play.Step();
            var progress = thing.Position.X - start;
            play.LetGo();
            return progress;
        }

        // Both things are pulled over the same distance for the same time, so the quotient
        // compares their speeds alone. A fifth is 0.2, and the range leaves a little room around
        // it.
        Assert.InRange(Progress("Boulder") / Progress("GreenPebble"), 0.18f, 0.25f);
    }
}
