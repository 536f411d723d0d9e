/*
 * Plays single things in the kitchen, laundry and playroom, and checks where a thing comes to
 * rest, who takes it, how it is turned and when it can be touched. Several tests first assert that
 * a thing really reaches the spot in question, because the result would otherwise prove nothing.
 * Characters are put into the room with BrindlemoorTests.Bring. Local functions that check a
 * resting place read the test's own variables, so after a revisit these are set to the newly found
 * things before the check is repeated.
 */
using Fablewick.MonsterHouse;

namespace Pobo.Game.Tests;

/// <summary>The smaller kinds of the monster house, played in its rooms.</summary>
public class BrindlemoorThingsTests
{
    [Fact]
    public void A_tissue_thrown_into_the_bin_is_gone_and_clothes_are_not_taken()
    {
        using var play = Play.Open("BrindlemoorLaundry");
        // There may be several tissues, so the bin is judged by there being one fewer and not by
        // there being none.
        var count = play.FindAll("Tissue").Count;
        play.Drag("Tissue", onto: "MonsterBin");
        Assert.Equal(count - 1, play.FindAll("Tissue").Count);
        Assert.Contains("gulp", play.Heard);

        var pyjamas = play.Find<IObject>("Pyjamas");
        play.Drag(pyjamas, play.Find("MonsterBin"));
        // Z gets smaller towards the viewer, and a carried thing is lifted far that way, so a
        // value above -40 means that it has been put down.
        Assert.True(pyjamas.Position.Z > -40, "Clothes are let down, not left at the height they were carried.");
    }

    [Fact]
    public void A_towel_let_go_on_a_character_is_not_given_to_it_and_lands_folded()
    {
        using var play = Play.Open("BrindlemoorLaundry");
        var finn = BrindlemoorTests.Bring(play, "characters/Finn", new Vector3(-3, -5.6f, 0));
        var towel = play.Find<IOTowel>("Towel");
        play.PickUp(towel);
        // Picking the towel up unfolds it, so its being folded at the end is the work of the
        // landing and not just how it began.
        Assert.True(towel.IsOpen);
        var body = finn.MainCollider.Bounds;
        play.CarryTo(towel, body.Center + new Vector2(0, body.Extents.Y * 0.6f));
        play.LetGo();
        // The hands are nodes under the character, so this rules out a towel in a hand as well as
        // one on the body.
        Assert.False(towel.Node.IsAtOrBelow(finn.Node));
        Assert.False(towel.IsOpen);
    }

    [Theory]
    [InlineData("GooglySock")]
    [InlineData("StarryTowel")]
    public void What_is_let_go_over_the_washer_comes_down_to_its_foot_in_front_of_it_and_stays(string name)
    {
        using var play = Play.Open("BrindlemoorLaundry");
        var washer = play.Find<IObject>("Washer");
        var thing = play.Find<IObject>(name);
        // Let go half the washer's height and another 0.3 above its origin. It may not stay up
        // there, nor slip behind the machine.
        play.Drag(thing, washer.Position.XY + new Vector2(0, washer.Height / 2 + 0.3f));
        play.Wait(seconds: 2);
        Assert.Equal(washer.Bottom, thing.Bottom, 0.01f);
        Assert.True(thing.Position.Z < washer.Position.Z);
        // For the sock the pattern does not match and the check passes; it bites only in the
        // towel's case.
        Assert.False(thing is IOTowel { IsOpen: true }, "A towel lies folded.");
        var left = thing.Position;
        play.Revisit();
        Assert.True(Vector3.Distance(left, play.Find(name).Position) < 0.01f);
    }

    [Theory]
    [InlineData("BrindlemoorKitchen", "Spoon", -90)]
    [InlineData("BrindlemoorKitchen", "BigSpoon", -90)]
    [InlineData("BrindlemoorKitchen", "Fork", -90)]
    [InlineData("BrindlemoorLaundry", "Toothbrush", -90)]
    public void Spoons_toothbrushes_and_cones_lie_where_they_are_put_and_stand_in_a_hand(
        string scene,
        string name,
        float lying
    )
    {
        using var play = Play.Open(scene);
        var thing = play.Find<IOSimple>(name);
        // Used for the thing as the room first has it, after it is put on the floor, and after a
        // visit. It reads the variable thing, which is why that is set anew before the last call.
        void AssertLies()
        {
            Assert.Equal(lying, thing.Node.Angle, 0.01f);
            // On its side, and down on the board it lies on, not floating at the height at which it would stand.
            if (thing.Parent is IEGroundSurface board)
                Assert.Equal(board.Top + board.localY, thing.Bottom, 0.02f);
            // The angle alone does not show that the collider turned too; a box wider than it is
            // tall does.
            var box = thing.MainCollider.Bounds.Size;
            Assert.True(box.X > box.Y, $"{name} is {box.X} wide and {box.Y} tall.");
        }
        AssertLies();

        var finn = BrindlemoorTests.Bring(play, "characters/Finn", new Vector3(-3, -5.6f, 0));
        play.Drag(thing, play.Find("Finn/LeftHand"));
        Assert.Same(finn.Node.Find("LeftHand")!.Get<IEntity>(), thing.Parent);
        // The angle is taken relative to the hand, so it holds however the hand itself is turned.
        Assert.Equal(0, thing.Node.LocalAngle, 0.01f);

        play.Drag(thing, to: new Vector2(4, -6.5f));
        AssertLies();
        play.Revisit();
        thing = play.Find<IOSimple>(name);
        AssertLies();
    }

    [Fact]
    public void A_cone_stands_in_the_bowl_as_when_filled_and_lies_flat_on_the_floor()
    {
        using var play = Play.Open("BrindlemoorKitchen");
        var cone = play.Find<IOSimple>("MintIceCream");
        var bowl = play.Find<IOPlateSimple>("MonsterBowl");
        void AssertInBowl()
        {
            Assert.Same(bowl, cone.Parent);
            Assert.Equal(0, cone.Node.Angle, 0.01f);
            Assert.True(cone.Bottom > bowl.Bottom);
        }
        AssertInBowl();

        // Two places on the floor at different heights, so that lying flat does not hang on one
        // lucky spot. The second drag also starts from a cone that is already lying.
        foreach (var floor in new[] { new Vector2(4, -6.5f), new Vector2(13, -5.2f) })
        {
            play.Drag(cone, to: floor);
            play.Wait(seconds: 1);
            Assert.Null(cone.Parent);
            // The cone lies at 90, whereas the cutlery lies at -90.
            Assert.Equal(90, cone.Node.Angle, 0.01f);
            var box = cone.MainCollider.Bounds.Size;
            Assert.True(box.X > box.Y, $"The cone is {box.X} wide and {box.Y} tall on the floor.");
        }

        // Let go 1.5 above the bowl's origin, the lying cone has to drop in and stand up again,
        // just as it stood when the room was first opened.
        play.Drag(cone, bowl.Position.XY + new Vector2(0, 1.5f));
        play.Wait(seconds: 1);
        AssertInBowl();
        play.Revisit();
        (cone, bowl) = (play.Find<IOSimple>("MintIceCream"), play.Find<IOPlateSimple>("MonsterBowl"));
        AssertInBowl();
    }

    [Fact]
    public void Pyjamas_left_at_the_open_washers_foot_are_still_there_and_not_in_its_drum_on_the_next_visit()
    {
        using var play = Play.Open("BrindlemoorLaundry");
        var washer = play.Find<IOWashingMachine>("Washer");
        // The washer is opened because only then could its drum take the pyjamas when the room is
        // loaded again.
        play.Tap(washer);
        var pyjamas = play.Find<IObject>("Pyjamas");
        // Let go over its top, they come down in front of it, where they reach up over the drum.
        play.Drag(pyjamas, washer.Position.XY + new Vector2(0, washer.Height / 2 + 0.3f));
        play.Wait(seconds: 2);
        Assert.Equal(washer.Bottom, pyjamas.Bottom, 0.01f);
        var left = pyjamas.Position;

        play.Revisit();
        pyjamas = play.Find<IObject>("Pyjamas");
        // Both are checked, the parent and the place: pyjamas pulled into the drum on loading
        // would have the wrong parent even if they hardly moved.
        Assert.NotEqual("Drum", pyjamas.Node.Parent!.Name);
        Assert.True(Vector3.Distance(left, pyjamas.Position) < 0.01f, $"Left at {left}, found at {pyjamas.Position}.");
    }

    [Fact]
    public void A_towel_carried_with_its_foot_over_the_open_drum_goes_into_it_though_it_reaches_the_machines_top()
    {
        using var play = Play.Open("BrindlemoorLaundry");
        var washer = play.Find<IOWashingMachine>("Washer");
        var drum = play.Find<IEClothsHolder>("Washer/Drum").MainCollider.Bounds;
        var stop = play.Find<IObject>("Washer/TopStop").MainCollider.Bounds;
        play.Tap(washer);
        var towel = play.Find<IOTowel>("StarryTowel");
        play.PickUp(towel);
        // The finger on the drum: the lifted towel hangs over the drum's upper part and up over the machine's top.
        var foot = new Vector2(towel.Position.X, towel.InteracteeCollider.Bounds.Min.Y) - towel.Position.XY;
        // foot is the way from the towel's origin to the middle of its lower edge. Taking it off
        // the target puts that edge 0.4 below the top of the drum, wherever the origin is.
        play.CarryTo(towel, new Vector2(drum.Center.X, drum.Max.Y - 0.4f) - foot);
        // Makes sure of the hard case: a towel that did not reach the stop would go into the drum
        // without proving anything.
        Assert.True(towel.InteracteeCollider.Bounds.Max.Y > stop.Min.Y, "The unfolded towel reaches the stop.");
        play.LetGo();
        Assert.Equal("Drum", towel.Node.Parent!.Name);

        // A sock, which the drum does not take, comes down to the foot from there.
        var sock = play.Find<IObject>("GooglySock");
        play.PickUp(sock);
        play.CarryTo(sock, new Vector2(drum.Center.X, stop.Min.Y + 0.1f));
        // The sock has to hang over the drum here, or its coming down to the foot would not show
        // that the drum refused it.
        Assert.True(sock.InteracteeCollider.Bounds.Overlaps(drum), "The sock hangs over the drum.");
        play.LetGo();
        play.Wait(seconds: 2);
        Assert.Equal(washer.Bottom, sock.Bottom, 0.01f);
    }

    [Fact]
    public void The_basket_keeps_its_food_out_of_reach_until_its_lid_is_opened()
    {
        using var play = Play.Open("BrindlemoorKitchen");
        // A berry with a parent is one that is kept somewhere, here in the basket; those that lie
        // about have none.
        var berry = play.FindAll("Bogberry").Select(node => node.Get<IObject>()!).First(food => food.Parent != null);
        Assert.False(berry.TouchCollider.Enabled);
        // It lies between the basket's back and front, where it can be seen over the rim.
        var (back, front) = (play.Find("LidBasket").Position.Z, play.Find("LidBasket/Front").Position.Z);
        // The front has the smaller Z, being nearer to the viewer, so it is the lower end of the
        // range.
        Assert.InRange(berry.Position.Z, front, back);
        play.Tap("LidBasket");
        Assert.True(berry.TouchCollider.Enabled);
        Assert.Contains("basket open", play.Heard);
        play.Drag(berry, play.Find("Cauldron"));
        Assert.Equal(1, play.Find<IOCookingPot>("Cauldron").currentState);
    }

    [Fact]
    public void The_tree_tap_cannot_be_tapped_again_until_its_drip_is_over()
    {
        using var play = Play.Open("BrindlemoorKitchen");
        var tap = play.Find<IOTreeTap>("TreeTap");
        play.Tap(tap);
        // The tap is kept from starting again by switching off its touch collider, so a finger
        // finds nothing to hit until the drip is over.
        Assert.False(tap.TouchCollider.Enabled);
        Assert.True(play.Find("TreeTap/Drop").IsActive);
        play.Wait(seconds: 1.6f);
        Assert.True(tap.TouchCollider.Enabled);
        Assert.Equal(0, tap.currentState);
        Assert.False(play.Find("TreeTap/Drop").IsActive);
    }

    [Fact]
    public void A_fruit_picked_from_the_vine_grows_again_four_seconds_later()
    {
        using var play = Play.Open("BrindlemoorKitchen");
        var bud = play.Find("FruitBud");
        var fruit = Assert.Single(bud.Children).Get<IObject>()!;
        play.ScrollTo(fruit.Position.XY);
        // Read after the scrolling, so that those frames do not count towards the four seconds.
        // The drag's own frames do count, and the 0.1 s allowed below is 6 frames.
        var picked = play.Runtime.Frame;
        play.Drag(fruit, to: new Vector2(8, -6.5f));
        Assert.Empty(bud.Children);
        play.WaitUntil(() => bud.Children.Count > 0, withinSeconds: 5);
        Assert.Equal(4, (play.Runtime.Frame - picked) / 60f, 0.1f);
        Assert.Single(bud.Children);

        // Eaten, a fruit from the vine is gone for good.
        play.Drag(fruit, play.Find("Cauldron"));
        // Six seconds is longer than the four that a new fruit takes, so the wait leaves time for
        // a return that must not happen.
        play.Wait(seconds: 6);
        Assert.False(fruit.Exists());
    }

    [Fact]
    public void The_ball_heap_hands_the_finger_a_new_ball_and_the_fuzz_maker_makes_one_at_each_tap()
    {
        using var play = Play.Open("BrindlemoorPlayroom");
        // The three kinds are added up, so the test does not depend on which of them the heap
        // gives.
        int Balls() => new[] { "SpottyBall", "SmileyBall", "StripyBall" }.Sum(name => play.FindAll(name).Count);
        var (balls, fuzzballs) = (Balls(), play.FindAll("Fuzzball").Count);
        var heap = play.Find<IObject>("BallHeap");
        play.ScrollTo(heap.Position.XY);
        play.Down(play.OnScreen(heap.TouchCollider.Bounds.Center));
        play.Step(20);
        // The finger is still down. The touch that began on the heap must by now belong to another
        // thing, the new ball, so that it can be dragged off without a second touch.
        var ball = play.Hub.iInputSystem.GetPointerEventListener(Pointer.Mouse);
        Assert.NotNull(ball);
        Assert.NotEqual(heap, ball);
        play.Move(play.OnScreen(new Vector2(2, -6)), frames: 20);
        play.LetGo();
        Assert.Equal(balls + 1, Balls());
        Assert.Equal(2, ball.Position.X, 0.5f);

        play.Tap("FuzzMaker");
        play.Tap("FuzzMaker");
        // Both taps come before the wait and each has to count, so two new fuzzballs are expected
        // and not one.
        play.Step(40);
        Assert.Equal(fuzzballs + 2, play.FindAll("Fuzzball").Count);
    }

    [Fact]
    public void The_mystery_box_shows_its_surprise_a_moment_after_it_opens_and_hides_it_after_it_shuts()
    {
        using var play = Play.Open("BrindlemoorPlayroom");
        var surprise = play.Find("MysteryBox/Surprise");
        play.Tap("MysteryBox");
        // ActiveSelf is the surprise's own switch, so the check does not lean on whether the nodes
        // above it are showing.
        Assert.False(surprise.ActiveSelf);
        play.Wait(seconds: 0.4f);
        Assert.True(surprise.ActiveSelf);
        play.Tap("MysteryBox");
        play.Wait(seconds: 0.15f);
        Assert.False(surprise.ActiveSelf);
    }

    [Fact]
    public void The_blind_slides_down_in_two_seconds_and_a_second_tap_turns_it_back()
    {
        using var play = Play.Open("BrindlemoorKitchen");
        var (blind, lerp) = (play.Find("KitchenBlind/Blind"), play.Find<IOWindowLerp>("KitchenBlind"));
        play.Tap("KitchenBlind");
        play.Wait(seconds: 2.1f);
        Assert.Equal(lerp.to.Y, blind.Position.Y, 0.05f);
        play.Tap("KitchenBlind");
        play.Wait(seconds: 0.5f);
        // Half a second after the second tap the blind need only be clearly on its way up, more
        // than 0.5 above its lowest place.
        Assert.True(blind.Position.Y > lerp.to.Y + 0.5f);
    }

    [Fact]
    public void An_eye_in_the_wall_looks_at_the_finger_and_blinks()
    {
        using var play = Play.Open("BrindlemoorKitchen");
        var eye = play.Find<FollowEye>("EyeBeam");
        play.ScrollTo(eye.Position.XY);
        // The finger is straight to the right of the eye, so the inner eye must move sideways
        // only, and no further than radius.
        play.Down(play.OnScreen(eye.Position.XY + new Vector2(3, 0)));
        play.Step(10);
        Assert.Equal(eye.Position.X + eye.radius, eye.eye.Position.X, 0.01f);
        Assert.Equal(eye.Position.Y, eye.eye.Position.Y, 0.01f);
        play.Up();
        var lid = play.Find("EyeBeam/Lid");
        play.WaitUntil(() => lid.IsActive, withinSeconds: 4);

        // Hidden in the middle of a blink, it opens its eye and goes on blinking once it shows again.
        play.Step(3);
        eye.Node.SetActive(false);
        play.Wait(seconds: 1);
        eye.Node.SetActive(true);
        play.Step();
        Assert.False(lid.IsActive);
        // Two blinks are awaited, since a single one could be the last of a round that then stops.
        for (var blink = 0; blink < 2; blink++)
        {
            play.WaitUntil(() => lid.IsActive, withinSeconds: 4);
            play.WaitUntil(() => !lid.IsActive, withinSeconds: 1);
        }
    }

    [Fact]
    public void The_rocking_boat_takes_a_character_and_sends_anything_else_to_its_stern()
    {
        using var play = Play.Open("BrindlemoorPlayroom");
        var ball = play.Find<IObject>("StripyBall");
        play.Drag(ball, play.Find("RockingBoat"));
        play.Step(20);
        // Anything but a character is moved to the stern's X, whatever part of the boat it was let
        // go on.
        Assert.Equal(play.Find("RockingBoat/Stern").Position.X, ball.Position.X, 0.1f);

        var finn = BrindlemoorTests.Bring(play, "characters/Finn", new Vector3(-16, -6, 0));
        play.Drag(finn, play.Find("RockingBoat"));
        Assert.Equal("RockingBoat", finn.Node.Parent!.Name);
    }

    [Fact]
    public void What_is_let_go_against_the_table_falls_to_the_floor_before_it_and_what_is_let_go_above_stands_on_it()
    {
        using var play = Play.Open("BrindlemoorKitchen");
        var front = play.Find<IETable>("MonsterTable/Front");
        var cake = play.Find<IObject>("SpikyDonut");
        // Only 0.5 above the front's position, this is against the face of the table and below its
        // top, so the cake must land on the floor, nearer to the viewer by the table's depth.
        play.Drag(cake, to: new Vector2(front.Node.Position.X - 1, front.Node.Position.Y + 0.5f));
        Assert.Equal(front.Bottom, cake.Bottom, 0.05f);
        Assert.Equal(front.Node.Position.Z - front.depth, cake.Position.Z, 0.01f);

        play.Drag(cake, to: new Vector2(front.Node.Position.X - 1, 1));
        Assert.Equal("Top", cake.Node.Parent!.Name);
    }

    [Fact]
    public void The_ladle_dips_into_the_cauldron_and_straightens_once_it_is_carried_away()
    {
        using var play = Play.Open("BrindlemoorKitchen");
        var ladle = play.Find<IOLadle>("Ladle");
        var cauldron = play.Find<IOCookingPot>("Cauldron");
        // The way from the ladle's origin to its spoonCollider, so that it is this part, and not
        // the origin, that is brought over the cauldron.
        var toBowl = play.Find("Ladle/spoonCollider").Position.XY - ladle.Position.XY;
        var (overPot, away) = (cauldron.MainCollider.Bounds.Center - toBowl, new Vector2(0, 4));
        play.PickUp(ladle);
        // Taken from its hook, it has tipped to hang; carried away, it straightens.
        play.CarryTo(ladle, overPot + away);
        play.Wait(seconds: 0.5f);
        // Measured and not written as a number: dipping is then checked as 20 degrees more than
        // this, and carrying away as a return to it.
        var upright = ladle.filler!.Node.Angle;

        play.CarryTo(ladle, overPot);
        play.Wait(seconds: 0.2f);
        Assert.Equal(upright + 20, ladle.filler.Node.Angle, 0.01f);

        play.CarryTo(ladle, overPot + away);
        play.Wait(seconds: 0.5f);
        Assert.Equal(upright, ladle.filler.Node.Angle, 0.01f);
    }

    [Fact]
    public void A_ladle_that_was_never_dipped_pours_nothing()
    {
        using var play = Play.Open("BrindlemoorKitchen");
        var ladle = play.Find<IOLadle>("Ladle");
        var glass = play.FindAll("HornCup").Select(node => node.Get<IOGlass>()!).First(glass => glass.Parent == null);
        play.PickUp(ladle);
        play.CarryTo(ladle, glass.MainCollider.Bounds.Center);
        // A filled ladle colours a glass within this same second in the soup test, so a glass
        // still clear here is not for want of time.
        play.Wait(seconds: 1);
        play.LetGo();
        Assert.Equal(Color.Clear, glass.filler!.Color);
    }
}
