/*
 * Checks that the dustbin takes things only when it is open and they are dropped in, and that they
 * come back.
 */
namespace Pobo.Game.Tests;

public class DustbinTests
{
    private static readonly Vector2 KitchenFloor = new(-12, -6.5f);

    [Fact]
    public void The_bin_takes_nothing_until_its_lid_is_off_and_what_it_takes_comes_back()
    {
        using var play = Play.Open("GladeburgHome");
        var jam = play.Find<IOSimple>("JamJar");
        // Read before the first drop, so the return is measured from the jar's first place and not
        // from where the closed bin left it.
        var home = jam.Position.XY;
        play.Drag("JamJar", onto: "Dustbin");
        Assert.False(jam.IsAway);

        play.Drag("DustbinLid", to: KitchenFloor);
        play.Drag("JamJar", onto: "Dustbin");
        Assert.True(jam.IsAway);
        Assert.Contains("trash", play.Heard);

        play.Wait(seconds: 6);
        Assert.Equal(0, Vector2.Distance(home, jam.Position.XY), 0.1f);

        play.Drag("DustbinLid", onto: "Dustbin");
        play.Restart();
        Assert.True(play.Find<IODustbin>().isClosed);
    }

    [Fact]
    public void A_thing_whose_place_is_against_the_open_bin_is_thrown_away_only_when_it_is_dropped_in()
    {
        using var play = Play.Open("GladeburgHome");
        // The broom is set down by the bin while the lid is still on. The revisit then loads it
        // beside an open bin, where being close must not count as being thrown in.
        play.Drag("Broom", to: new Vector2(-8.6f, -3.3f));
        play.Drag("DustbinLid", to: KitchenFloor);
        play.Revisit();
        var broom = play.Find<IOSimple>("Broom");
        Assert.False(broom.IsAway);

        play.Drag("Broom", onto: "Dustbin");
        Assert.True(broom.IsAway);
        play.Wait(seconds: 6);
        Assert.False(broom.IsAway);
    }
}
