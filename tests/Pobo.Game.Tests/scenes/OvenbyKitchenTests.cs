/*
 * Plays through the kitchen scene, where food is cut on the pad, combined with other food, cooked
 * in the brick oven, served, binned and stored on the sill. Most oven tests go through Cook, which
 * opens the oven, puts the food in and waits, leaving the finished dish inside the open oven. Food
 * changes by being replaced with a node of another name, so the tests follow it by name and count
 * the nodes to show that nothing is lost or doubled. Revisit and Restart check what the kitchen
 * keeps and what it puts back.
 */
namespace Pobo.Game.Tests;

public class OvenbyKitchenTests
{
    private const string Kitchen = "OvenbyKitchen";
    /// <summary>
    /// The wait after food has gone in, by which the tests expect it to be done. It has to be at
    /// least as long as the oven takes.
    /// </summary>
    private const float CookingSeconds = 3;

    [Fact]
    public void A_potato_is_cut_cooked_and_served_as_fries_and_the_next_one_is_on_the_shelf()
    {
        using var play = Play.Open(Kitchen);
        // Noted before the potato leaves, because the shelf is then no longer its parent. After
        // the restart only the name can be compared, as the nodes are new.
        var shelf = play.Find("Potato").Parent;
        play.Drag("Potato", onto: "ChoppingPad");
        play.Drag("Knife", onto: "Potato");
        play.Wait(seconds: 1);
        Assert.Equal("ChoppingPad", play.Find("PotatoSticks").Parent!.Name);

        Cook(play, "PotatoSticks");
        play.Drag("ServingPlate", onto: "StaffTable");
        play.Restart();

        Assert.Equal("ServingPlate", play.Find("Fries").Parent!.Name);
        // Looks through the whole chain of parents: the fries are on the plate and the plate is on
        // the table, so the table is not their direct parent.
        Assert.True(play.Find("Fries").IsAtOrBelow(play.Find("StaffTable")));
        Assert.Empty(play.FindAll("PotatoSticks"));
        Assert.Equal(shelf!.Name, Assert.Single(play.FindAll("Potato")).Parent!.Name);
        Assert.Contains("chopping", play.Heard);
        Assert.Empty(play.Warnings);
    }

    [Fact]
    public void The_pad_holds_one_food_which_can_be_cut_only_there_and_as_often_as_it_has_forms()
    {
        using var play = Play.Open(Kitchen);
        var knife = play.Find<IObject>("Knife");
        play.Drag("Knife", onto: "Tomato");
        // The tomato was not on the pad, so the knife must leave it whole.
        Assert.Empty(play.FindAll("TomatoSlices"));

        play.Drag("Watermelon", onto: "ChoppingPad");
        play.Drag("Potato", onto: "ChoppingPad");
        // The potato is let go on the pad after the watermelon and is refused; it neither joins
        // nor replaces what is there.
        Assert.Equal("Watermelon", Assert.Single(play.Find("ChoppingPad").Children).Name);

        play.PickUp(knife);
        play.CarryTo(knife, play.Find("Watermelon").Position.XY);
        // Six seconds leave time for more cuts than the melon has forms. It must stop at the
        // wedges, still as a single node.
        play.Wait(seconds: 6);
        Assert.Equal("WatermelonWedges", Assert.Single(play.Find("ChoppingPad").Children).Name);
    }

    [Theory]
    [InlineData("Tomato", "Dough", "PizzaRaw")]
    [InlineData("Batter", "Apple", "ApplePieRaw")]
    [InlineData("Banana", "IceCream", "BananaSplit")]
    public void Two_foods_make_one_dish_and_both_come_back_without_making_another(
        string dropped,
        string under,
        string dish
    )
    {
        using var play = Play.Open(Kitchen);
        // Both are read before the drag: the dish is to stand where the lower food stood, and the
        // dropped one is to return to its first place.
        var (home, foot) = (play.Find(dropped).Position.XY, play.Find<IObject>(under).Bottom);
        play.Drag(dropped, onto: under);
        // Long enough for both foods to come back beside the finished dish, which is when a second
        // dish could be made by mistake.
        play.Wait(seconds: 12);
        Assert.Equal(0, Vector2.Distance(home, play.Find(dropped).Position.XY), 0.1f);
        Assert.Equal(foot, play.Find<IObject>(dish).Bottom, 0.02f);

        play.Revisit();
        Assert.All([dropped, under, dish], name => Assert.Single(play.FindAll(name)));
    }

    [Fact]
    public void The_ovens_wait_goes_to_its_next_state_only_once_its_seconds_are_up()
    {
        using var play = Play.Open(Kitchen);
        var oven = play.Find<IOOven>("BrickOven");
        Assert.Equal(0, oven.currentState);
        // Starts the waiting step directly, without food or a tap. At 0.8 seconds the one-second
        // wait is not over; at 1.2 it is, and the state has gone from 0 to 1.
        oven.StartRoutine(oven.Wait(1));
        play.Wait(seconds: 0.8f);
        Assert.Equal(0, oven.currentState);
        play.Wait(seconds: 0.4f);
        Assert.Equal(1, oven.currentState);
        Assert.True(play.Find("BrickOven/Still/Open").IsActive);
    }

    [Fact]
    public void A_dish_keeps_the_oven_open_until_it_is_taken_and_never_goes_back_in()
    {
        using var play = Play.Open(Kitchen);
        Cook(play, "Egg");
        play.Revisit();
        play.Tap("BrickOven");
        // A tap would otherwise shut the oven. With the finished egg inside, it must stay open so
        // that the dish can still be taken.
        Assert.True(play.Find("BrickOven/Still/Open").IsActive);
        Assert.True(play.Find("EggFried").IsAtOrBelow(play.Find("BrickOven")));

        play.Drag("ServingPlate", onto: "StaffTable");
        play.Drag("ServingPlate", onto: "BrickOven");
        // The plate has been out of the oven once and still carries the cooked egg, so it is not
        // let in again.
        Assert.False(play.Find("EggFried").IsAtOrBelow(play.Find("BrickOven")));
    }

    [Fact]
    public void Raw_food_is_cooked_from_a_plate_and_from_the_plate_that_stayed_in_the_oven()
    {
        using var play = Play.Open(Kitchen);
        play.Drag("Mushroom", to: play.Find("Plate").Position.XY + new Vector2(0, 0.8f));
        Cook(play, "Plate");
        // Cooking swaps the plate as well as the food: no Plate remains, and the dish lies on a
        // ServingPlate.
        Assert.Empty(play.FindAll("Plate"));

        play.Drag("Kebab", onto: "ScrapBin");
        // With the food gone, only the empty serving plate is left in the oven, and this tap shuts
        // it. That is why the dough is refused until the oven is opened by another tap.
        play.Tap("BrickOven");
        play.Drag("Dough", onto: "BrickOven");
        Assert.False(play.Find("Dough").IsAtOrBelow(play.Find("BrickOven")));

        play.Tap("BrickOven");
        play.Drag("Dough", onto: "BrickOven");
        play.Tap("BrickOven");
        play.Wait(CookingSeconds);
        Assert.Empty(play.FindAll("Kebab"));
        // The bun must lie on the serving plate that stayed behind. Single also fails if the oven
        // had brought out a second one.
        Assert.Equal(Assert.Single(play.FindAll("ServingPlate")), play.Find("Bun").Parent);
    }

    [Fact]
    public void Food_left_while_it_cooks_is_found_in_the_open_oven_and_a_tap_cooks_it()
    {
        using var play = Play.Open(Kitchen);
        play.Tap("BrickOven");
        play.Drag("Dough", onto: "BrickOven");
        play.Restart();
        // The restart comes before the cooking is over, so the dough is found raw and directly in
        // the oven, ready for the tap that cooks it.
        Assert.Equal(play.Find("BrickOven"), play.Find("Dough").Parent);

        play.Tap("BrickOven");
        play.Wait(CookingSeconds);
        play.Drag("ServingPlate", onto: "ServingCounter");
        play.Wait(seconds: 10);
        // After the ten seconds there is one bun and one new dough, so the interrupted cooking
        // left no extra copy of either.
        Assert.Single(play.FindAll("Bun"));
        Assert.Single(play.FindAll("Dough"));
    }

    [Fact]
    public void Food_without_a_cooked_form_comes_out_of_the_oven_as_it_went_in()
    {
        using var play = Play.Open(Kitchen);
        // Cheese keeps its name through the oven, which is how the drag that follows can find it.
        // Once it is out, a tap shuts the oven again.
        Cook(play, "Cheese");
        play.Drag("Cheese", onto: "StaffTable");
        play.Tap("BrickOven");

        Assert.True(play.Find("Cheese").IsAtOrBelow(play.Find("StaffTable")));
        Assert.True(play.Find("BrickOven/Still/Shut").IsActive);
    }

    [Fact]
    public void A_binned_plate_is_back_with_its_food_even_if_the_child_leaves_at_once()
    {
        using var play = Play.Open(Kitchen);
        play.Drag("Cupcake", to: play.Find("Plate").Position.XY + new Vector2(0, 1));
        play.Drag("Croissant", to: play.Find("Plate").Position.XY + new Vector2(0, 1));
        play.Drag("Plate", onto: "ScrapBin");
        // The visit ends straight after the binning, with no wait, so the plate's return cannot
        // depend on time spent in the room.
        play.Revisit();

        var plate = play.Find<IOPlateSimple>("Plate");
        // Only the cupcake, the first food put on, is on the plate that comes back; the croissant
        // is not among its contents.
        Assert.Equal("Cupcake", Assert.Single(plate.Contents).Name);
        Assert.InRange(play.Find<IObject>("Cupcake").Bottom, plate.Bottom, plate.Top);
    }

    [Fact]
    public void The_window_sill_keeps_things_side_by_side_within_its_ends_and_only_those_let_go_over_it()
    {
        using var play = Play.Open(Kitchen);
        var sill = play.Find<IEShelf>("WindowSill");
        // Let go 0.2 beyond the right end and above the sill, the shaker is still taken, but has
        // to be moved in from the edge.
        play.Drag("SaltShaker", to: new Vector2(sill.Right + 0.2f, sill.Node.Position.Y + 1.2f));
        play.Restart();

        (sill, var lemon) = (play.Find<IEShelf>("WindowSill"), play.Find<IObject>("Lemon"));
        var salt = play.Find<IObject>("SaltShaker");
        Assert.Equal(sill, salt.Parent);
        Assert.Equal(sill.Node.Position.Y, salt.Bottom, 0.01f);
        // The right limit is half the width scaled by placementRange. For a sill 4 wide with a
        // range of 0.9, that would be 1.8 from the middle. The lemon bounds it on the left, so the
        // two stand side by side.
        Assert.InRange(salt.Position.X, lemon.Position.X, sill.Node.Position.X + sill.Width / 2 * sill.placementRange);
        Assert.True(salt.Position.Z < play.Find("Lemon").Position.Z);

        // Let go 0.3 below the sill, the bottle is not lifted onto it, unlike the shaker, which
        // came from above.
        play.Drag("OliveOil", to: new Vector2(sill.Node.Position.X, sill.Bottom - 0.3f));
        Assert.NotEqual(sill, play.Find<IObject>("OliveOil").Parent);
    }

    [Fact]
    public void The_jelly_can_be_taken_only_once_the_lid_is_lifted_and_a_fresh_one_is_there_on_the_next_visit()
    {
        using var play = Play.Open(Kitchen);
        var jelly = play.Find<IOFood>("Cloche/Jelly");
        var home = jelly.Position;
        play.Drag(jelly, to: new Vector2(20, 0));
        // Under the closed lid the jelly does not move at all, so the position is compared without
        // any tolerance.
        Assert.Equal(home, jelly.Position);

        play.Tap("Cloche");
        play.Drag(jelly, onto: play.Find("ServingCounter"));
        Assert.True(jelly.Node.IsAtOrBelow(play.Find("ServingCounter")));
        play.Drag(jelly, onto: play.Find("ScrapBin"));
        // Binning destroys this jelly for good. The one found after the visit is a new object at
        // the same place.
        Assert.False(jelly.Exists());

        play.Revisit();
        Assert.Equal(home, play.Find<IOFood>("Cloche/Jelly").Position);
    }

    /// <summary>
    /// Expects a shut oven, since the tap that opens it would shut an open one. The food is left
    /// inside when this returns, and the caller takes it out or checks it there.
    /// </summary>
    private static void Cook(Play play, string food)
    {
        play.Tap("BrickOven");
        play.Drag(food, onto: "BrickOven");
        play.Wait(CookingSeconds);
    }
}
