using Fablewick.Airport2;

namespace Pobo.Game.Tests;

public class CityCabinTests
{
    private const string Cabin = "CityCabin";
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
        play.Tap(bag);
        Assert.Equal(Shut, bag.currentState);

        play.Restart();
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
        Assert.Equal(white.openCol!.Size, ((BoxCollider2D)white.TouchCollider).Size);
        play.CarryTo(white, pink.Position.XY + new Vector2(0, 1));
        play.LetGo();
        Assert.True(white.close.ActiveSelf);
        Assert.Equal(pink.Position.Y + pink.Width / 2, white.Position.Y, 0.01f);
        Assert.Equal(pink.Position.X, white.Position.X, 0.01f);

        play.Restart();
        (white, pink) = (play.Find<IOTowel>("WhiteTowel"), play.Find<IOTowel>("PinkTowel"));
        Assert.Equal(pink.Position.Y + pink.Width / 2, white.Position.Y, 0.01f);
        play.Drag(pink, to: new Vector2(0, -6));
        Assert.Equal(pink.Position.Y + pink.Width / 2, white.Position.Y, 0.01f);
    }
}
