/*
 * Plays the GladeburgHome scene through simulated fingers and checks that moved things, a lit lamp
 * and combined things are still there after a restart or revisit, and that an idle room allocates
 * no memory.
 */
namespace Pobo.Game.Tests;

public class GladeburgHomeTests
{
    [Fact]
    public void A_thing_carried_downstairs_and_across_the_house_is_there_after_a_restart()
    {
        using var play = Play.Open("GladeburgHome");
        play.Drag("Teddy", onto: "CoffeeTable");
        play.Tap("HangingLamp");
        // Taken before the restart, as the teddy's resting place is what has to come back.
        var left = play.Find("Teddy").Position;

        play.Restart();

        Assert.True(play.Find("Teddy").IsAtOrBelow(play.Find("CoffeeTable")));
        Assert.Equal(0, Vector2.Distance(left.XY, play.Find("Teddy").Position.XY), 0.01f);
        Assert.True(play.Find("HangingLamp/Lit").IsActive);
        Assert.Empty(play.Warnings);
    }

    [Fact]
    public void A_room_that_is_only_looked_at_allocates_nothing()
    {
        using var play = Play.Open("GladeburgHome");

        // Meanwhile the drawer fills its page, and the silhouettes that stood there go.
        var before = GC.GetAllocatedBytesForCurrentThread();
        play.Wait(seconds: 6);

        // Counts the bytes of this thread alone; a single small object created in any frame of the
        // six seconds fails the test.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Flowers_go_into_the_vase_and_the_wheel_onto_the_car()
    {
        using var play = Play.Open("GladeburgHome");
        play.Drag("Flowers", onto: "Vase");
        play.Drag("LooseWheel", onto: "CarWithoutWheel");
        play.Revisit();

        // The filled vase is a thing of its own, and stands on the coffee table.
        Assert.True(play.Find("VaseOfFlowers").IsAtOrBelow(play.Find("CoffeeTable")));
        Assert.Single(play.FindAll("ToyCar"));
        Assert.Empty(play.FindAll("LooseWheel"));
        // The ingredients of a combination come back, so that it can be made again.
        Assert.Single(play.FindAll("Flowers"));
    }
}
