/*
 * Plays the CityTerminal scene through simulated fingers: the check-in desk, the wrapping table,
 * the body scanner, the trolley, the buggy and the machines. Each test opens its own Play, brings
 * characters in from the drawer or through BringIn, drags and taps, and then compares parents,
 * positions and animation states. Smaller Z is nearer to the viewer, which is how the tests tell
 * in front from behind. Where Revisit or Restart is called, the test goes on with nodes that it
 * looks up anew, as the state has to come from what was saved.
 */
using Airport2;
using Character;
using Fablewick.Airport2;
using Fablewick.MonsterHouse;

namespace Pobo.Game.Tests;

public class CityTerminalTests
{
    [Fact]
    public void Someone_let_go_over_the_check_in_desk_stands_behind_it_to_check_the_tickets_and_is_there_on_the_next_visit()
    {
        using var play = Play.Open("CityTerminal");
        var counter = play.Find<IECounterStandingSurface>("CheckInDesk/Behind");
        var pia = play.TakeFromDrawer("Pia", new Vector2(-30, -3.5f));
        play.CloseDrawer();
        play.Drag(pia, counter.Node);
        play.Wait(seconds: 1);

        Assert.Same(counter, pia.Parent);
        Assert.Equal(counter.Node.Position.X, pia.Position.X, 0.01f);
        // The feet hang 6.3 below the top of the standing surface, so only the upper part of the
        // body shows over the desk.
        Assert.Equal(counter.Top - 6.3f, pia.Bottom, 0.05f);
        // Behind the counter, whose front hides the legs, and in front of the wall.
        Assert.True(pia.Position.Z > play.Find("CheckInDesk").Position.Z);
        Assert.True(pia.Position.Z < play.Find<IEWall>("Wall").Node.Position.Z);
        var at = pia.Position;

        play.Revisit();
        // Compared without leeway: coming back may not shift her at all.
        Assert.Equal(at, play.Find<CharacterBehaviour>("Pia").Position);
        Assert.Empty(play.Warnings);
    }

    /// <summary>
    /// The height is measured from the upper edge of the desk top. Exactly on the edge, 0, still
    /// counts as on the desk, and 0.7 below it no longer does.
    /// </summary>
    [Theory]
    [InlineData("Pia", 0.5f, true)]
    [InlineData("Pia", 0f, true)]
    [InlineData("Theo", 0f, true)]
    [InlineData("Pia", -0.7f, false)]
    [InlineData("Pia", -2f, false)]
    public void Someone_let_go_with_the_finger_on_the_desk_goes_behind_it_and_one_let_go_below_it_stays_in_front(
        string who,
        float aboveTop,
        bool behind
    )
    {
        using var play = Play.Open("CityTerminal");
        var counter = play.Find<IECounterStandingSurface>("CheckInDesk/Behind");
        var top = play.Find("CheckInDesk/Top").Need<Collider2D>().Bounds;
        var character = play.TakeFromDrawer(who, new Vector2(-30, -3.5f));
        play.CloseDrawer();
        // A finger holds a character by the middle of its body.
        var finger = new Vector2(top.Center.X, top.Max.Y + aboveTop);
        // The target is meant for the character's position, not for the finger, so the way from
        // the position to the middle of the body is taken off. With the middle 3 above the
        // position, the character is sent to 3 below the finger.
        play.Drag(character, finger - (character.TouchCollider.Bounds.Center - character.Position.XY));
        play.Wait(seconds: 1);

        // Parent and depth have to agree, or a character could belong to the counter and yet be
        // drawn in front of the desk.
        Assert.Equal(behind, character.Parent == counter);
        Assert.Equal(behind, character.Position.Z > play.Find("CheckInDesk").Position.Z);
    }

    // An animal let go in front of the desk, however near its feet are to the desk's foot, stands in front of it.
    [Theory]
    [InlineData(0.4f)]
    [InlineData(0.2f)]
    public void An_animal_let_go_just_in_front_of_the_desk_stays_in_front(float belowFoot)
    {
        using var play = Play.Open("CityTerminal");
        var desk = play.Find("CheckInDesk");
        var counter = play.Find<IECounterStandingSurface>("CheckInDesk/Behind");
        // The pony is let go straight from the drawer at the desk's own X, with its position only
        // 0.4 or 0.2 below the desk's, so nothing but that small gap speaks for the front.
        var pony = play.TakeFromDrawer<FourLeggedBehaviour>(
            "Pony",
            new Vector2(counter.Node.Position.X, desk.Position.Y - belowFoot)
        );
        play.Wait(seconds: 1);

        Assert.NotSame(counter, pony.Parent);
        Assert.True(pony.Position.Z < desk.Position.Z);
    }

    private const string Terminal = "CityTerminal";

    /// <summary>From the shortest wrap to the box, with some leeway.</summary>
    private const float SecondsToWrap = 1.7f;

    /// <summary>Of the wrapping table, above its foot.</summary>
    private const float TableTop = 1.2f;

    [Fact]
    public void A_thing_let_go_on_the_wrapping_table_comes_back_as_a_gift_that_a_tap_opens_also_after_a_visit()
    {
        using var play = Play.Open(Terminal);
        var station = play.Find<IOGiftPaper>("GiftWrapStation");
        play.Drag("Teddy", onto: "GiftWrapStation");
        // Partway through the wrapping the teddy is already hidden and the sound has been heard.
        play.Wait(seconds: 0.6f);
        Assert.False(play.Find("Teddy").ActiveSelf);
        Assert.Contains("wrap up", play.Heard);
        // With the 0.6 seconds from before this makes 1.7, the same as SecondsToWrap.
        play.Wait(seconds: 1.1f);

        var box = Assert.IsType<GiftBox>(station.giftBox);
        Assert.Equal("StripyGift", box.Name);
        Assert.Equal(station.Node, box.Node.Parent);
        Assert.Equal(station.Position.Y + TableTop, box.Bottom, 0.1f);
        // While a box stands on it, the table takes no touches itself.
        Assert.False(station.TouchCollider.Enabled);

        play.Restart();
        var gift = play.Find<GiftBox>("StripyGift");
        Assert.Equal("Teddy", gift.giftObj?.Name);
        play.Tap(gift);
        play.Wait(seconds: 2);
        Assert.Empty(play.FindAll("StripyGift"));
        var teddy = play.Find<IObject>("Teddy");
        Assert.True(teddy.Node.IsActive);
        // The opened thing comes to lie lower than the table's foot, not on the table, so the
        // table is free for another wrap.
        Assert.True(teddy.Bottom < play.Find<IOGiftPaper>("GiftWrapStation").Bottom);

        play.Drag(teddy, onto: play.Find("GiftWrapStation"));
        play.Wait(SecondsToWrap);
        // The same teddy can be wrapped a second time after it has been unwrapped.
        Assert.Equal(teddy.Node, play.Find<IOGiftPaper>("GiftWrapStation").giftBox?.giftObj);
    }

    [Fact]
    public void Each_wrap_takes_the_next_box_in_turn()
    {
        using var play = Play.Open(Terminal);
        var boxes = new List<string>();
        // Four things for three kinds of box, so that the fourth one shows the turn starting over.
        foreach (var thing in new[] { "Camera", "SnowGlobe", "Storybook", "Sunglasses" })
        {
            play.Drag(thing, onto: "GiftWrapStation");
            play.Wait(SecondsToWrap);
            var box = play.Find<IOGiftPaper>("GiftWrapStation").giftBox!;
            boxes.Add(box.Name);
            // The box has to leave the table before the next thing can be wrapped there.
            play.Drag(box, to: new Vector2(box.Position.X - 8, -5.5f));
        }
        Assert.Equal(["StripyGift", "HatBox", "PlaneGift", "StripyGift"], boxes);
    }

    /// <summary>
    /// Both moments lie within the wrapping time: at 0.2 seconds it has barely begun, at 0.9 it is
    /// past the point where the thing has been seen to be hidden.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.9f)]
    public void A_thing_that_is_being_wrapped_when_the_child_leaves_is_found_wrapped(float seconds)
    {
        using var play = Play.Open(Terminal);
        play.Drag("ToyPlane", onto: "GiftWrapStation");
        play.Wait(seconds);

        play.Restart();
        // Single fails on no box as well as on two, so the wrapping must have been finished
        // exactly once.
        var gift = Assert.Single(play.Find("GiftWrapStation").Children, child => child.Get<GiftBox>() != null);
        Assert.Equal("ToyPlane", gift.Need<GiftBox>().giftObj?.Name);
        Assert.Single(play.FindAll("ToyPlane"));

        // A second round of saving and loading must not add another plane or another box.
        play.Revisit();
        Assert.Single(play.FindAll("ToyPlane"));
        Assert.Single(play.Find("GiftWrapStation").Children, child => child.Get<GiftBox>() != null);
    }

    [Fact]
    public void A_character_in_the_body_scanner_is_scanned_and_a_second_one_is_refused()
    {
        using var play = Play.Open(Terminal);
        var scanner = play.Find<IECharacterScan>("Scanner");
        var theo = BringIn(play, "Theo", x: -9);
        var mei = BringIn(play, "Mei", x: 1);

        play.Drag(theo, onto: scanner.Node);
        Assert.True(scanner.IsOccupied());
        // The scan animation is active only while someone is inside; it is checked again after
        // Theo has been taken out.
        Assert.True(scanner.ScnaAnim!.IsActive);
        Assert.Contains("body scanner", play.Heard);
        Assert.Equal(scanner.Node.Position.X, theo.Position.X, 0.01f);

        play.Drag(mei, onto: scanner.Node);
        // The scanner holds one character, so with Theo still inside Mei must not become its
        // child.
        Assert.NotEqual(scanner.Node, mei.Node.Parent);

        play.Drag(theo, to: new Vector2(5, -5.5f));
        Assert.False(scanner.ScnaAnim.IsActive);
    }

    [Fact]
    public void The_trolley_rolls_only_along_its_track_and_keeps_the_bags_loaded_on_it()
    {
        using var play = Play.Open(Terminal);
        var trolley = play.Find<IOTrolley>("LuggageTrolley");
        // Kept from before the first drag, since the trolley has to hold exactly this height and
        // depth wherever the finger goes.
        var (height, depth) = (trolley.Position.Y, trolley.Position.Z);
        play.Drag("BlueSuitcase", onto: "LuggageTrolley");
        var bag = play.Find<IObject>("BlueSuitcase");
        Assert.Equal(trolley.Node, bag.Node.Parent);
        // The bag lies slightly nearer to the viewer than the trolley: with the trolley at a depth
        // of 2, between 1.7 and 1.9.
        Assert.InRange(depth - bag.Position.Z, 0.1f, 0.3f);
        // Let go over the bags on it, a bag rides along too.
        var red = play.Find<IObject>("RedSuitcase");
        play.Drag("DuffelBag", to: new Vector2(red.Position.X, red.MainCollider.Bounds.Max.Y + 0.5f));
        Assert.Equal(trolley.Node, play.Find("DuffelBag").Parent);

        // Aims 10 past the end of the track and 4 too high. The trolley must stop exactly at its
        // right limit and not rise.
        play.Drag(trolley, to: new Vector2(trolley.rightLimitX + 10, height + 4));
        Assert.Equal(
            (trolley.rightLimitX, height, depth),
            (trolley.Position.X, trolley.Position.Y, trolley.Position.Z)
        );
        // Remembered here for the drag after the restart, when the trolley is looked up anew.
        var leftEnd = trolley.leftLimitX;

        play.Restart();
        trolley = play.Find<IOTrolley>("LuggageTrolley");
        // RedSuitcase was never dragged in this test, so it is a load from the start. The order is
        // from left to right, which means the bags also have to keep their arrangement.
        Assert.Equal(["DuffelBag", "RedSuitcase", "BlueSuitcase"], Loads(trolley));
        play.Drag(trolley, to: new Vector2(leftEnd - 10, height));
        Assert.Equal(leftEnd, trolley.Position.X, 0.01f);
        Assert.Equal(["DuffelBag", "RedSuitcase", "BlueSuitcase"], Loads(trolley));
    }

    [Fact]
    public void The_buggy_rolls_sideways_turning_its_wheels_and_stays_at_its_depth()
    {
        using var play = Play.Open(Terminal);
        var buggy = play.Find<IOCar>("AirportBuggy");
        var start = buggy.Position;
        // Picked up and carried in separate calls, so that the buggy can be checked while the
        // finger still holds it.
        play.PickUp(buggy);
        play.CarryTo(buggy, start.XY + new Vector2(4, 3));
        Assert.Equal(start.Z, buggy.Position.Z);
        Assert.Equal(start.Y, buggy.Position.Y);
        // The finger goes 4 to the right and 3 up. The buggy may lag a little behind sideways, but
        // must not rise at all.
        Assert.True(buggy.Position.X > start.X + 3);
        // Rolling to the right turns the wheels by a negative angle.
        Assert.All(buggy.wheels, wheel => Assert.True(wheel.Node.LocalAngle < -100));
        play.LetGo();
        Assert.Equal(start.Y, buggy.Position.Y, 0.01f);
    }

    [Fact]
    public void The_card_machine_shows_a_price_on_each_tap()
    {
        using var play = Play.Open(Terminal);
        var machine = play.Find<IOPayment>("CardMachine");
        // A set drops repeated prices, so its count tells how many different ones were shown.
        var prices = new HashSet<string>();
        for (var i = 0; i < 4; i++)
        {
            play.Tap(machine);
            prices.Add(machine.numberText!.Text);
        }
        // Allows whole amounts from $1.00 to $1000.00: one to three digits without a leading zero,
        // or exactly 1000. $0.00 and $1001.00 both fail.
        Assert.All(prices, price => Assert.Matches(@"^\$([1-9][0-9]{0,2}|1000)\.00$", price));
        Assert.True(prices.Count > 1);
        Assert.Contains("card beep", play.Heard);
    }

    [Fact]
    public void The_juice_machine_fills_the_glass_on_its_tray_and_nothing_else()
    {
        using var play = Play.Open(Terminal);
        var apples = play.Find<JuiceMachine>("AppleJuiceMachine");
        // With nothing on the tray, a tap must not start the water.
        play.Tap(apples);
        play.Wait(seconds: 1);
        Assert.False(apples.juiceAnimator!.CurrentState() == "waterTapAnim");

        // Several nodes are called Glass; this takes the first that does not stand in a mug
        // holder.
        var glass = play.FindAll("Glass").Select(node => node.Need<IOGlass>()).First(g => g.Parent is not IEMugHolder);
        play.Drag(glass, onto: apples.newSlot!.Node);
        Assert.Equal(apples.newSlot.Node, glass.Node.Parent);
        play.Tap(apples);
        Assert.Equal("waterTapAnim", apples.juiceAnimator.CurrentState());
        // The water runs at once but the glass is filled only over time, so it is still empty
        // straight after the tap and full, at level 1, three seconds later.
        Assert.True(glass.IsEmpty);
        play.Wait(seconds: 3);
        Assert.Equal(apples.liquidColor, glass.filler!.Color);
        Assert.Equal(1, glass.Level);
        Assert.Contains("pour", play.Heard);
    }

    [Fact]
    public void An_ice_cream_in_the_juice_machine_gets_a_new_look_at_each_tap_and_nothing_is_poured_on_it()
    {
        using var play = Play.Open(Terminal);
        var apples = play.Find<JuiceMachine>("AppleJuiceMachine");
        var slot = apples.newSlot!.Node;
        // The slot does not take just anything: the biscuits are refused, and so leave it free for
        // the ice cream.
        play.Drag(play.Find<IObject>("Biscuits"), onto: slot);
        Assert.NotEqual(slot, play.Find("Biscuits").Parent);

        var iceCream = play.Find<IOIceCreamMonster>("IceCream");
        play.Drag(iceCream, onto: slot);
        Assert.Equal(slot, iceCream.Node.Parent);
        play.Tap(apples);
        play.Tap(apples);
        // The look after two taps. The taps go to the machine, not to the ice cream itself.
        Assert.Equal("ice-cream-choc", iceCream.Node.Get<SpriteRenderer>()!.Sprite!.Name);
        Assert.NotEqual("waterTapAnim", apples.juiceAnimator!.CurrentState());

        play.Revisit();
        Assert.Equal(play.Find("AppleJuiceMachine/Slot"), play.Find("IceCream").Parent);
    }

    [Fact]
    public void The_switch_turns_the_sky_to_night_and_back_and_the_night_is_kept()
    {
        using var play = Play.Open(Terminal);
        var dial = play.Find<IODayNightSwitch>("DayNightSwitch");
        // Looked up at each call, because the scene is restarted halfway through.
        SpriteRenderer NightSky() => play.Find<SpriteRenderer>("NightSky");
        Assert.Equal(0, NightSky().Color.A);

        // Here it takes two taps to reach state 1, the night; after the restart a single tap leads
        // back to the day.
        play.Tap(dial);
        play.Tap(dial);
        Assert.Equal(1, dial.currentState);
        // The sky fades by its alpha, from 0 by day to 1 at night, and three seconds are enough
        // for the whole fade.
        play.Wait(seconds: 3);
        Assert.Equal(1, NightSky().Color.A, 0.01f);
        Assert.Contains("night falls", play.Heard);

        play.Restart();
        play.Wait(seconds: 3);
        Assert.Equal(1, NightSky().Color.A, 0.01f);
        play.Tap("DayNightSwitch");
        play.Wait(seconds: 3);
        Assert.Equal(0, NightSky().Color.A, 0.01f);
    }

    [Fact]
    public void The_television_goes_round_its_channels()
    {
        using var play = Play.Open(Terminal);
        var tv = play.Find<Fablewick.Airport2.IOTV>("LoungeTV");
        var shown = new List<string>();
        // Five taps for four channels, so that the last one comes round to the first again.
        for (var i = 0; i < 5; i++)
        {
            play.Tap(tv);
            // Single throws unless exactly one channel is active, so two pictures on top of each
            // other would fail here as well.
            shown.Add(tv.States.Single(state => state.ActiveSelf).Name);
        }
        Assert.Equal(["Weather", "Sky", "Sea", "Dark", "Weather"], shown);
    }

    /// <summary>Brings a character into the scene as the drawer does, standing on the floor in view.</summary>
    private static CharacterBehaviour BringIn(Play play, string name, float x)
    {
        // Scrolls first, so that the place where the character will stand is in view.
        play.ScrollTo(new Vector2(x, 0));
        var template = AssetLoader.instance!.LoadAssetByGUID<CharacterBehaviour>($"characters/{name}")!;
        var character = play.Hub.Spawn(template, new Vector3(x, -3, 0));
        // No finger ever held this character, so its release is called by hand; the 30 steps then
        // let it settle before the test goes on.
        character.OnReleased();
        play.Step(30);
        return character;
    }

    /// <summary>
    /// Sorted by X, so that a comparison covers the arrangement from left to right and not just
    /// which things are loaded.
    /// </summary>
    private static List<string> Loads(IOTrolley trolley) =>
        [
            .. Library
                .Extensions.Utilities.GetImmediateIEntities<IObject>(trolley.Node)
                .OrderBy(load => load.Position.X)
                .Select(load => load.Name),
        ];
}
