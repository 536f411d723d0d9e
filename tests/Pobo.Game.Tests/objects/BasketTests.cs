/*
 * Checks what baskets and a shelf take in, refuse and keep in the GladeburgHome scene. Things are
 * dragged into place, and Restart or Revisit then shows whether the same arrangement comes back.
 * Baskets and their contents are looked up again after such a reload.
 */
namespace Pobo.Game.Tests;

public class BasketTests
{
    [Fact]
    public void A_full_basket_is_carried_upstairs_kept_and_unpacked()
    {
        using var play = Play.Open("GladeburgHome");
        string[] shopping = ["JamJar", "HoneyPot", "CookieJar"];
        foreach (var thing in shopping)
            play.Drag(thing, onto: "ShoppingBasket");
        play.Drag("ShoppingBasket", onto: "Bed");
        play.Restart();

        var basket = play.Find<IOBasket>("ShoppingBasket");
        Assert.True(basket.Node.IsAtOrBelow(play.Find("Bed")));
        // The contents come back in the order they were packed, standing on the slot, and the jar
        // must not also reappear at its old place.
        Assert.Equal(shopping, basket.Child.Select(thing => thing.Name));
        Assert.All(basket.Child, thing => Assert.Equal(basket.slot.Position.Y, thing.Bottom, 0.01f));
        Assert.Single(play.FindAll("JamJar"));

        play.Drag("CookieJar", onto: "MushroomStool");
        Assert.Equal(2, basket.Child.Count);
    }

    /// <summary>
    /// The jar is taken at 1.2 units from the middle but not at 1.5, and the broom not even at the
    /// middle.
    /// </summary>
    [Theory]
    [InlineData("JamJar", 1.2f, true)]
    [InlineData("JamJar", 1.5f, false)]
    [InlineData("Broom", 0, false)]
    public void A_basket_takes_what_fits_and_lies_between_its_sides(string name, float aside, bool isTaken)
    {
        using var play = Play.Open("GladeburgHome");
        var (basket, thing) = (play.Find<IOBasket>("ShoppingBasket"), play.Find<IObject>(name));
        play.Drag(thing, to: basket.Position.XY + new Vector2(aside, 0));

        Assert.Equal(isTaken, thing.Parent == basket);
        // A jar let go near the side is moved in until its right edge meets the inner side, half
        // the inner width from the middle.
        if (isTaken)
            Assert.Equal(basket.Position.X + basket.innerWidth / 2, thing.Right, 0.01f);
    }

    [Fact]
    public void A_basket_put_down_over_a_toy_has_not_swallowed_it_by_the_next_visit()
    {
        using var play = Play.Open("GladeburgHome");
        play.Drag("LaundryBasket", to: play.Find("Soap").Position.XY + new Vector2(0, 0.3f));
        play.Revisit();
        // Lying over the soap is not the same as having been given it, so the reload must not turn
        // the overlap into contents.
        Assert.Empty(play.Find<IOBasket>("LaundryBasket").Child);
    }

    [Fact]
    public void A_basket_put_down_by_the_juicer_leaves_its_glass_there_over_visits()
    {
        using var play = Play.Open("GladeburgHome");
        var glass = play.Find<IOGlass>("JuicerSlot/Glass");
        play.Drag("ShoppingBasket", to: glass.Position.XY + new Vector2(0, 1.5f));
        play.Revisit();
        // The second visit starts from what the first one left, so a glass that changes its parent
        // only on a later load is noticed too.
        play.Revisit();

        var basket = play.Find<IOBasket>("ShoppingBasket");
        Assert.Empty(basket.Child);
        Assert.Equal("JuicerSlot", play.Find<IOGlass>("JuicerSlot/Glass").Node.Parent!.Name);
    }

    [Fact]
    public void A_shelf_let_go_over_a_board_falls_to_the_floor()
    {
        using var play = Play.Open("GladeburgHome");
        var house = play.Find<IOShelf>();
        play.Drag(house, to: new Vector2(-16, 15));

        Assert.Null(house.Parent);
        Assert.Equal(play.Find<IEWall>("UpperWall").Bottom, house.Bottom, 0.01f);
        // A smaller z is nearer the front, so the shelf must come to stand before the bed.
        Assert.True(house.Position.Z < play.Find("Bed").Position.Z);
    }
}
