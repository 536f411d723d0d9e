/*
 * Checks the space station's machines by working them through the Play driver and then looking at
 * the scene tree, the positions and the sounds heard. Each test opens the scene for itself, and
 * two of them load it again to see what was kept: one restarts, the other revisits.
 */
namespace Pobo.Game.Tests;

public class SpaceStationTests
{
    [Fact]
    public void The_drinks_machine_gives_one_bottle_at_a_time_and_keeps_it_until_it_is_taken()
    {
        using var play = Play.Open("SpaceStation");
        // Returns the template of each bottle now in the machine, so one comparison checks both
        // which bottle came and that there is only one.
        string[] Order()
        {
            play.Tap("DrinksMachine");
            play.Wait(seconds: 1.2f);
            return [.. play.FindAll("DrinksMachine/bottle").Select(bottle => bottle.Need<IObject>().TemplateGuid)];
        }

        Assert.Equal(["space/BerryBottle"], Order());
        Assert.Equal(["space/BerryBottle"], Order());
        play.Drag("bottle", onto: "GalleyTable");
        Assert.Equal(["space/OrangeBottle"], Order());

        play.Restart();
        // The orange bottle was left in the machine before the restart, so this tap must find it
        // there and add no other.
        Assert.Equal(["space/OrangeBottle"], Order());
        Assert.True(play.Find("BerryBottle").IsAtOrBelow(play.Find("GalleyTable")));
        Assert.Empty(play.Warnings);
    }

    [Fact]
    public void The_rocket_takes_off_and_comes_down_on_its_pad()
    {
        using var play = Play.Open("SpaceStation");
        var rocket = play.Find<IObject>("Rocket");
        var start = rocket.Position;
        play.Tap(rocket);
        // The finger stays on the arrow for 0.8 seconds, and in that time the rocket must climb
        // more than 5 units.
        play.Down(Play.MiddleOf(play.Find("Arrows/Up")));
        play.Wait(seconds: 0.8f);
        play.Up();
        Assert.True(rocket.Position.Y > start.Y + 5);
        Assert.Contains("rocket roar", play.Heard);

        play.Click("Joystick/Stop");
        play.Wait(seconds: 2);
        Assert.True(rocket.Node.IsAtOrBelow(play.Find("LaunchPad")));
        Assert.Equal(start.Y, rocket.Position.Y, 0.1f);
    }

    [Fact]
    public void The_toilet_flushes_when_the_teddy_gets_off()
    {
        using var play = Play.Open("SpaceStation");
        play.Drag("AstroTeddy", onto: "RocketToilet/Seat");
        // Sitting down must make no flush; the sound may come only after the teddy is moved away.
        Assert.DoesNotContain("space flush", play.Heard);
        play.Drag("AstroTeddy", onto: "SmokeBooth/Floor");
        Assert.Contains("space flush", play.Heard);
        Assert.True(play.Find("AstroTeddy").IsAtOrBelow(play.Find("SmokeBooth")));
    }

    [Fact]
    public void A_robot_that_was_put_to_sleep_is_still_quiet_on_the_next_visit()
    {
        using var play = Play.Open("SpaceStation");
        Assert.True(play.Find<MusicSystem>().music.IsPlaying);
        // Three taps, half a second apart, take the robot from playing to silent.
        for (var song = 0; song < 3; song++)
        {
            play.Tap("RobotDj");
            play.Wait(seconds: 0.5f);
        }
        play.Revisit();
        Assert.False(play.Find<MusicSystem>().music.IsPlaying);
    }
}
