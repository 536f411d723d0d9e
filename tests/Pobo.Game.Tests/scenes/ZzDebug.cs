/*
 * Takes the terminal from day through dusk to night, then taps the television twice and drops a
 * teddy on the gift wrap station, saving pictures to look at and asserting nothing.
 */
using Fablewick.Airport2;
namespace Pobo.Game.Tests;

public class ZzDebug
{
    [Fact]
    public void Night()
    {
        using var play = Play.Open("CityTerminal");
        play.Tap(play.Find<IODayNightSwitch>("DayNightSwitch"));
        play.Wait(1.2f);
        play.SavePicture("/tmp/ap/dbg/dusk.png");
        play.Wait(2);
        play.SavePicture("/tmp/ap/dbg/night.png");
        play.Tap(play.Find<IObject>("LoungeTV"));
        play.Tap(play.Find<IObject>("LoungeTV"));
        play.Drag("Teddy", onto: "GiftWrapStation");
        play.Wait(0.9f);
        play.SavePicture("/tmp/ap/dbg/poof.png");
    }
}
