/*
 * Plays the CityShop scene through simulated fingers and checks where things end up: on the belt,
 * the scale, the chiller, the ticket machine and the gift. Each test opens a Play of its own, acts
 * by drags, taps and waits, and reads the result from the scene's nodes. Revisit and Restart come
 * in the middle to check what is kept, and nodes are looked up again after them instead of using
 * references from before.
 */
namespace Pobo.Game.Tests;

public class CityShopTests
{
    [Fact]
    public void The_belt_carries_a_thing_out_of_reach_to_the_scanner_which_beeps_and_gives_it_back()
    {
        using var play = Play.Open("CityShop");
        var jam = play.Find<IObject>("JamJar");
        var belt = play.Find<IOConveyorBelt>();
        play.Drag(jam, new Vector2(belt.Left + 1, 2));

        var before = jam.Position.X;
        // Twenty steps move the jar by 1, so the belt runs at 0.05 a step.
        play.Step(20);
        Assert.Equal(before + 1, jam.Position.X, 0.001f);
        Assert.Equal(belt.CarryHeight, jam.Bottom, 0.01f);
        // While the belt carries the jar, no finger can pick it up; it can be taken again once the
        // scanner is its parent.
        Assert.Throws<OutOfReachException>(() => play.PickUp(jam));
        Assert.Equal("anim1", belt.lightAnim!.CurrentState());

        play.WaitUntil(() => play.Heard.Contains("barcode scanner"), withinSeconds: 5);
        Assert.IsType<IEScanner>(jam.Parent);
        Assert.Equal("anim0", belt.lightAnim.CurrentState());

        play.Drag("JamJar", onto: "PaperBag");
        Assert.Equal("PaperBag", jam.Parent?.Name);
    }

    [Fact]
    public void A_thing_left_on_the_belt_rides_on_from_there_on_the_next_visit()
    {
        using var play = Play.Open("CityShop");
        // The restart follows at once, so the jar is still riding when the scene is left.
        play.Drag("JamJar", to: new Vector2(play.Find<IOConveyorBelt>().Left + 1, 0));

        play.Restart();

        var jam = play.Find<IObject>("JamJar");
        Assert.IsType<IOConveyorBelt>(jam.Parent);
        play.WaitUntil(() => jam.Parent is IEScanner, withinSeconds: 5);
        play.Revisit();
        play.Drag("JamJar", onto: "Trolley");
        Assert.Equal("Trolley", play.Find<IObject>("JamJar").Parent?.Name);
    }

    [Theory]
    [InlineData("Belt")]
    [InlineData("Scanner")]
    public void A_tall_thing_that_fell_in_front_of_the_checkout_stays_on_the_floor(string behind)
    {
        using var play = Play.Open("CityShop");
        play.Drag("Balloons", to: new Vector2(play.Find(behind).Position.X, 6.4f));
        Assert.Null(play.Find<IObject>("Balloons").Parent);

        play.Revisit();

        Assert.Null(play.Find<IObject>("Balloons").Parent);
    }

    [Fact]
    public void The_scale_weighs_what_stands_on_it_also_after_a_visit()
    {
        using var play = Play.Open("CityShop");
        // Looks the label up at each call, so that it also reads the right one after Revisit.
        string Shown() => play.Find<Label>("Scale/Weight").Text;
        Assert.Equal("0.00", Shown());

        play.Drag("BigPumpkin", onto: "Scale");
        Assert.Equal("40.00", Shown());
        play.Drag("Baguette", onto: "Scale");
        // The weights add up: 40 for the pumpkin and 49 for the baguette.
        Assert.Equal("89.00", Shown());

        play.Revisit();
        Assert.Equal("89.00", Shown());
        play.Drag("Baguette", onto: "BakeryCounter");
        play.Drag("BigPumpkin", onto: "FruitStall");
        Assert.Equal("0.00", Shown());
    }

    [Fact]
    public void The_milk_can_be_seen_through_the_door_but_taken_only_when_it_is_open()
    {
        using var play = Play.Open("CityShop");
        var milk = play.Find("MilkCarton").Position;
        // A swipe between two points on the screen does not depend on the carton being free to
        // pick up, as a drag would.
        play.Swipe(play.OnScreen(milk.XY), play.OnScreen(milk.XY + new Vector2(4, 0)), frames: 30);
        Assert.Equal(milk, play.Find("MilkCarton").Position);

        play.Tap("Chiller/Door");
        play.Drag("MilkCarton", onto: "ShoppingBasket");

        Assert.Equal("ShoppingBasket", play.Find<IObject>("MilkCarton").Parent?.Name);
    }

    [Fact]
    public void The_machine_prints_one_ticket_at_a_time_and_keeps_it_until_it_is_taken()
    {
        using var play = Play.Open("CityShop");
        play.Tap("TicketMachine");
        // No time passes between the two taps, so the second one must not start another ticket.
        play.Tap(play.OnScreen(play.Find<TicketMachine>().MainCollider.Bounds.Center));
        play.Wait(seconds: 2);
        Assert.Single(play.FindAll("ticket"));

        play.Revisit();
        var ticket = Assert.Single(play.Find("TicketMachine").Children, child => child.Get<IObject>() != null);
        play.Drag(ticket.Need<IObject>(), onto: play.Find("PaperBag"));
        Assert.True(ticket.IsAtOrBelow(play.Find("PaperBag")));
    }

    [Fact]
    public void A_gift_is_kept_wrapped_and_then_opens_where_it_stands()
    {
        using var play = Play.Open("CityShop");
        play.Drag("SpottyGift", onto: "Scale");
        play.Revisit();

        play.Tap("SpottyGift");
        play.Tap("SpottyGift");
        play.Wait(seconds: 1);

        Assert.Empty(play.FindAll("SpottyGift"));
        var giraffe = play.Find<IObject>("ToyGiraffe");
        Assert.True(giraffe.Node.IsActive);
        // The cast cuts the fraction off: a width of 2.49 would give 49, not 50.
        Assert.Equal((int)(giraffe.Width * 20), Assert.IsType<IEWeighMachine>(giraffe.Parent).w);
    }

    /// <summary>
    /// In both cases the box is still there on leaving. At 0.3 seconds box and giraffe both come
    /// back, one of each; at 0.62 only the giraffe does.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 1)]
    [InlineData(0.62f, 0)]
    public void Leaving_while_a_gift_opens_neither_loses_nor_doubles_it(float seconds, int boxesLeft)
    {
        using var play = Play.Open("CityShop");
        play.Tap("SpottyGift");
        play.Wait(seconds);
        Assert.Single(play.FindAll("SpottyGift"));

        play.Restart();

        Assert.Equal(boxesLeft, play.FindAll("SpottyGift").Count);
        Assert.Single(play.FindAll("ToyGiraffe"));
    }
}
