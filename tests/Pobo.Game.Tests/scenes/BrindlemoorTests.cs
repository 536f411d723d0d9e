/*
 * Plays the kitchen, laundry and playroom of the monster house by touch and checks what their
 * things do and what outlasts a revisit or a restart. A test opens its own Play on one room, moves
 * things about by node name, lets time run with Wait or Step, and then reads parents, angles,
 * colours, active nodes and the sounds in Heard. What is asserted before a wait must happen at
 * once; what is asserted after it may take that long. After a revisit or restart, things are
 * looked up again by name and not through the references held before.
 */
using Fablewick.MonsterHouse;

namespace Pobo.Game.Tests;

public class BrindlemoorTests
{
    private const string Kitchen = "BrindlemoorKitchen";
    private const string Laundry = "BrindlemoorLaundry";
    private const string Playroom = "BrindlemoorPlayroom";
    /// <summary>
    /// The colour expected wherever a bogberry has been used: in the soup, the ladle, the glasses
    /// and on the chameleon's body.
    /// </summary>
    private static readonly Color Bogberry = Color.FromHex(0x5b8def);

    /// <summary>
    /// The colour is followed from berry to pot to ladle to glass, so the first assertion to fail
    /// tells which hand-over broke.
    /// </summary>
    [Fact]
    public void Soup_made_of_a_bogberry_is_ladled_into_a_glass_and_the_ladle_hangs_up_again_empty()
    {
        using var play = Play.Open(Kitchen);
        play.Drag(Loose(play, "Bogberry"), play.Find("Cauldron"));
        play.Wait(seconds: 1.2f);
        var pot = play.Find<IOCookingPot>("Cauldron");
        AssertClose(Bogberry, pot.GetLiquidColor());
        Assert.Equal(1, pot.currentState);

        var ladle = play.Find<IOLadle>("Ladle");
        // More than one cup has this name. This one stands on a table top; the second pour,
        // further down, takes one that has no parent.
        var glass = play.FindAll("HornCup")
            .Select(node => node.Get<IOGlass>()!)
            .First(glass => glass.Parent?.Name == "Top");
        play.PickUp(ladle);
        // Picking the ladle up is enough to tip it to this angle. Hung up again at the end, it
        // must be back at 0.
        Assert.Equal(HoldableLadle.OffTheHook, ladle.Node.Angle, 0.01f);
        // CarryTo moves the ladle without letting go of it, so dipping and pouring both happen in
        // the hand, and the waits give them their time.
        play.CarryTo(ladle, pot.MainCollider.Bounds.Center);
        play.Wait(seconds: 0.8f);
        AssertClose(Bogberry, ladle.GetLiquidColor());
        play.CarryTo(ladle, glass.MainCollider.Bounds.Center);
        play.Wait(seconds: 1.5f);
        AssertClose(Bogberry, glass.filler!.Color);
        Assert.Equal(Color.Clear, ladle.filler!.Color);

        // Shown empty, it still gives what it last took up.
        var second = (IOGlass)Loose(play, "HornCup");
        // The way from the ladle's origin to its spoonCollider. Taking it off the target puts the
        // spoonCollider, and not the origin, at the middle of the glass.
        var toBowl = play.Find("Ladle/spoonCollider").Position.XY - ladle.Position.XY;
        play.CarryTo(ladle, second.MainCollider.Bounds.Center - toBowl);
        play.Wait(seconds: 1);
        AssertClose(Bogberry, second.filler!.Color);

        play.LetGo();
        play.Drag(ladle, play.Find("Hooks"));
        Assert.Equal("Hooks", ladle.Node.Parent!.Name);
        Assert.Equal(0, ladle.Node.Angle, 0.01f);
    }

    [Fact]
    public void The_jug_tips_over_a_glass_fills_it_and_straightens_when_let_go()
    {
        using var play = Play.Open(Kitchen);
        var jug = play.Find<IORotatingFiller>("Jug");
        var glass = Loose(play, "HornCup") as IOGlass;
        play.PickUp(jug);
        // The jug's origin is held 1.5 to the left of the glass and 1.3 above it, beside it and
        // not on it, and pouring has to start from there.
        play.CarryTo(jug, glass!.Position.XY + new Vector2(-1.5f, 1.3f));
        play.Wait(seconds: 1.2f);
        Assert.Contains("water or juice pouring sound", play.Heard);
        AssertClose(jug.GetLiquidColor(), glass.filler!.Color);
        play.LetGo();
        // No wait stands between letting go and this check, so the jug may not take its time to
        // straighten.
        Assert.Equal(0, jug.renderer.Node.LocalAngle, 0.01f);
    }

    [Fact]
    public void The_jar_fills_the_glass_under_its_tap()
    {
        using var play = Play.Open(Kitchen);
        // The mug is in the slot from the start, so a tap on the jar is all that is needed to fill
        // it.
        var jarGlass = play.Find<IOGlass>("MonsterMug");
        Assert.Equal("Slot", jarGlass.Node.Parent!.Name);
        play.Tap("BigJar");
        play.Wait(seconds: 0.7f);
        AssertClose(Color.FromHex(0xff9f43), jarGlass.filler!.Color);
        Assert.Contains("water or juice pouring sound", play.Heard);
    }

    [Fact]
    public void A_cup_left_before_the_jars_full_slot_does_not_take_its_place_on_the_next_visit()
    {
        using var play = Play.Open(Kitchen);
        var cup = (IOGlass)Loose(play, "HornCup");
        // MonsterMug already fills this slot, so the cup is refused and is left without a parent.
        play.Drag(cup, play.Find("BigJar/Slot"));
        Assert.Null(cup.Parent);
        play.Restart();
        Assert.Equal("Slot", play.Find("MonsterMug").Parent!.Name);
        // Exactly one cup may be without a parent, the one that was refused. None would mean that
        // something had taken it in on loading, two that it had been doubled or that another had
        // come loose.
        Assert.Single(play.FindAll("HornCup"), node => node.Get<IObject>()!.Parent == null);
    }

    [Fact]
    public void The_machine_gives_an_ice_cream_its_next_look_and_the_chameleon_takes_the_colour_of_what_it_eats()
    {
        using var play = Play.Open(Kitchen);
        var iceCream = play.Find<IOIceCreamMonster>("IceCream");
        var picture = iceCream.Node.Get<SpriteRenderer>()!;
        Assert.Equal("ice-cream-berry", picture.Sprite!.Name);
        // The ice cream is in the slot from the start. It is put down elsewhere first, so that the
        // next drag really tries whether the slot takes it.
        play.Drag(iceCream, to: new Vector2(13, -6.5f));
        play.Drag(iceCream, play.Find("IceCreamMachine/Slot"));
        Assert.Equal("Slot", iceCream.Node.Parent!.Name);
        play.Tap("IceCreamMachine");
        // A new look at once, without the machine pouring over it.
        Assert.Equal("ice-cream-mint", picture.Sprite!.Name);
        play.Wait(seconds: 0.5f);
        // The same tap with a glass in the slot must give this sound, as the milkshake test
        // checks, so its absence shows that the machine tells an ice cream from a glass.
        Assert.DoesNotContain("machine whirr", play.Heard);

        var body = play.Find<SpriteRenderer>("Chameleon/Body");
        // Read before the meal, because the new colour is measured against it afterwards.
        var green = body.Color;
        play.Drag(iceCream, play.Find("Chameleon"));
        play.Wait(seconds: 1);
        // Eaten, it comes back to its place a while later, as food does.
        Assert.True(iceCream.IsAway);
        // Mint, as it looked when it was eaten, and not the berry that it was at first; and plainly not its own green.
        // Mint is green before it is blue, or it reads as aqua.
        var mint = body.Color;
        // A tolerance of 0.05 lets each channel miss by about 13 steps of 255.
        AssertClose(Color.FromHex(0xb5efd0), mint, 0.05f);
        // The lower bound, 40, is twenty times the difference that can just be seen, so a faint
        // shift of the green does not pass for a change.
        Assert.InRange(ColourDistance(green, mint), 40, 200);
        // For b5efd0, green less blue is (239 - 208) / 255 = 0.12 and green less red is (239 -
        // 181) / 255 = 0.23. The tolerance above would alone let the first shrink to 0.02, which
        // is why the hue is checked by itself.
        Assert.True(mint.G - mint.B > 0.1f && mint.G - mint.R > 0.1f, $"{mint} does not read as mint.");
        Assert.Contains("eating", play.Heard);

        play.Drag(Loose(play, "Bogberry"), play.Find("Chameleon"));
        play.Wait(seconds: 1);
        AssertClose(Bogberry, body.Color, 0.05f);
    }

    // The vine's pot takes a cone let go on it from above, as a bowl does, and keeps it, whether the cone's tip was let
    // go in the pot or well above its rim; one let go low on it does not lie across its rim but falls to the floor in front.
    [Theory]
    [InlineData(-0.3f)]
    [InlineData(0.4f)]
    [InlineData(1.8f)]
    public void A_cone_let_go_on_the_vine_s_pot_stands_in_it_and_one_let_go_low_falls_in_front(float overRim)
    {
        using var play = Play.Open(Kitchen);
        var pot = play.Find<IOPlateSimple>("VinePot");
        var rim = pot.TouchCollider.Bounds.Max.Y;
        var cone = play.Find<IOIceCreamMonster>("IceCream");
        // Aims the cone's lower end and not its origin: cone.Position.Y - cone.Bottom is how far
        // the origin is above that end. With overRim at 0.4 the end is let go 0.4 above the rim,
        // with -0.3 it is 0.3 below it, inside the pot.
        play.Drag(cone, new Vector2(pot.Position.X, rim + overRim + cone.Position.Y - cone.Bottom));
        play.Wait(seconds: 1);
        Assert.Same(pot, cone.Parent);
        Assert.InRange(cone.Node.Angle, -2, 2);
        // The cone's lower end has to be inside the pot, neither through its bottom nor perched on
        // top of the rim.
        Assert.InRange(cone.Bottom, pot.Bottom, rim);
        play.Revisit();
        pot = play.Find<IOPlateSimple>("VinePot");
        Assert.Same(pot, play.Find<IOIceCreamMonster>("IceCream").Parent);

        var mint = play.Find<IOIceCreamMonster>("MintIceCream");
        // This time the middle of the collider is aimed, at 0.2 below the pot's bottom. The
        // bracket is the way from that middle to the origin, which is the point that Drag places.
        play.Drag(
            mint,
            new Vector2(pot.Position.X, pot.Bottom - 0.2f) + (mint.Position.XY - mint.MainCollider.Bounds.Center)
        );
        play.Wait(seconds: 1);
        Assert.Null(mint.Parent);
        // A smaller Z is nearer to the viewer, so this says that the cone is in front of the pot.
        Assert.True(mint.Position.Z < pot.Position.Z);
        // Either is enough to show that it does not lie across the rim: its top is hardly above
        // the pot's bottom, or its origin is below it.
        Assert.True(mint.Top < pot.Bottom + 0.1f || mint.Position.Y < pot.Bottom);
    }

    [Fact]
    public void A_glass_in_the_machine_is_filled_with_milkshake()
    {
        using var play = Play.Open(Kitchen);
        // The ice cream is in the machine's slot from the start and has to make room for the
        // glass.
        play.Drag("IceCream", to: new Vector2(13, -6.5f));
        var glass = (IOGlass)Loose(play, "HornCup");
        play.Drag(glass, play.Find("IceCreamMachine/Slot"));
        Assert.Equal("Slot", glass.Node.Parent!.Name);
        play.Tap("IceCreamMachine");
        play.Wait(seconds: 0.7f);
        AssertClose(Color.FromHex(0xffc6e0), glass.filler!.Color);
        Assert.Contains("machine whirr", play.Heard);
    }

    [Fact]
    public void A_towel_is_washed_and_hung_up_unfolded()
    {
        using var play = Play.Open(Laundry);
        var washer = play.Find<IOWashingMachine>("Washer");
        var towel = play.Find<IOTowel>("Towel");
        // This tap opens the washer so that the drum can take the towel. The next one, with the
        // towel inside, starts the wash.
        play.Tap("Washer");
        play.Drag(towel, play.Find("Washer/Drum"));
        Assert.Equal("Drum", towel.Node.Parent!.Name);
        Assert.False(towel.IsOpen);

        play.Tap("Washer");
        // While it washes, the drum is switched off and the moving picture shows in its stead. The
        // towel is a child of the drum, so it is seen again only once the drum is back.
        Assert.False(play.Find("Washer/Drum").IsActive);
        Assert.True(play.Find("Washer/AnimMachine").IsActive);
        play.Wait(seconds: 3.7f);
        // State 1 is that of an open washer: it opens by itself after the wash, and the towel can
        // be taken out without another tap.
        Assert.Equal(1, washer.currentState);
        Assert.True(towel.Node.IsActive);
        Assert.Contains("washing", play.Heard);

        play.Drag(towel, play.Find("TowelRail"));
        Assert.Equal("TowelRail", towel.Node.Parent!.Name);
        Assert.True(towel.IsOpen);
        // The towel hangs down from the rail, with its lower edge 1.8 below the rail's position.
        Assert.Equal(play.Find("TowelRail").Position.Y - 1.8f, towel.Bottom, 0.05f);

        // The rail keeps its towels, and they hang unfolded again.
        play.Revisit();
        // Only open towels are counted, so one that came back folded fails the test just as a lost
        // one does.
        Assert.Equal(3, play.Find("TowelRail").Children.Count(child => child.Get<IOTowel>() is { IsOpen: true }));
    }

    [Fact]
    public void The_tub_machine_takes_a_towel_while_open_washes_it_shut_and_keeps_it()
    {
        using var play = Play.Open(Laundry);
        var tub = play.Find<IOWM>("TubMachine");
        var towel = play.Find<IOTowel>("StarryTowel");
        play.Drag(towel, tub.Node);
        // The tub is still shut here and has to refuse the towel; the same drag succeeds after the
        // tap.
        Assert.NotEqual(tub.Node, towel.Node.Parent);

        play.Tap(tub);
        Assert.True(play.Find("TubMachine/Open").IsActive);
        Assert.Contains("tub door", play.Heard);
        play.Drag(towel, tub.Node);
        Assert.Equal(tub.Node, towel.Node.Parent);
        Assert.False(towel.IsOpen);
        // One towel at a time.
        var other = play.Find<IOTowel>("DottyTowel");
        play.Drag(other, tub.Node);
        Assert.NotEqual(tub.Node, other.Node.Parent);

        play.Tap(tub);
        // Shutting the tub with a towel inside starts the wash straight away and hides the towel.
        Assert.False(towel.Node.IsActive);
        Assert.True(play.Find("TubMachine/Washing").IsActive);
        Assert.Contains("tub washing", play.Heard);
        // Busy while it washes.
        play.Tap(play.OnScreen(tub.Position.XY));
        // A towel that showed here would mean that the tap had opened the tub in the middle of the
        // wash.
        Assert.False(towel.Node.IsActive);
        play.Wait(seconds: 2.6f);
        // The tub has opened by itself when the wash is over, and the picture of it standing still
        // has taken the place of the washing one.
        Assert.True(play.Find("TubMachine/Open").IsActive);
        Assert.True(play.Find("TubMachine/Still").IsActive);
        Assert.False(play.Find("TubMachine/Washing").IsActive);
        Assert.True(towel.Node.IsActive);

        var left = towel.Position;
        play.Revisit();
        towel = play.Find<IOTowel>("StarryTowel");
        Assert.Equal("TubMachine", towel.Node.Parent!.Name);
        Assert.True(Vector3.Distance(left, towel.Position) < 0.01f);
        Assert.True(play.Find("TubMachine/Open").IsActive);
        // Being in its old place is not enough: after the visit the towel must still come out when
        // it is dragged.
        play.Drag(towel, play.Find("TowelRail"));
        Assert.Equal("TowelRail", towel.Node.Parent!.Name);
    }

    [Fact]
    public void Soap_foams_over_a_character_and_the_character_sits_on_the_bench()
    {
        using var play = Play.Open(Laundry);
        var finn = Bring(play, "characters/Finn", new Vector3(13.4f, -5.6f, 0));
        var soap = play.Find<IOSoap>("MonsterSoap");
        play.PickUp(soap);
        var body = finn.MainCollider.Bounds;
        // Extents is half the size, so the soap is aimed at 0.5 + 0.6 / 2 = 0.8 of the body's
        // height.
        play.CarryTo(soap, body.Center + new Vector2(0, body.Extents.Y * 0.6f));
        // The foam lasts only as long as the soap is held there; letting go puts it out at once.
        Assert.True(soap.bubbles!.IsActive);
        play.LetGo();
        Assert.False(soap.bubbles.IsActive);
        play.Drag("Spray", to: new Vector2(-3, -6.5f));
        Assert.Contains("spritz", play.Heard);

        play.Drag("Towel", to: new Vector2(19, -6.5f));
        play.Drag(finn, play.Find("FluffyBench"));
        Assert.Equal("FluffyBench", finn.Node.Parent!.Name);
    }

    [Fact]
    public void A_record_plays_on_the_gramophone_and_the_radio_goes_round_its_stations()
    {
        using var play = Play.Open(Playroom);
        play.Drag("Record", onto: "Gramophone");
        Assert.True(play.Find("Gramophone/Notes").IsActive);
        Assert.Contains("record tune hop", play.Heard);
        // Taking the record off is all it takes to stop the notes.
        play.Drag("Record", to: new Vector2(-16, -6.5f));
        Assert.False(play.Find("Gramophone/Notes").IsActive);

        var radio = play.Find<IORadio_MonsterHouse>("MonsterRadio");
        var heard = new List<string>();
        foreach (var station in new[] { "station sunny", "station sleepy", "station bouncy" })
        {
            play.Tap(radio);
            Assert.True(play.Find("MonsterRadio/Notes").IsActive);
            // The last sound is noted after each tap, so the list proves the order of the stations
            // and not merely that each was heard at some time.
            heard.Add(play.Heard.Last());
        }
        Assert.Equal(["station sunny", "station sleepy", "station bouncy"], heard);
        // Off has its own place in the round: taps one to three give the stations, the fourth
        // silence, and the fifth the first station again.
        play.Tap(radio);
        Assert.False(play.Find("MonsterRadio/Notes").IsActive);
        Assert.Equal("radio-off", play.Find<SpriteRenderer>("MonsterRadio").Sprite!.Name);
        play.Tap(radio);
        Assert.True(play.Find("MonsterRadio/Notes").IsActive);
        Assert.Equal("station sunny", play.Heard.Last());
    }

    [Fact]
    public void What_is_left_on_and_beside_the_rocking_boat_stays_there_across_a_visit_and_a_restart()
    {
        using var play = Play.Open(Playroom);
        var boat = play.Find("RockingBoat");
        // The saucer is wide enough to touch the rocking boat where it is sent; the blocks are not.
        string[] toys = ["MonsterBlocks", "ToySaucer"];
        foreach (var toy in toys)
        {
            play.Drag(toy, onto: "RockingBoat");
            play.Wait(seconds: 1);
            // The boat must not take a toy as its passenger, even when the toy is let go right on
            // it.
            Assert.NotEqual(boat, play.Find(toy).Parent);
        }
        var finn = play.TakeFromDrawer("Finn", new Vector2(-16, -3.5f));
        play.CloseDrawer();
        play.Drag(finn, boat);
        Assert.Equal(boat, finn.Node.Parent);
        // The places are noted only once Finn is aboard. Over the next three seconds they must
        // stay exactly the same, so that even a slow drift fails; after a return a hundredth is
        // allowed.
        var left = toys.Select(toy => play.Find(toy).Position).ToList();
        play.Wait(seconds: 3);
        Assert.Equal(left, toys.Select(toy => play.Find(toy).Position));
        Assert.True(
            play.Find<IObject>("ToySaucer").Position.Z < boat.Position.Z,
            "The saucer lies in front of the boat."
        );

        // The two returns follow one another in the same session, so the restart begins with what
        // the revisit brought back, and a small shift at each loading would add up.
        foreach (var comeBack in new Action[] { play.Revisit, play.Restart })
        {
            comeBack();
            play.Wait(seconds: 2);
            foreach (var (toy, place) in toys.Zip(left))
                Assert.True(
                    Vector3.Distance(place, play.Find(toy).Position) < 0.01f,
                    $"{toy} is at {play.Find(toy).Position}, left at {place}."
                );
            Assert.Equal("RockingBoat", play.Find("Finn").Parent!.Name);
        }
    }

    [Fact]
    public void A_tap_opens_the_gift_box_with_its_sound_and_open_shape_and_a_second_tap_shuts_it_again()
    {
        using var play = Play.Open(Playroom);
        var box = play.Find<IOGiftBox>("GiftBox");
        var touch = (BoxCollider2D)box.TouchCollider;
        // The shut sizes are noted first, because opening the box changes these same two
        // colliders.
        var (shutSize, shutMain) = (touch.Size, box.MainCollider.Size);

        play.Tap(box);
        Assert.True(box.IsOpen);
        Assert.Contains("gift open", play.Heard);
        // The shapes have to follow the tap at once, whereas the picture is looked at only after
        // 0.3 s.
        Assert.Equal(box.openTouchColSize, touch.Size);
        Assert.Equal(box.openMainCol, box.MainCollider.Size);
        play.Wait(seconds: 0.3f);
        Assert.True(play.Find("GiftBox/Open").IsActive);

        play.Tap(box);
        Assert.False(box.IsOpen);
        Assert.Contains("gift shut", play.Heard);
        Assert.Equal(shutSize, touch.Size);
        Assert.Equal(shutMain, box.MainCollider.Size);
        play.Wait(seconds: 0.3f);
        Assert.True(play.Find("GiftBox/Shut").IsActive);
    }

    [Fact]
    public void The_key_unlocks_the_gift_box_and_the_instruments_go_into_it()
    {
        using var play = Play.Open(Playroom);
        var box = play.Find<IOGiftBox>("GiftBox");
        var key = play.Find<IOKey>("GoldKey");
        play.PickUp(key);
        play.CarryTo(key, box.Position.XY);
        // The key is still in the hand here: touching the box with it is enough, and it need not
        // be let go.
        Assert.True(box.IsOpen);
        play.LetGo();
        Assert.True(play.Find("GiftBox/Open").IsActive);
        // Once let go, the key comes down to the foot of the box and does not stay up where it was
        // used.
        Assert.True(key.Bottom < box.Bottom + 0.05f);

        play.Drag("MonsterHorn", onto: "HornPlace");
        play.Drag("Maraca", onto: "MaracaPlace");
        Assert.Equal("HornPlace", play.Find("MonsterHorn").Parent!.Name);
        Assert.Equal("MaracaPlace", play.Find("Maraca").Parent!.Name);
    }

    [Fact]
    public void What_is_behind_the_shut_pantry_is_out_of_reach_until_it_opens()
    {
        using var play = Play.Open(Kitchen);
        var cheese = play.Find<IObject>("MoonCheese");
        play.Wait(seconds: 0.5f);
        // Out of reach means that the touch collider is off. The cheese itself is in the room and
        // can be found by name.
        Assert.False(cheese.TouchCollider.Enabled);
        play.Tap("Pantry/Door");
        play.Wait(seconds: 0.5f);
        play.Drag(cheese, play.Find("Cauldron"));
        Assert.Equal(1, play.Find<IOCookingPot>("Cauldron").currentState);
        play.Tap("Pantry/Door");
        play.Wait(seconds: 0.5f);
        // The cheese has gone into the pot, so the cookie that was left behind has to show that
        // shutting the door puts things out of reach again.
        Assert.False(play.Find<IObject>("MonsterCookie").TouchCollider.Enabled);
        Assert.Equal("wooddoorclose", play.Heard.Last());
    }

    [Fact]
    public void The_pantry_follows_its_door_on_time_however_fast_it_is_tapped()
    {
        using var play = Play.Open(Kitchen);
        var (door, cookie, cheese) = (
            play.Find<IObject>("Pantry/Door"),
            play.Find<IObject>("MonsterCookie"),
            play.Find<IObject>("MoonCheese")
        );
        play.Tap(door);
        play.Wait(seconds: 0.5f);
        Assert.True(cookie.TouchCollider.Enabled);

        // The cheese is taken as the door shuts; what is left goes out of reach no later for that, 0.3 s after.
        play.Tap(door);
        // At 60 frames a second, 7 steps and then 11 make 18, which is 0.3 s. The cookie can still
        // be reached after the first lot and no longer after the second.
        play.Step(7);
        play.Down(play.OnScreen(cheese.TouchCollider.Bounds.Center));
        Assert.True(cookie.TouchCollider.Enabled);
        play.Step(11);
        Assert.False(cookie.TouchCollider.Enabled);
        // Held long enough not to be a tap, which would open the door again.
        play.Wait(seconds: 0.2f);
        play.LetGo();
        Assert.Equal(0, ((IOSimpleTap)door).currentState);

        // Opened, shut and opened again at once, it does not come to: no thud, no breathing while it is open.
        play.Tap(door);
        play.Tap(door);
        play.Tap(door);
        // Marks where to start listening, because the door has shut once before in this test and
        // its thud may already be in the list.
        var heard = play.Heard.Count;
        play.Wait(seconds: 0.5f);
        Assert.DoesNotContain("wooddoorclose", play.Heard.Skip(heard));
        Assert.False(play.Find("Pantry/Door/Idle").ActiveSelf);
        Assert.True(cookie.TouchCollider.Enabled);
    }

    [Fact]
    public void The_cupboard_its_hatch_and_the_magic_door_open()
    {
        using var play = Play.Open(Laundry);
        play.Tap("LinenCupboard");
        Assert.True(play.Find("LinenCupboard/Open").IsActive);
        Assert.True(play.Find("LinenCupboard/Lit").IsActive);
        // Shut, its doors change at once and the light inside goes out a moment later.
        play.Tap("LinenCupboard");
        Assert.True(play.Find("LinenCupboard/Shut").IsActive);
        Assert.True(play.Find("LinenCupboard/Lit").IsActive);
        play.Wait(seconds: 0.4f);
        // The light lags behind the doors by up to 0.4 s. The last part of the test leans on this.
        Assert.False(play.Find("LinenCupboard/Lit").IsActive);
        play.Tap("Hatch");
        Assert.True(play.Find("Hatch/Mouse").IsActive);
        play.Tap("MagicDoor");
        Assert.True(play.Find("MagicDoor/Butterfly").IsActive);
        play.Wait(seconds: 0.3f);
        Assert.Contains("magic door open", play.Heard);

        // Opened, shut and opened again at once, its doors show it open.
        play.Tap("LinenCupboard");
        play.Tap("LinenCupboard");
        play.Tap("LinenCupboard");
        play.Wait(seconds: 0.5f);
        // Half a second is longer than the light needs to go out, so a switching-off still pending
        // from the middle tap would have shown by now.
        Assert.True(play.Find("LinenCupboard/Open").IsActive);
        Assert.True(play.Find("LinenCupboard/Lit").IsActive);
    }

    [Fact]
    public void A_character_bounces_on_the_trampoline_and_slides_down_the_slide()
    {
        using var play = Play.Open(Playroom);
        var finn = Bring(play, "characters/Finn", new Vector3(9, -6, 0));
        play.Drag(finn, play.Find<IETrampoline>("Trampoline").Node);
        Assert.Equal("Bed", finn.Node.Parent!.Name);
        var heights = new List<float>();
        // Notes the height once a frame for 60 frames, which is one second. The highest and lowest
        // have to be more than 1 apart, so a character that merely sits on the bed fails.
        for (var frame = 0; frame < 60; frame++, play.Step())
            heights.Add(finn.Position.Y);
        Assert.True(heights.Max() - heights.Min() > 1);

        play.Drag(finn, play.Find("Slide/Top"));
        play.Wait(seconds: 1);
        var foot = play.Find("Slide/Foot").Position;
        // The slide has to be over within the second, with the character's lower edge, and not its
        // origin, at the height of the foot.
        Assert.Equal(foot.X, finn.Position.X, 0.05f);
        Assert.Equal(foot.Y, finn.Bottom, 0.05f);
    }

    [Fact]
    public void Cutlery_and_tools_turn_only_when_really_taken_and_let_go_and_lie_or_hang_straight_after_a_visit()
    {
        using var play = Play.Open(Kitchen);
        var (spoon, spatula, ladle) = (
            play.Find<IObject>("Spoon"),
            play.Find<IOSpatula>("Spatula"),
            play.Find<IOLadle>("Ladle")
        );
        // Each tool is paired with the angle it has in the hand: 60 for the spoon, and for the two
        // that hang on hooks the angle they take when they come off.
        foreach (
            var (tool, held) in new[]
            {
                (spoon, 60f),
                (spatula, HoldableLadle.OffTheHook),
                (ladle, HoldableLadle.OffTheHook),
            }
        )
        {
            play.PickUp(tool);
            Assert.Equal(held, tool.Node.Angle, 0.01f);
            // A second finger on it is refused, and turns nothing.
            play.Down(play.OnScreen(tool.TouchCollider.Bounds.Center), pointer: 1);
            play.Up(pointer: 1);
            Assert.Equal(held, tool.Node.Angle, 0.01f);
            // The spoon is let go where it is and has to lie down at once. The hanging tools are
            // put on the floor at different places, away from the hooks, to be hung up after the
            // visit.
            if (tool == spoon)
            {
                play.LetGo();
                Assert.Equal(-90, spoon.Node.Angle, 0.01f);
            }
            else
                play.Drag(tool, to: new Vector2(tool == ladle ? -4 : -6, -6.3f));
        }

        // The spoon is carried out of the room; the tools were left lying on the floor.
        play.PickUp(spoon);
        // The spoon is still held when the room is left. LiftAll raises the finger only after the
        // return, and the 40 steps give the spoon time to come to rest.
        play.Revisit();
        play.LiftAll();
        play.Step(40);
        Assert.Equal(-90, play.Find("Spoon").Angle, 0.01f);
        foreach (var name in new[] { "Spatula", "Ladle" })
        {
            var tool = play.Find<IObject>(name);
            play.Drag(tool, play.Find("Hooks"));
            Assert.Equal("Hooks", tool.Node.Parent!.Name);
            Assert.Equal(0, tool.Node.Angle, 0.01f);
        }
        // The filler is a node that tilts by itself when the ladle dips, so the ladle hanging
        // straight does not prove that its filler does.
        Assert.Equal(0, play.Find<IOLadle>("Ladle").filler!.Node.Angle, 0.01f);
    }

    [Fact]
    public void What_lies_in_the_stand_the_slot_the_machine_and_on_the_bench_is_kept_and_no_fruit_is_doubled()
    {
        using var play = Play.Open(Kitchen);
        play.Wait(seconds: 0.5f);
        // Counted before the visit, with the fruit on the vine among them. Afterwards the bud must
        // have a single child and the sum must be the same, or loading has grown a second fruit
        // beside the saved one.
        var fruits = Fruits(play);
        play.Revisit();
        Assert.Equal("Hooks", play.Find("Spatula").Parent!.Name);
        Assert.Equal("Slot", play.Find("IceCream").Parent!.Name);
        Assert.Equal("FluffyBench", play.Find("HornTeapot").Parent!.Name);
        play.Wait(seconds: 0.5f);
        Assert.Single(play.Find("FruitBud").Children);
        Assert.Equal(fruits, Fruits(play));

        play.Go(Laundry);
        play.Tap("Washer");
        play.Drag("Towel", onto: "Washer/Drum");
        play.Go(Playroom);
        play.Drag("Record", onto: "Gramophone");
        // Refused by the full gramophone, it lies at its foot, and does not take the other's place next time.
        play.Drag("BlueRecord", onto: "Gramophone");
        play.Restart();
        Assert.Equal("Gramophone", play.Find("Record").Parent!.Name);
        // The refused record belongs to the room itself, and the loading must not hand it to the
        // gramophone at whose foot it lies.
        Assert.Equal("Playroom", play.Find("BlueRecord").Parent!.Name);
        Assert.True(play.Find("Gramophone/Notes").IsActive);
        play.Go(Laundry);
        Assert.Equal("Drum", play.Find("Towel").Parent!.Name);
        // The washer was opened before the towel went in, and it has to come back open with the
        // towel still in its drum.
        Assert.Equal(1, play.Find<IOWashingMachine>("Washer").currentState);
    }

    [Fact]
    public void A_thing_let_go_over_the_shut_pantry_stays_at_its_foot_across_a_visit()
    {
        using var play = Play.Open(Kitchen);
        var door = play.Find<IObject>("Pantry/Door");
        play.Drag("MonsterBowl", to: new Vector2(-19, 1.5f));
        var plate = play.Find<IObject>("MonsterBowl");
        // The bowl is let go well up the door. It may not hang there, and comes down until its
        // lower edge is level with the door's.
        Assert.Equal(door.Bottom, plate.Bottom, 0.01f);
        var left = plate.Position;
        play.Revisit();
        Assert.Equal(0, Vector3.Distance(left, play.Find("MonsterBowl").Position), 0.01f);
    }

    [Fact]
    public void The_round_door_leads_to_the_next_room_to_be_played()
    {
        using var play = Play.Open(Kitchen);
        play.Tap("DoorToLaundry");
        // The tap only sets the change of room going, so the hub is not asked for its scene until
        // the new one is there.
        play.WaitForScene();
        Assert.Equal(Laundry, play.Hub.sceneId);
        Assert.True(play.Hub.IsPlayMode());
    }

    /// <summary>One that lies about, not in the basket.</summary>
    private static IObject Loose(Play play, string name) =>
        play.FindAll(name).Select(node => node.Get<IObject>()!).First(thing => thing.Parent == null);

    /// <summary>
    /// The three kinds are added up, so an extra fruit shows whichever of them it is.
    /// </summary>
    private static int Fruits(Play play) =>
        play.FindAll("StarPear").Count + play.FindAll("Fuzzpeach").Count + play.FindAll("Bogberry").Count;

    /// <summary>Puts a character into the room, as the drawer does.</summary>
    internal static IObject Bring(Play play, string guid, Vector3 at)
    {
        var template = AssetLoader.instance!.LoadAssetByGUID<IObject>(guid)!;
        var character = play.Hub.Spawn(template, at);
        // No finger has held the character, so its release is called by hand. The 40 steps after
        // it, two thirds of a second, let it come to rest before a test takes hold of it.
        character.OnReleased();
        play.Step(40);
        return character;
    }

    /// <summary>How far apart two colours look: the distance between them in CIE L*a*b*, where 2 is just seen.</summary>
    private static float ColourDistance(Color one, Color other)
    {
        static Vector3 Lab(Color colour)
        {
            // Undoes the sRGB curve, since the sums below need linear light: a straight line near
            // black and a power above it. A channel of 0.5 becomes about 0.21.
            static float Linear(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
            // A cube root, with a straight line for very dark values. The two meet at 0.008856,
            // where both give about 0.207, so there is no jump.
            static float F(float v) => v > 0.008856f ? MathF.Cbrt(v) : 7.787f * v + 16f / 116;
            var (r, g, b) = (Linear(colour.R), Linear(colour.G), Linear(colour.B));
            // The weights turn linear RGB into XYZ, and the divisors in x and z scale it to the
            // white point. White thus gives about 1 in all three, which is a lightness of 100 with
            // no hue.
            var x = F((0.4124f * r + 0.3576f * g + 0.1805f * b) / 0.95047f);
            var y = F(0.2126f * r + 0.7152f * g + 0.0722f * b);
            var z = F((0.0193f * r + 0.1192f * g + 0.9505f * b) / 1.08883f);
            return new Vector3(116 * y - 16, 500 * (x - y), 200 * (y - z));
        }
        return Vector3.Distance(Lab(one), Lab(other));
    }

    /// <summary>
    /// Compares red, green and blue one by one and leaves out alpha; an empty filler is therefore
    /// checked with Assert.Equal against Color.Clear. The usual tolerance of 0.01 is between 2 and
    /// 3 steps of 255.
    /// </summary>
    private static void AssertClose(Color expected, Color actual, float tolerance = 0.01f)
    {
        Assert.True(
            MathF.Abs(expected.R - actual.R) <= tolerance
                && MathF.Abs(expected.G - actual.G) <= tolerance
                && MathF.Abs(expected.B - actual.B) <= tolerance,
            $"Expected {expected}, but it is {actual}."
        );
    }
}
