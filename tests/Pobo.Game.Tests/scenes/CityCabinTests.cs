/*
 * Plays the CityCabin scene by pointer and checks where luggage, the boarding pass, the drinks
 * cart and the towels come to rest. The tests put a thing somewhere, check its parent, state or
 * position, then leave with Restart or Revisit and check again, so that both the placing and the
 * saving are covered. After such a return the things are looked up afresh by name.
 */
using Fablewick.Airport2;

namespace Pobo.Game.Tests;

public class CityCabinTests
{
    private const string Cabin = "CityCabin";
    /// <summary>
    /// The currentState of a closed bag; the checks take 0 as open.
    /// </summary>
    private const int Shut = 1;

    [Fact]
    public void A_bag_stowed_in_a_bin_shuts_and_stays_shut_until_it_is_taken_out_also_after_a_visit()
    {
        using var play = Play.Open(Cabin);
        var bag = play.Find<AP2_IOBag>("BlueSuitcase");
        play.Tap(bag);
        Assert.Equal(0, bag.currentState);
        Assert.Contains("zip", play.Heard);

        var bin = play.FindAll("OverheadBin")[2].Need<IEAirplaneShelf>();
        play.Drag(bag, onto: bin.Node);
        Assert.Equal(bin, bag.Parent);
        Assert.Equal(Shut, bag.currentState);
        // Outside the bin a tap opens the bag, so an unchanged state shows that the bin holds it
        // shut.
        play.Tap(bag);
        Assert.Equal(Shut, bag.currentState);

        play.Restart();
        // Looked up again, since the earlier reference belongs to the scene before the restart.
        bag = play.Find<AP2_IOBag>("BlueSuitcase");
        Assert.Equal(play.FindAll("OverheadBin")[2], bag.Parent?.Node);
        Assert.Equal(
            ["BlueSuitcase"],
            play.FindAll("OverheadBin")[2].Need<IEAirplaneShelf>().Child.Select(c => c.Name)
        );
        play.Tap(bag);
        Assert.Equal(Shut, bag.currentState);

        play.Drag(bag, to: new Vector2(-8, -5.5f));
        play.Tap(bag);
        Assert.Equal(0, bag.currentState);
    }

    // Between the armrests of a row, the cushions are clear from 0.22 to 2.22 either side of the row's middle.
    private const float ClearFromMiddle = 0.22f;
    private const float ClearToSide = 2.22f;

    [Fact]
    public void The_boarding_pass_lies_wholly_on_the_cushion_where_it_starts_and_on_any_seat_it_is_let_go_on()
    {
        using var play = Play.Open(Cabin);
        var pass = play.Find<IObject>("BoardingPass");
        AssertOnCushion(pass, "Left");

        var rows = play.FindAll("SeatRow");
        play.Drag(play.Find<IObject>("Teddy"), to: new Vector2(-16, -6.5f));
        foreach (var (row, seat) in new[] { (0, "Left"), (0, "Right"), (2, "Left") })
        {
            play.Drag(pass, rows[row].Find(seat)!);
            AssertOnCushion(pass, seat);
        }
        // The loop ended on a Left seat, so that is the side expected after the visit.
        play.Revisit();
        AssertOnCushion(play.Find<IObject>("BoardingPass"), "Left");
    }

    private static void AssertOnCushion(IObject thing, string seat)
    {
        Assert.Equal(seat, thing.Node.Parent?.Name);
        var row = thing.Node.Parent!.Parent!.Position.XY;
        var picture = thing.Node.Get<SpriteRenderer>()!.Bounds;
        // The left seat mirrors the right one, from -2.22 to -0.22. Both edges of the picture must
        // fit: one reaching from -1.9 to -0.9 passes, one starting at -2.3 does not.
        var (left, right) = seat == "Left" ? (-ClearToSide, -ClearFromMiddle) : (ClearFromMiddle, ClearToSide);
        Assert.InRange(picture.Min.X - row.X, left, right);
        Assert.InRange(picture.Max.X - row.X, left, right);
        Assert.Equal(1.72f, picture.Min.Y - row.Y, 0.05f);
    }

    [Fact]
    public void Hand_luggage_goes_into_a_bin_and_onto_the_cart_and_rides_along_the_aisle_on_it()
    {
        using var play = Play.Open(Cabin);
        play.Drag(play.Find<IObject>("Teddy"), onto: play.FindAll("OverheadBin")[4]);
        Assert.Equal("OverheadBin", play.Find<IObject>("Teddy").Parent?.Name);

        var cart = play.Find<IOTrolley>("DrinksCart");
        play.Drag("Headphones", onto: "DrinksCart");
        var headphones = play.Find<IObject>("Headphones");
        Assert.Equal(cart.Node, headphones.Node.Parent);
        Assert.Equal(cart.Bottom + cart.localBottom, headphones.Bottom, 0.05f);

        // Aims 5 units past the left limit and 3 up, so that the cart has to stop at the limit
        // with its load still on it.
        play.Drag(cart, to: new Vector2(cart.leftLimitX - 5, cart.Position.Y + 3));
        Assert.Equal(cart.leftLimitX, cart.Position.X, 0.01f);
        Assert.Equal(cart.Node, headphones.Node.Parent);

        play.Revisit();
        Assert.Equal("DrinksCart", play.Find<IObject>("Headphones").Parent?.Name);
        Assert.Equal("OverheadBin", play.Find<IObject>("Teddy").Parent?.Name);
    }

    [Fact]
    public void A_towel_opens_while_it_is_carried_folds_where_it_is_put_and_lies_on_another_towel()
    {
        using var play = Play.Open(Cabin);
        var white = play.Find<IOTowel>("WhiteTowel");
        var pink = play.Find<IOTowel>("PinkTowel");
        play.Drag(pink, to: new Vector2(-8, -5.5f));

        play.PickUp(white);
        Assert.True(white.open.ActiveSelf);
        // While the towel is open, its touch area takes the open size too.
        Assert.Equal(white.openCol!.Size, ((BoxCollider2D)white.TouchCollider).Size);
        play.CarryTo(white, pink.Position.XY + new Vector2(0, 1));
        play.LetGo();
        Assert.True(white.close.ActiveSelf);
        // The upper towel lies half the lower one's width above it, not half its height: with a
        // width of 2 and the pink one at -5.5, the white one is at -4.5.
        Assert.Equal(pink.Position.Y + pink.Width / 2, white.Position.Y, 0.01f);
        Assert.Equal(pink.Position.X, white.Position.X, 0.01f);

        play.Restart();
        (white, pink) = (play.Find<IOTowel>("WhiteTowel"), play.Find<IOTowel>("PinkTowel"));
        Assert.Equal(pink.Position.Y + pink.Width / 2, white.Position.Y, 0.01f);
        // Moving the lower towel must take the upper one along, which shows that the stacking
        // itself outlived the restart and not just the position.
        play.Drag(pink, to: new Vector2(0, -6));
        Assert.Equal(pink.Position.Y + pink.Width / 2, white.Position.Y, 0.01f);
    }
}
