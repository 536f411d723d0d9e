using Fablewick.StoneAge;

namespace Pobo.Game.Tests;

public class MarrowcliffCampTests
{
    [Fact]
    public void A_log_fed_to_the_burning_fire_makes_it_flare_and_is_back_on_its_pile_soon_after()
    {
        using var play = Play.Open("MarrowcliffCamp");
        var fire = play.Find<IEBonFireCook>("Bonfire");
        var flames = play.Find<ParticleSystem>("Bonfire/Burning/Flames");
        var log = play.Find<IOLogWood>("Log");
        var pile = log.Position;

        play.Drag(log, onto: fire.Node);
        Assert.True(log.IsBurning);
        Assert.False(log.TouchCollider.Enabled);
        Assert.Equal(3, flames.Lifetime);
        Assert.Contains("fire whoosh", play.Heard);

        play.Wait(seconds: 3);
        Assert.False(log.IsBurning);
        Assert.Equal(1, flames.Lifetime);
        Assert.Equal(pile.XY, log.Position.XY);

        // Burnt down to embers, the fire takes no more.
        play.Tap(fire);
        Assert.True(play.Find("Bonfire/Embers").IsActive);
        play.Drag(log, onto: fire.Node);
        Assert.False(log.IsBurning);
    }

    [Fact]
    public void The_cave_opens_while_both_lamps_burn_and_leads_in_and_back_out()
    {
        using var play = Play.Open("MarrowcliffCamp");
        var door = play.Find<IOSimpleTap>("CaveMouth/Door");
        Assert.DoesNotContain("boulder roll", play.Heard);
        play.Tap("LampLeft");
        Assert.False(play.Find("WayIn").IsActive);
        Assert.Equal(0, door.currentState);

        play.Tap("LampRight");
        Assert.True(play.Find("WayIn").IsActive);
        Assert.Equal(1, door.currentState);
        Assert.Contains("boulder roll", play.Heard);

        play.Tap("WayIn");
        play.WaitForScene();
        Assert.Equal("MarrowcliffCave", Scenes.Active.Name);
        play.Tap("WayOut");
        play.WaitForScene();
        Assert.Equal("MarrowcliffCamp", Scenes.Active.Name);

        // The lamps still burn, so the cave is still open; one put out shuts it.
        Assert.True(play.Find("WayIn").IsActive);
        play.Tap("LampLeft");
        Assert.False(play.Find("WayIn").IsActive);
        Assert.Equal(0, play.Find<IOSimpleTap>("CaveMouth/Door").currentState);
    }

    [Fact]
    public void The_dinosaur_sits_in_its_chair_and_keeps_it_even_after_a_visit()
    {
        using var play = Play.Open("MarrowcliffCamp");
        var seat = play.Find<IOChairDino>("DinoChair/Seat");
        play.Drag("Dino", onto: "DinoChair/Seat");
        Assert.Equal(seat.Node, play.Find("Dino").Parent);
        Assert.Equal(seat.Position.Y + seat.restPoint.Y, play.Find("Dino").Position.Y, 0.05f);

        // What else is let go on it lands at its foot.
        play.Drag("DinoEgg", onto: "DinoChair/Seat");
        Assert.Equal(seat.Bottom, play.Find<IObject>("DinoEgg").Bottom, 0.05f);

        play.Restart();
        Assert.Equal(play.Find("DinoChair/Seat"), play.Find("Dino").Parent);
        Assert.Null(play.Find<IObject>("DinoEgg").Parent);
    }
}
