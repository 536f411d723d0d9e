/*
 * Plays the GladeburgGarden scene through simulated fingers: the swing, the toy drone, the tap and
 * its hose, the pond, the bubbles and the fruit. Each test opens its own Play and checks
 * positions, parents and colours; the pony on the swing's lawn is judged by comparing two rendered
 * pictures. The drone is steered through Hold, which keeps one finger on each named arrow for a
 * while and then lifts them all. Revisit or Restart show what is kept, such as a drone in the air,
 * and what is not, such as water.
 */
using Character;

namespace Pobo.Game.Tests;

public class GladeburgGardenTests
{
    // A pony let go in front of the swing, at any depth, has the swing's seat behind its legs and body, never beside
    // its neck and head.
    [Theory]
    [InlineData(-5.0f)]
    [InlineData(-6.0f)]
    [InlineData(-6.5f)]
    [InlineData(-7.0f)]
    public void A_pony_in_front_of_the_swing_hides_its_seat_behind_its_body(float feet)
    {
        using var play = Play.Open("GladeburgGarden");
        var pony = play.TakeFromDrawer<FourLeggedBehaviour>("Pony", new Vector2(-21.5f, feet));
        play.CloseDrawer();
        play.ScrollTo(new Vector2(-20, 0));
        play.Wait(seconds: 1);
        // Makes sure the pony stands at the depth that was asked for, as otherwise the cases would
        // not differ.
        Assert.Equal(feet, pony.Position.Y, 0.01f);

        // The seat's plank, where it is higher than the pony's back and so could only be seen beside its neck.
        var seat = play.Find("TreeSwing/Seat");
        var back = play.Find("Pony/Rig/Body_Anim/BackSeat").Position.Y - 0.3f;
        // Only the part of the plank above the back counts. With the seat at 1 and the back at
        // 0.8, the strip runs from 0.8 to 1; with the back at 1.5, both ends are 1 and there is
        // nothing to compare.
        var (bottom, top) = (MathF.Min(back, seat.Position.Y), seat.Position.Y);
        // The strip is at most 0.36 high: with the seat at 1 and the back at 0.2 it begins at
        // 0.64.
        var from = play.OnScreen(new Vector2(seat.Position.X - 1.4f, MathF.Max(bottom, seat.Position.Y - 0.36f)));
        var to = play.OnScreen(new Vector2(seat.Position.X + 1.4f, top));
        // Taken before the ropes are hidden. A pixel that differs between the two pictures is one
        // where they could be seen.
        using var with = play.Picture();
        seat.Find("Ropes")!.SetActive(false);
        using var without = play.Picture();
        var seen = 0;
        // Rows of the picture count from the top, heights on the screen from the bottom, so Y is
        // turned over: in a picture 1000 high, 300 to 340 becomes the rows 660 to 699.
        for (var x = (int)from.X; x < (int)to.X; x++)
        for (var y = Screen.Height - (int)to.Y; y < Screen.Height - (int)from.Y; y++)
            seen += with.GetPixel(x, y) != without.GetPixel(x, y) ? 1 : 0;
        Assert.Equal(0, seen);
    }

    // Whoever sits on the swing hangs above the grass under it, the seat's shadow, all through the swing.
    [Fact]
    public void A_child_on_the_swing_has_its_feet_clear_of_the_grass_below_it()
    {
        using var play = Play.Open("GladeburgGarden");
        var seat = play.Find("TreeSwing/Seat");
        var grass = play.Find<SpriteRenderer>("TreeSwing/Shadow").Bounds.Max.Y;
        // The three are listed before the loop starts, because the loop itself takes people out of
        // the drawer and closes and reopens it.
        foreach (var person in play.DrawerPage().OfType<CharacterBehaviour>().Take(3).ToList())
        {
            var child = (CharacterBehaviour)play.TakeFromDrawer(person, new Vector2(-14, -5));
            play.CloseDrawer();
            play.Drag(child, seat);
            Assert.Equal(CharacterState.SIT, child.StateName);
            Assert.Same(seat.Get<IOChair>(), child.Parent);
            // Six looks 0.45 seconds apart follow the swing for 2.7 seconds, so the feet are seen
            // at different points of its way.
            for (var moment = 0; moment < 6; moment++)
            {
                play.Wait(seconds: 0.45f);
                // The lowest edge of the pictures that are really shown. Hidden or empty ones are
                // left out, as they could lie lower and spoil the minimum.
                var feet = child
                    .Node.GetAllInChildren<SpriteRenderer>()
                    .Where(picture => picture.Node.IsActive && picture.Enabled && picture.Sprite != null)
                    .Min(picture => picture.Bounds.Min.Y);
                Assert.True(
                    feet > grass + 0.1f,
                    $"{child.Name}'s feet are at {feet}, the grass under the swing at {grass}."
                );
            }
            // Frees the seat for the next person, who is then taken from the reopened drawer.
            play.Drag(child, new Vector2(-12, -6.5f));
            play.OpenDrawer();
        }
    }

    [Fact]
    public void The_drone_flies_across_the_garden_with_the_camera_after_it_and_lands_on_the_table()
    {
        using var play = Play.Open("GladeburgGarden");
        var drone = play.Find<IODrone>();
        var pad = drone.Position;
        play.Tap(drone);

        Hold(play, seconds: 1, "Up", "Right");
        // One second with both arrows gives 7 along each axis, so holding two arrows does not slow
        // either direction.
        Assert.Equal(7, drone.Position.X - pad.X, 0.3f);
        Assert.Equal(7, drone.Position.Y - pad.Y, 0.3f);

        // Six more seconds would be 42 further at that speed, so the drone has to be stopped by
        // the edge of its range, and the camera by its own right limit.
        Hold(play, seconds: 6, "Up", "Right");
        Assert.Equal(0, Vector2.Distance(new Vector2(35.95f, 5.68f), drone.Position.XY), 0.001f);
        Assert.Equal(play.Hub.scrollingListner.RightLimit, play.Hub.CameraPosition.X, 0.001f);

        // About 43 to the left, from 35.95 to somewhere near -7.5, which is over the picnic table.
        Hold(play, seconds: 6.2f, "Left");
        Assert.True(play.Hub.IsInsideCamera(drone.Position.XY));
        play.Click("Joystick/Stop");
        play.Wait(seconds: 1.5f);
        // Landing makes the drone a descendant of the table, which is what lets it be found there
        // on the next visit.
        Assert.True(drone.Node.IsAtOrBelow(play.Find("PicnicTable")));
        Assert.False(play.Find("Joystick").IsActive);

        play.Revisit();
        Assert.True(play.Find("ToyDrone").IsAtOrBelow(play.Find("PicnicTable")));
        Assert.False(play.Find("ToyDrone/Motor").IsActive);

        // Sent up again, it no longer belongs to the table.
        play.Tap("ToyDrone");
        Assert.Null(play.Find<IODrone>().Parent);
    }

    [Fact]
    public void A_finger_that_slips_off_an_arrow_stops_the_drone_and_it_is_still_in_the_air_next_time()
    {
        using var play = Play.Open("GladeburgGarden");
        play.Tap("ToyDrone");
        play.Down(Play.MiddleOf(play.Find("Arrows/Up")));
        play.Wait(seconds: 1);
        // The finger slides to the middle of the screen without being lifted, so the arrow gets no
        // release on top of itself.
        play.Move(Screen.Size / 2);
        // Taken right after the slip. The half second that follows, with the finger still down,
        // must not move the drone any further.
        var left = play.Find("ToyDrone").Position;
        play.Wait(seconds: 0.5f);
        play.Up();

        play.Restart();

        Assert.Equal(left, play.Find("ToyDrone").Position);
        // The drone comes back hovering with its motor on, but the joystick shows only after a
        // tap.
        Assert.True(play.Find("ToyDrone/Motor").IsActive);
        Assert.False(play.Find("Joystick").IsActive);
        play.Tap("ToyDrone");
        Assert.True(play.Find("Joystick").IsActive);
    }

    [Fact]
    public void A_drone_that_is_touched_just_after_the_stop_flies_on()
    {
        using var play = Play.Open("GladeburgGarden");
        play.Tap("ToyDrone");
        Hold(play, seconds: 1, "Up");
        var height = play.Find("ToyDrone").Position.Y;
        play.Click("Joystick/Stop");
        // Comes straight after the stop, before any landing time has passed, and must call the
        // landing off.
        play.Tap("ToyDrone");
        play.Wait(seconds: 1);

        Assert.Equal(height, play.Find("ToyDrone").Position.Y);
        Assert.True(play.Find("Joystick").IsActive);
    }

    // Unmirrored, the toy drone counts as facing left.
    [Theory]
    [InlineData(true, false, "Left", 1, 0)]
    [InlineData(true, false, "Right", -1, 0)]
    [InlineData(false, true, "Left", 1, 90)]
    [InlineData(false, true, "Down", 1, 180)]
    [InlineData(false, false, "Left", 1, 0)]
    public void A_drone_faces_its_way_as_it_is_built_to(bool mirrors, bool turns, string arrow, int scale, int angle)
    {
        using var play = Play.Open("GladeburgGarden");
        var drone = play.Find<IODrone>();
        (drone.isPointing, drone.isMoving) = (mirrors, turns);
        play.Tap(drone);
        Hold(play, seconds: 0.2f, arrow);

        Assert.Equal(scale, drone.LocalScale.X);
        // Angles count anticlockwise from up: 90 is left and 180 is down. A drone that only
        // mirrors, or does neither, stays at 0.
        Assert.Equal(angle, drone.Node.Angle, 0.01f);
        play.Click("Joystick/Stop");
        // The stop sets the drone upright at once, with no waiting.
        Assert.Equal(0, drone.Node.Angle);
    }

    [Fact]
    public void A_butterfly_stays_in_the_air_over_the_table()
    {
        using var play = Play.Open("GladeburgGarden");
        // The drag gives only X and Y, so the butterfly has to keep the depth it had.
        var depth = play.Find("HeartsButterfly").Position.Z;
        play.Drag("HeartsButterfly", to: new Vector2(-7, 2));
        play.Revisit();

        Assert.Equal(0, Vector3.Distance(new Vector3(-7, 2, depth), play.Find("HeartsButterfly").Position), 0.05f);
    }

    [Fact]
    public void Things_land_on_the_slope_stay_on_its_face_and_float_on_the_pond()
    {
        using var play = Play.Open("GladeburgGarden");
        play.Drag("Acorn", to: new Vector2(-33, 4));
        // Let go at a height of 4, the acorn falls until its lower edge meets the slope.
        Assert.Equal(-1.9f, play.Find<IObject>("Acorn").Bottom, 0.05f);

        play.Drag("PineCone", to: new Vector2(-36, -2));
        // The cone is let go on the face of the slope itself and must stay right there instead of
        // falling.
        Assert.Equal(0, Vector3.Distance(new Vector3(-36, -2, 0.1f), play.Find("PineCone").Position), 0.05f);

        play.Drag("BeachBall", to: new Vector2(22.5f, -5));
        play.Revisit();
        Assert.True(play.Find("BeachBall").IsAtOrBelow(play.Find("Pond")));
    }

    [Fact]
    public void The_whale_blows_bubbles_that_pop_under_a_finger()
    {
        using var play = Play.Open("GladeburgGarden");
        play.Tap("BubbleWhale");
        play.Wait(seconds: 0.8f);
        var bubble = play.Find<IOBubble>();
        play.Tap(bubble);
        play.Wait(seconds: 0.3f);

        // The reference from before the tap is asked, which tells this bubble from others the
        // whale may have blown.
        Assert.False(bubble.Exists());
        Assert.Contains("pop", play.Heard);
    }

    [Fact]
    public void The_tap_fills_what_stands_under_it_when_it_is_tapped_and_its_hose_fills_the_pool_while_it_runs()
    {
        using var play = Play.Open("GladeburgGarden");
        var (bucket, pool) = (play.Find<IOLiquidCarrier>("WaterBucket"), play.Find<IOLiquidCarrier>("PaddlingPool"));
        // The bucket starts out under the spout; its place is kept so that it can be put back
        // there.
        var spout = bucket.Position.XY;
        var water = play.Find<IOWaterTap>("GardenTap").liquidColor;
        play.Drag(bucket, to: new Vector2(-14.5f, -6.5f));
        play.Tap("GardenTap");
        play.Wait(seconds: 1.5f);
        // With the bucket moved away, the tap fills only the pool, through the hose.
        Assert.Equal((Color.Clear, water), (bucket.filler!.Color, pool.filler!.Color));

        play.Drag(bucket, to: spout);
        play.Wait(seconds: 1.5f);
        // Being put under the tap afterwards fills nothing; it takes a new tap with the bucket
        // already standing there.
        Assert.Equal(Color.Clear, bucket.filler.Color);
        play.Tap("GardenTap");
        play.Wait(seconds: 1.5f);
        Assert.Equal(water, bucket.filler.Color);
        Assert.False(play.Find("GardenTap/Water").IsActive);

        // Water is not kept.
        play.Revisit();
        Assert.Equal(Color.Clear, play.Find<IOLiquidCarrier>("WaterBucket").filler!.Color);
        Assert.Equal(Color.Clear, play.Find<IOLiquidCarrier>("PaddlingPool").filler!.Color);
    }

    [Theory]
    [InlineData("PicnicPineapple")]
    [InlineData("PicnicBanana")]
    public void Fruit_dropped_on_a_windfall_makes_a_fruit_salad_in_its_place(string fruit)
    {
        using var play = Play.Open("GladeburgGarden");
        // Takes the second windfall. One is left at the end, so the one that was hit has been used
        // up.
        var windfall = play.FindAll("Windfall")[1];
        var place = windfall.Position;
        play.Drag(play.Find<IObject>(fruit), windfall);

        var salad = play.Find<IOEatableAdvanced>("FruitSalad");
        Assert.Equal(0, Vector2.Distance(place.XY, salad.Position.XY), 0.01f);
        play.Revisit();
        Assert.Single(play.FindAll("FruitSalad"));
        Assert.Single(play.FindAll("Windfall"));
        Assert.Empty(play.FindAll(fruit));
    }

    /// <summary>A finger on each of the arrows.</summary>
    private static void Hold(Play play, float seconds, params string[] arrows)
    {
        // The place in the list is the number of the finger: for "Up", "Right", finger 0 holds Up
        // and finger 1 holds Right, both at the same time.
        foreach (var (finger, arrow) in arrows.Index())
            play.Down(Play.MiddleOf(play.Find($"Arrows/{arrow}")), finger);
        play.Wait(seconds);
        // Lifts the same finger numbers again, so that none is still pressed at the next call.
        for (var finger = 0; finger < arrows.Length; finger++)
            play.Up(finger);
    }
}
