/*
 * Exercises the castle kitchen: pairing foods into dishes, baking, soup, the knife, the trolley
 * and what each holder keeps across a visit. The tests drag things through the Play driver, wait
 * for timed steps to end, and then check parents, sprites, colours and sounds. Waits are part of
 * the checks, since dishes, baked food and returning ingredients appear only after a delay.
 * TakeFromBowl and Roll are used in that order: the first returns the dough it has laid down, and
 * the second flattens it.
 */
using Fablewick.MonsterHouse;
using PrincessCastle;

namespace Pobo.Game.Tests;

public class TallowmereKitchenTests
{
    private const string Kitchen = "TallowmereKitchen";

    [Fact]
    public void Spinach_dropped_on_an_egg_is_served_as_an_omelette_and_both_come_back()
    {
        using var play = Play.Open(Kitchen);
        var (egg, spinach) = (play.Find<IOFoodObject_Princess>("Egg"), play.Find<IOFoodObject_Princess>("Spinach"));
        // The starting places are noted before anything moves, because both foods must be back
        // there at the end.
        var (eggHome, spinachHome) = (egg.Position, spinach.Position);

        // Dropping the egg on the spinach where the spinach starts makes no dish, even after two
        // seconds. The pair works once the egg lies on the board.
        play.Drag("Egg", onto: "Spinach");
        play.Wait(seconds: 2);
        Assert.Empty(play.FindAll("GreenOmelette"));
        play.Drag("Egg", onto: "BoardTop");

        play.Drag("Spinach", onto: "Egg");
        Assert.Equal(egg.choppedSprite, egg.spriteRenderer!.Sprite);
        play.Wait(seconds: 1.5f);
        var dish = play.Find<IOFoodObject_Princess>("GreenOmelette");
        Assert.IsType<IEPlate_Princess>(dish.Parent);
        Assert.True(dish.cannotBeChopped);
        // The used egg is only faded to alpha 0 and not removed, so the same object can come back
        // later.
        Assert.Equal(0, egg.spriteRenderer.Color.A, 0.01f);

        // Four seconds after the drop both foods are home again, and the egg has its full alpha
        // and its uncut sprite.
        play.Wait(seconds: 2.5f);
        Assert.Equal(0, Vector2.Distance(eggHome.XY, egg.Position.XY), 0.05f);
        Assert.Equal(0, Vector2.Distance(spinachHome.XY, spinach.Position.XY), 0.05f);
        Assert.True(egg.Node.IsAtOrBelow(play.Find("Pantry")));
        Assert.Equal((1, egg.originalSprite), (egg.spriteRenderer.Color.A, egg.spriteRenderer.Sprite));
        Assert.Single(play.FindAll("GreenOmelette"));
        Assert.Contains("knife chop", play.Heard);
    }

    /// <summary>
    /// Each row gives the food that is dropped, the food it lands on and the dish expected. Egg on
    /// Flour, for example, must give Pancakes.
    /// </summary>
    [Theory]
    [InlineData("Carrot", "Fish", "FishAndCarrots")]
    [InlineData("Tomato", "FishFillet", "FishInTomato")]
    [InlineData("Egg", "Flour", "Pancakes")]
    [InlineData("Broccoli", "Chicken", "ChickenAndBroccoli")]
    [InlineData("Ham", "Pastry", "HamPie")]
    [InlineData("Kale", "Pumpkin", "PumpkinSalad")]
    public void Each_pair_makes_its_own_dish_on_a_plate(string dropped, string under, string dish)
    {
        using var play = Play.Open(Kitchen);
        // The lower food is first moved to the dresser, and the pair must work there as well as on
        // the board.
        play.Drag(under, onto: "Dresser/Top");
        play.Drag(dropped, onto: under);
        play.Wait(seconds: 2);
        Assert.IsType<IEPlate_Princess>(Assert.Single(play.FindAll(dish)).Get<IObject>()!.Parent);
    }

    [Fact]
    public void Spinach_let_go_across_two_eggs_makes_an_omelette_with_each()
    {
        // The eggs lie 0.9 apart around x = 0, so spinach let go at the middle is 0.45 from each
        // and touches both.
        var yaml = """
            scene Eggs:
              Kitchen:
                extends: Room
                children:
                  LeftEgg: { extends: tallowmere/Egg, at: [-0.45, -5] }
                  RightEgg: { extends: tallowmere/Egg, at: [0.45, -5] }
                  Spinach: { extends: tallowmere/Spinach, at: [8, -5] }
            """;
        using var play = Play.Open("Eggs", new PlayOptions { Yaml = yaml });
        play.Wait(seconds: 1);
        var (left, right) = (play.Find<IObject>("LeftEgg"), play.Find<IObject>("RightEgg"));
        play.Drag("Spinach", ((left.Position + right.Position) / 2).XY);
        play.Wait(seconds: 2);
        // One piece of spinach has to pair with both eggs, so two dishes are expected, not one.
        Assert.Equal(2, play.FindAll("GreenOmelette").Count);
    }

    [Fact]
    public void Dough_from_the_bowl_is_rolled_flat_and_baked_into_a_loaf_twice()
    {
        using var play = Play.Open(Kitchen);
        var board = play.Find("BoardTop");
        // The second round shows that the bowl gives dough again and that the oven is free once
        // the first loaf is out.
        for (var loaves = 1; loaves <= 2; loaves++)
        {
            var dough = TakeFromBowl(play, to: board.Position.XY + new Vector2(-0.5f, 0.2f));
            Roll(play, dough);
            // Rolling does not reshape this ball: it is switched off, and PlainDough is what goes
            // into the oven.
            Assert.False(dough.Node.IsActive);

            play.Drag("PlainDough", onto: "Hearth");
            play.Wait(seconds: 2.5f);
            var loaf = play.FindAll("Loaf")
                .Select(node => node.Get<IOEatableItem>()!)
                .Single(l => l.Parent is IEOven_Princess);
            // Used dough may still be in the tree, but none of it may be active.
            Assert.DoesNotContain(play.FindAll("PlainDough"), node => node.IsActive);
            Assert.Contains("oven poof", play.Heard);

            play.Drag(loaf, onto: play.Find("KitchenTable/Top"));
            Assert.Equal(loaves, play.FindAll("Loaf").Count);
        }
    }

    [Fact]
    public void Food_that_comes_back_after_baking_leaves_the_oven_free_for_the_next()
    {
        using var play = Play.Open(Kitchen);
        var grill = play.Find("Grill").Position;
        play.Drag("Potato", onto: "Hearth");
        play.Wait(seconds: 2.5f);
        // The grill must be back where it was once baking is done.
        Assert.Equal(0, Vector3.Distance(grill, play.Find("Grill").Position), 0.01f);
        play.Drag(play.Find<IObject>("BakedPotato"), play.Find("KitchenTable/Top"));
        // The raw potato needs this time to come back, because the next step drags it again.
        play.Wait(seconds: 6);

        play.Drag("Potato", onto: "Hearth");
        play.Wait(seconds: 2.5f);
        var baked = play.FindAll("BakedPotato").Select(node => node.Get<IObject>()!.Parent).ToList();
        Assert.Equal(2, baked.Count);
        // Of the two baked potatoes one lies on the table, so only the new one may have the oven
        // as its parent.
        Assert.Single(baked.OfType<IEOven_Princess>());
    }

    [Fact]
    public void A_beet_cooks_into_pink_soup_that_steams_on_the_lit_stove_and_the_ladle_serves_it_into_a_cup()
    {
        using var play = Play.Open(Kitchen);
        var pot = play.Find<IOCookingVessel_Princess>("Pot");
        var inside = play.Find<IECookingVessel_Princess>("Inside");
        Assert.IsType<IEBurnerShelf_Princess>(pot.Parent);
        Assert.True(pot.steam!.IsPlaying);

        play.Drag("Beet", onto: "Inside");
        play.Wait(seconds: 1.2f);
        // The expected colour is read from the beet itself. The same value is then looked for in
        // the pot, the ladle and the cup, which follows the soup all the way.
        var pink = play.Find<IOEatableItem>("Beet").eatableColor;
        Assert.Equal(pink, inside.GetLiquidColor());

        play.Tap("Knob");
        // Steam gets two seconds to stop after the knob is turned off, but must be playing at once
        // when it is turned on again.
        play.Wait(seconds: 2);
        Assert.False(pot.steam.IsPlaying);
        play.Tap("Knob");
        Assert.True(pot.steam.IsPlaying);

        var ladle = play.Find<IOCutlery_Princess>("SoupLadle");
        var cup = play.Find<IOCup_Princess>("RoseCup");
        play.PickUp(ladle);
        play.CarryTo(ladle, inside.Node.Position.XY + new Vector2(0.2f, -0.2f));
        // The ladle fills while it is held still over the pot and pours while it is held over the
        // cup, so both stops need a wait before the finger lifts.
        play.Wait(seconds: 2);
        Assert.Equal(pink, ladle.filler!.Color);
        play.CarryTo(ladle, cup.Position.XY + new Vector2(0.3f, 0.4f));
        play.Wait(seconds: 1.5f);
        play.LetGo();
        Assert.Equal(pink, cup.filler!.Color);
        Assert.True(cup.isFilled());
    }

    [Fact]
    public void The_soup_ladle_tips_over_the_pot_and_stands_up_again_once_it_is_carried_away()
    {
        using var play = Play.Open(Kitchen);
        var ladle = play.Find<IOCutlery_Princess>("SoupLadle");
        var inside = play.Find<IECookingVessel_Princess>("Inside");
        play.PickUp(ladle);
        // The angle is read after the pick-up, so it is the carried pose that the ladle must
        // return to.
        var upright = ladle.Node.Rotation;

        play.CarryTo(ladle, inside.Node.Position.XY + new Vector2(0.2f, -0.2f));
        play.Wait(seconds: 0.2f);
        Assert.Equal(Angles.ToRotation(-70), ladle.Node.Rotation);
        // The tilt is checked at 0.2 and again at 0.7 seconds, so a ladle that tips and then
        // swings back while still over the pot would fail.
        play.Wait(seconds: 0.5f);
        Assert.Equal(Angles.ToRotation(-70), ladle.Node.Rotation);

        play.CarryTo(ladle, inside.Node.Position.XY + new Vector2(0, 4));
        play.Wait(seconds: 0.5f);
        Assert.Equal(upright, ladle.Node.Rotation);
    }

    [Fact]
    public void A_beet_let_go_over_the_mouth_of_the_pot_falls_in_and_does_not_sit_on_its_rim()
    {
        using var play = Play.Open(Kitchen);
        var inside = play.Find<IECookingVessel_Princess>("Inside");
        var beet = play.Find<IOEatableItem>("Beet");

        // The beet is let go 0.4 above the top of the pot's inside, at its middle, and not dropped
        // on a named target.
        play.Drag(beet, new Vector2(inside.Node.Position.X, inside.Top + 0.4f));
        play.Wait(seconds: 1.2f);
        Assert.Equal(beet.eatableColor, inside.GetLiquidColor());
        // The colour shows that the beet was cooked; its parent shows that it was not left sitting
        // in the pot as an ordinary object.
        Assert.NotEqual(inside, beet.Parent);
    }

    [Fact]
    public void The_knife_cuts_the_produce_on_the_board_and_leaves_the_castle_foods_whole()
    {
        using var play = Play.Open(Kitchen);
        play.Drag("Potato", onto: "BoardTop");
        // The carrot is laid off the board. The knife is held at the same offset over both foods,
        // and only the potato may be cut.
        play.Drag("Carrot", onto: "Dresser/Top");
        var knife = play.Find<IOKnife_Princess>("Knife");
        play.PickUp(knife);
        play.CarryTo(knife, play.Find("Potato").Position.XY + new Vector2(0.3f, 0.6f));
        play.Wait(seconds: 1);
        play.CarryTo(knife, play.Find("Carrot").Position.XY + new Vector2(0.3f, 0.6f));
        play.Wait(seconds: 1);
        play.LetGo();

        Assert.IsType<IECuttingBoard_Princess>(play.Find<IObject>("PotatoSlices").Parent);
        var carrot = play.Find<IOFoodObject_Princess>("Carrot");
        // The carrot still shows its original sprite, so the knife has not switched it to the
        // chopped one.
        Assert.Equal(carrot.originalSprite, carrot.spriteRenderer!.Sprite);
        Assert.Contains("knife chop", play.Heard);
    }

    [Fact]
    public void A_lid_on_the_pot_keeps_food_out_until_it_is_taken_off()
    {
        using var play = Play.Open(Kitchen);
        var inside = play.Find<IECookingVessel_Princess>("Inside");
        play.Drag("Lid", onto: "Inside");
        Assert.Equal(inside, play.Find<IObject>("Lid").Parent);
        play.Drag("Beet", onto: "Inside");
        play.Wait(seconds: 1.2f);
        // Alpha 0 means there is no soup: the beet has not got past the lid.
        Assert.Equal(0, inside.GetLiquidColor().A);

        play.Drag("Lid", onto: "Dresser/Top");
        // Another food is used this time, so the colour shows that it was the mushroom that went
        // in.
        play.Drag("Mushroom", onto: "Inside");
        play.Wait(seconds: 1.2f);
        Assert.Equal(play.Find<IOEatableItem>("Mushroom").eatableColor, inside.GetLiquidColor());
    }

    [Fact]
    public void The_trolley_rolls_along_its_track_and_keeps_what_stands_on_it_across_a_visit()
    {
        using var play = Play.Open(Kitchen);
        var trolley = play.Find<IOTrolly_Princess>("Trolley");
        var (line, end) = (trolley.Position, play.Find("RightEnd").Position.X);
        // The drag asks for 8 to the right and 3 up. The trolley must stop at RightEnd and keep
        // its height, so the upward part is ignored.
        play.Drag(trolley, to: trolley.Position.XY + new Vector2(8, 3));
        Assert.Equal(end, trolley.Position.X, 0.01f);
        Assert.Equal(line.Y, trolley.Position.Y, 0.001f);
        Assert.True(play.Find("SugarBowl").IsAtOrBelow(trolley.Node));

        play.Revisit();
        trolley = play.Find<IOTrolly_Princess>("Trolley");
        Assert.Equal(end, trolley.Position.X, 0.01f);
        Assert.All(["SugarBowl", "Lid"], name => Assert.True(play.Find(name).IsAtOrBelow(trolley.Node)));
    }

    [Fact]
    public void Cups_on_their_shelf_ladles_on_the_rack_and_food_on_the_pantry_shelves_stay_there_across_a_visit()
    {
        using var play = Play.Open(Kitchen);
        // The ham and the mint cup are moved while the other things stay put, so the visit tests
        // both changed and unchanged places.
        play.Drag("Ham", onto: "Dresser/Top");
        play.Drag("MintCup", onto: "CupShelf/Shelf");
        play.Revisit();

        Assert.All(
            ["RoseCup", "LilacCup", "MintCup"],
            name => Assert.IsType<IECupStand_Princess>(play.Find<IObject>(name).Parent)
        );
        Assert.All(
            ["SoupLadle", "ServingSpoon"],
            name => Assert.IsType<IECutleryStand_Princess>(play.Find<IObject>(name).Parent)
        );
        Assert.True(play.Find("Ham").IsAtOrBelow(play.Find("Dresser")));
        Assert.True(play.Find("Fish").IsAtOrBelow(play.Find("Pantry")));
        // A moved cup must not also be made again at its old place.
        Assert.Single(play.FindAll("MintCup"));
        Assert.Empty(play.Warnings);
    }

    [Fact]
    public void The_pot_moved_to_the_other_ring_stays_on_it_across_a_visit()
    {
        using var play = Play.Open(Kitchen);
        var from = play.Find<IObject>("Pot").Parent!;
        // The target is whichever ring the pot is not on, so the test does not depend on where the
        // pot starts.
        var to = "Stove/" + (from.Name == "BurnerLeft" ? "BurnerRight" : "BurnerLeft");
        play.Drag("Pot", onto: to);
        play.Wait(seconds: 1);
        play.Revisit();

        var pot = play.Find<IOCookingVessel_Princess>("Pot");
        // Same compares identity, so the pot must hang under that very ring and not merely one of
        // the same name.
        Assert.Same(play.Find(to), pot.Parent?.Node);
        Assert.Single(play.FindAll("Pot"));
        Assert.Empty(play.Warnings);
    }

    [Fact]
    public void The_pot_on_the_lit_stove_steams_on_after_a_visit_and_not_once_the_knob_is_turned_off()
    {
        using var play = Play.Open(Kitchen);
        Assert.True(play.Find<IOCookingVessel_Princess>("Pot").steam!.IsPlaying);
        play.Revisit();
        var pot = play.Find<IOCookingVessel_Princess>("Pot");
        Assert.True(pot.steam!.IsPlaying);
        // The ring knows its pot again: a second one is not put on it.
        Assert.Same(pot, ((IEBurnerShelf_Princess)pot.Parent!).objectPresent());

        play.Tap("Knob");
        // The knob is turned off just before this visit, so state 1, which is off, has to be kept
        // along with the missing steam.
        play.Revisit();
        pot = play.Find<IOCookingVessel_Princess>("Pot");
        Assert.Equal(1, play.Find<IOSwitchingFire_Princess>("Knob").currentState);
        Assert.False(pot.steam!.IsPlaying);
        play.Tap("Knob");
        Assert.True(pot.steam.IsPlaying);
    }

    [Fact]
    public void The_broom_sweeps_while_it_is_carried()
    {
        using var play = Play.Open(Kitchen);
        var broom = play.Find<IOBroom_Princess>("Broom");
        play.PickUp(broom);
        // The broom has one child for each pose, and picking it up or letting it go swaps which of
        // them is active.
        Assert.True(play.Find("Broom/Sweeping").IsActive);
        Assert.False(play.Find("Broom/Resting").IsActive);
        play.LetGo();
        Assert.True(play.Find("Broom/Resting").IsActive);
    }

    /// <summary>A finger on the bowl takes a fresh ball of dough, which it carries to a point and lets go.</summary>
    private static IODough_Princess TakeFromBowl(Play play, Vector2 to)
    {
        var bowl = play.Find<IOSpawnObject_Princess>("DoughBowl");
        play.ScrollTo(bowl.Position.XY);
        play.Down(play.OnScreen(bowl.TouchCollider.Bounds.Center));
        // The press on the bowl makes the dough and gives it the pointer, so the same touch
        // carries it away.
        var dough = Assert.IsType<IODough_Princess>(play.Hub.iInputSystem.GetPointerEventListener(Pointer.Mouse));
        play.Step(45);
        play.CarryTo(dough, to);
        play.LetGo();
        return dough;
    }

    /// <summary>Rubs the rolling pin to and fro over the top of the dough until it is flat.</summary>
    private static void Roll(Play play, IODough_Princess dough)
    {
        var pin = play.Find<IORoller_Princess>("RollingPin");
        var top = dough.Position.XY + new Vector2(0, 0.9f);
        play.PickUp(pin);
        play.CarryTo(pin, top);
        // Each rub is measured from the same top point, +0.4 on even turns and -0.4 on odd ones,
        // so the pin swings over 0.8 units and does not drift.
        for (var rub = 0; rub < 6; rub++)
        {
            play.Move(
                play.OnScreen(
                    play.Hub.Camera.ScreenToWorld(play.OnScreen(top)) + new Vector2(rub % 2 == 0 ? 0.4f : -0.4f, 0)
                ),
                frames: 3
            );
        }
        // The pin stays held over the dough for this wait, and the caller checks straight
        // afterwards that the ball is gone.
        play.Wait(seconds: 1.5f);
        play.LetGo();
    }
}
