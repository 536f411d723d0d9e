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
}
