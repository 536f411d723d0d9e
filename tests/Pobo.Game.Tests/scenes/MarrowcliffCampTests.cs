/*
 * Plays through the camp scene: the bonfire and its logs, the lamps that open the cave, the
 * dinosaur's chair, the stone plate, the berry bush and the spear rack. A test drags or taps by
 * node name, checks parents, positions and colliders, and often goes through Revisit or Restart to
 * see that the result was kept. Objects found before such a reload belong to the room that was
 * left, so they are looked up again, while plain positions noted earlier stay good for comparison.
 * Vector3Tolerance serves the one comparison of a whole point that allows some slack.
 */
using Fablewick.StoneAge;

namespace Pobo.Game.Tests;

public class MarrowcliffCampTests
{
    [Fact]
    public void A_log_fed_to_the_burning_fire_makes_it_flare_and_is_back_on_its_pile_soon_after()
    {
        using var play = Play.Open("MarrowcliffCamp");
        var fire = play.Find<IEBonFireCook>("Bonfire");
        var flames = play.Find<ParticleSystem>("Bonfire/Burning/Flames");
        var log = play.Find<IOLogWood>("Log");
        // A copied position, not a reference to the log, so it still tells where the pile is after
        // the log has moved or the room was reloaded.
        var pile = log.Position;

        play.Drag(log, onto: fire.Node);
        Assert.True(log.IsBurning);
        // A burning log cannot be grabbed, as its touch collider is off until it is back on the
        // pile.
        Assert.False(log.TouchCollider.Enabled);
        // The flare is seen in the lifetime of the flame particles, which is 3 while the log burns
        // and back to 1 once it has gone.
        Assert.Equal(3, flames.Lifetime);
        Assert.Contains("campfire whoosh", play.Heard);

        play.Wait(seconds: 3);
        Assert.False(log.IsBurning);
        Assert.Equal(1, flames.Lifetime);
        Assert.Equal(pile.XY, log.Position.XY);

        // Burnt down to embers, the fire takes no more.
        play.Tap(fire);
        // The tap turned the burning fire to embers. The next tap on it lights it again, which the
        // last part of this test relies on.
        Assert.True(play.Find("Bonfire/Embers").IsActive);
        play.Drag(log, onto: fire.Node);
        Assert.False(log.IsBurning);

        // A log that is left burning is on its pile next time.
        play.Tap(fire);
        play.Drag(log, onto: fire.Node);
        play.Revisit();
        // The search is by name, so nodes without a log component give null and are dropped by
        // OfType. Three logs are expected in all: the one left burning must be neither lost nor
        // doubled.
        var logs = play.FindAll("Log").Select(node => node.Get<IOLogWood>()).OfType<IOLogWood>().ToList();
        Assert.Equal(3, logs.Count);
        Assert.Contains(logs, again => again.Position.XY == pile.XY && again.TouchCollider.Enabled);
    }

    [Fact]
    public void A_log_let_go_on_the_tips_of_the_flames_burns_and_is_not_lost_behind_the_fire()
    {
        using var play = Play.Open("MarrowcliffCamp");
        var fire = play.Find<IEBonFireCook>("Bonfire");
        var log = play.Find<IOLogWood>("Log");

        // Held high over the fire, where the flames still show.
        play.Drag(log, to: fire.Position.XY + new Vector2(0, 3.2f));
        Assert.True(log.IsBurning);
    }

    [Fact]
    public void The_cave_opens_while_both_lamps_burn_and_leads_in_and_back_out()
    {
        using var play = Play.Open("MarrowcliffCamp");
        var door = play.Find<IOSimpleTap>("CaveMouth/Door");
        Assert.DoesNotContain("boulder roll", play.Heard);
        play.Tap("LampLeft");
        Assert.False(play.Find("WayIn").IsActive);
        // State 0 is the shut door and 1 the open one. A single lamp may change neither the door
        // nor the way in.
        Assert.Equal(0, door.currentState);

        play.Tap("LampRight");
        Assert.True(play.Find("WayIn").IsActive);
        Assert.Equal(1, door.currentState);
        Assert.Contains("boulder roll", play.Heard);

        play.Tap("WayIn");
        // The change of scene takes some frames after the tap, so the active scene is read only
        // once it has finished.
        play.WaitForScene();
        Assert.Equal("MarrowcliffCave", Scenes.Active.Name);
        play.Tap("WayOut");
        play.WaitForScene();
        Assert.Equal("MarrowcliffCamp", Scenes.Active.Name);

        // The lamps still burn, so the cave is still open; one put out shuts it.
        Assert.True(play.Find("WayIn").IsActive);
        play.Tap("LampLeft");
        Assert.False(play.Find("WayIn").IsActive);
        // The door is found again here because the one in the local variable belongs to the camp
        // that was left for the cave.
        Assert.Equal(0, play.Find<IOSimpleTap>("CaveMouth/Door").currentState);
    }

    [Fact]
    public void The_dinosaur_sits_in_its_chair_and_keeps_it_even_after_a_visit()
    {
        using var play = Play.Open("MarrowcliffCamp");
        var seat = play.Find<IOChairDino>("DinoChair/Seat");
        play.Drag("Dino", onto: "DinoChair/Seat");
        Assert.Equal(seat.Node, play.Find("Dino").Parent);
        // restPoint is an offset from the seat, so its Y is added to the seat's own height to get
        // where the sitter belongs.
        Assert.Equal(seat.Position.Y + seat.restPoint.Y, play.Find("Dino").Position.Y, 0.05f);

        // What else is let go on it lands at its foot.
        play.Drag("DinoEgg", onto: "DinoChair/Seat");
        // The egg is turned away from the seat: it comes down level with the seat's lower edge
        // and, as checked after the restart, has no parent.
        Assert.Equal(seat.Bottom, play.Find<IObject>("DinoEgg").Bottom, 0.05f);

        play.Restart();
        Assert.Equal(play.Find("DinoChair/Seat"), play.Find("Dino").Parent);
        Assert.Null(play.Find<IObject>("DinoEgg").Parent);
    }

    [Fact]
    public void Food_lands_anywhere_on_the_stone_plate_and_is_still_there_after_a_restart()
    {
        using var play = Play.Open("MarrowcliffCamp");
        var plate = play.Find<IOPlateDerived>("StonePlate");
        foreach (var name in new[] { "Nuts", "RoastFish" })
        {
            var food = play.Find<IObject>(name);
            play.Drag(food, to: plate.Position.XY + new Vector2(0, 0.5f + food.Height / 2));
        }

        // The base line is given in the plate's own space. It is turned into world space because
        // the foot of a food is measured there.
        var foot = plate.Node.ToWorld(plate.baseLine).Y;
        var foods = plate.Node.Children.Select(node => node.Get<IOEatable>()).OfType<IOEatable>().ToList();
        // Drumstick and Mushrooms are not dragged by this test, so they lay on the plate from the
        // start, and adding two foods must not push them off.
        Assert.Equal(["Drumstick", "Mushrooms", "Nuts", "RoastFish"], foods.Select(food => food.Name).Order());
        foreach (var food in foods.Where(food => food.Name is "Nuts" or "RoastFish"))
        {
            // The local X must lie within half a plate's width to either side of the base line, so
            // a food may stay where it was dropped along the plate instead of jumping to its
            // middle.
            Assert.InRange(
                food.LocalPosition.X,
                plate.baseLine.X - plate.Width / 2,
                plate.baseLine.X + plate.Width / 2
            );
            // A food's foot may lie up to a quarter of the plate's height above or below the base
            // line, with 0.01 for rounding.
            Assert.InRange(food.Bottom - foot, -plate.Height / 4 - 0.01f, plate.Height / 4 + 0.01f);
            Assert.Equal(plate.baseLine.Z - 0.01f, food.LocalPosition.Z, 0.0001f);
        }
        // With several foods on the plate, Child names the one put there last.
        Assert.Equal("RoastFish", plate.Child?.Name);
        // Places are kept by name, since the restart replaces the food objects and only the names
        // and points carry over.
        var places = foods.ToDictionary(food => food.Name, food => food.Position);

        play.Restart();
        plate = play.Find<IOPlateDerived>("StonePlate");
        foreach (var (name, place) in places)
        {
            var food = play.Find<IObject>(name);
            Assert.Equal(plate.Node, food.Node.Parent);
            Assert.Equal(place.XY, food.Position.XY);
        }
    }

    [Fact]
    public void A_bunch_of_berries_always_waits_on_the_bush_and_a_spear_stands_in_the_rack_where_it_is_let_go()
    {
        using var play = Play.Open("MarrowcliffCamp");
        var spawner = play.Find("BerryBush/Berries");
        // Single both fetches the bunch and fails if the bush holds none or more than one.
        var first = Assert.Single(spawner.Children).Get<IObject>()!;
        play.PickUp(first);
        // Taken after PickUp has returned, while the spawner's three seconds began at the lift.
        // The measured delay is therefore a bit short, which is why anything from two to three
        // seconds passes.
        var held = Clock.Frame;
        Assert.Empty(spawner.Children);
        play.CarryTo(first, new Vector2(12, -6.5f));
        play.LetGo();
        // Three seconds after it was lifted, which was a little before the finger held it steady.
        play.WaitUntil(() => spawner.Children.Count > 0, withinSeconds: 3);
        Assert.InRange(Clock.Frame - held, Clock.StepsIn(2), Clock.StepsIn(3));
        Assert.NotEqual(first, Assert.Single(spawner.Children).Get<IObject>());

        play.Revisit();
        // The spawner itself is also called Berries, so only nodes with an IObject count: the
        // bunch laid on the ground and the new one on the bush.
        Assert.Equal(2, play.FindAll("Berries").Count(node => node.Get<IObject>() != null));

        var rack = play.Find<IESpearShelf>("SpearRack/Rack");
        play.Drag("BlueSpear", to: new Vector2(-6, -6));
        play.Drag("BlueSpear", to: new Vector2(rack.Node.Position.X + 1.6f, rack.Node.Position.Y + 1));
        var spear = play.Find<IObject>("BlueSpear");
        Assert.Equal(rack.Node, spear.Node.Parent);
        // The spear keeps the sideways place at which it was let go, 1.6 from the middle of the
        // rack, while its height and depth are set by the rack.
        Assert.Equal(new Vector3(1.6f, rack.localY, rack.localZ), spear.LocalPosition, new Vector3Tolerance(0.15f));

        // The rack keeps its spears where they stand, and what was only left at its foot stays there.
        play.Drag("Spear", to: new Vector2(rack.Node.Position.X - 3, -6.5f));
        var place = spear.Position;
        play.Revisit();
        rack = play.Find<IESpearShelf>("SpearRack/Rack");
        spear = play.Find<IObject>("BlueSpear");
        Assert.Equal(rack.Node, spear.Node.Parent);
        Assert.Equal(place.XY, spear.Position.XY, (a, b) => Vector2.Distance(a, b) < 0.01f);
        // YellowSpear is never touched here, so it was in the rack already and must not be
        // displaced by the blue one.
        Assert.Equal(["BlueSpear", "YellowSpear"], rack.Node.Children.Select(child => child.Name).Order());
        Assert.NotEqual(rack.Node, play.Find("Spear").Parent);
    }

    [Fact]
    public void A_spear_lies_down_on_the_ground_and_stands_up_in_the_rack_and_each_is_kept_over_a_visit()
    {
        using var play = Play.Open("MarrowcliffCamp");
        var spear = play.Find<IOStoneSpear>("Spear");
        Assert.False(spear.IsLying);
        // The pose is checked by shape as well as by flag: a standing spear has a collider taller
        // than wide, a lying one wider than tall.
        Assert.True(spear.MainCollider.Bounds.Size.Y > spear.MainCollider.Bounds.Size.X);

        play.Drag(spear, to: new Vector2(-6, -6));
        Assert.Null(spear.Parent);
        Assert.True(spear.IsLying);
        Assert.True(spear.MainCollider.Bounds.Size.X > spear.MainCollider.Bounds.Size.Y);
        // A lying spear is thin, so its touch area must stay at least 1.3 high for a finger to
        // pick it up again.
        Assert.True(spear.TouchCollider.Bounds.Size.Y >= 1.3f);
        play.Revisit();
        spear = play.Find<IOStoneSpear>("Spear");
        Assert.True(spear.IsLying);

        var rack = play.Find<IESpearShelf>("SpearRack/Rack");
        play.Drag(spear, to: new Vector2(rack.Node.Position.X - 1.4f, rack.Node.Position.Y + 1));
        Assert.Equal(rack.Node, spear.Node.Parent);
        Assert.False(spear.IsLying);
        play.Revisit();
        Assert.False(play.Find<IOStoneSpear>("Spear").IsLying);

        // A seat is no rack: the spear lies across it, and is found so again.
        play.Drag(play.Find<IOStoneSpear>("Spear"), onto: play.FindAll("Stump")[0]);
        var across = play.Find<IOStoneSpear>("Spear").MainCollider.Bounds;
        Assert.True(across.Size.X > across.Size.Y);
        // The reloads run one after the other on the same room, so a pose that was shifted a
        // little by each load would show up as a moved centre.
        foreach (var again in new Action[] { play.Revisit, play.Restart })
        {
            again();
            Assert.Equal(across.Center, play.Find<IOStoneSpear>("Spear").MainCollider.Bounds.Center);
        }
    }
}

/// <summary>Compares points to within a distance.</summary>
file sealed class Vector3Tolerance(float distance) : IEqualityComparer<Vector3>
{
    /// <summary>
    /// A distance equal to the limit still counts as equal. With 0.15, points 0.1 apart match and
    /// points 0.2 apart do not.
    /// </summary>
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= distance;

    /// <summary>
    /// Points that count as equal must share a hash code, and nearby points with different
    /// coordinates can be equal here, so all get the same one.
    /// </summary>
    public int GetHashCode(Vector3 point) => 0;
}
