/*
 * Opens the school scene through the Play driver and plays it as a child would, then checks the
 * chalkboard, the toy bus, the weather chart, the stage moon and the wall ledge. The board tests
 * start from OpenAtTheBoard, which scrolls the board into view, and read their results back as
 * pixels through Seen. The other tests look at node state, such as scale, parent, colour or
 * position, and at the sounds in play.Heard. Revisit and Restart bring the room back from its kept
 * state, so nodes are looked up again after them.
 */
using SkiaSharp;

namespace Pobo.Game.Tests;

public class GladeburgSchoolTests
{
    /// <summary>
    /// The colour of the bare board. Seen returns raw pixels that are compared for exact equality,
    /// so a new board colour in the scene has to be copied here.
    /// </summary>
    private static readonly SKColor Slate = new(0xff22343a);

    // On the empty middle of the chalkboard.
    private static readonly Vector2 Left = new(-2, 2);
    private static readonly Vector2 Middle = new(0, 2);
    private static readonly Vector2 Right = new(2, 2);

    [Fact]
    public void A_line_is_drawn_in_the_chosen_colour_and_wiped_with_the_duster()
    {
        using var play = OpenAtTheBoard();
        // Resting heights are read before the tap because the chosen chalk stands half a unit
        // higher. Red is the one raised at the start, so the tap must move green up by 0.5 and red
        // down by 0.5.
        var (red, green) = (play.Find("RedChalk").Position.Y, play.Find("GreenChalk").Position.Y);
        var ledge = play.Find("Duster").Position;

        play.Tap("GreenChalk");
        play.Wait(seconds: 0.5f);
        Assert.Equal(green + 0.5f, play.Find("GreenChalk").Position.Y, 0.001f);
        Assert.Equal(red - 0.5f, play.Find("RedChalk").Position.Y, 0.001f);

        // With a single frame the finger jumps from x = -2 to x = 2, so Middle is lime only if the
        // board joins the two points. The second sample, 0.2 above the line, must still be slate,
        // which bounds the thickness of the stroke.
        play.Swipe(play.OnScreen(Left), play.OnScreen(Right), frames: 1);
        Assert.Equal([SKColors.Lime, Slate], Seen(play, Middle, Middle + new Vector2(0, 0.2f)));

        // The duster wipes above the finger. This is the right half of the line.
        play.PickUp(play.Find<Duster>());
        // The finger runs at y = 0.3 while the line lies at y = 2. Going from x = 2.5 to x = -0.5
        // clears the samples at 2 and 0 and leaves the one at -2 lime.
        play.Move(play.OnScreen(new Vector2(2.5f, 0.3f)), frames: 5);
        play.Move(play.OnScreen(new Vector2(-0.5f, 0.3f)), frames: 5);
        play.LetGo();
        Assert.Equal([SKColors.Lime, Slate, Slate], Seen(play, Left, Middle, Right));
        // Once let go, the duster has to be back at the place noted before it was picked up, depth
        // included.
        Assert.Equal(0, Vector3.Distance(ledge, play.Find("Duster").Position), 0.001f);

        // The pen is as it was, and the board answers right into its corners.
        var corner = new Vector2(5.6f, 4.6f);
        play.Tap(play.OnScreen(corner));
        Assert.Equal([SKColors.Lime, Slate], Seen(play, corner, corner + new Vector2(0, 0.2f)));
        Assert.Contains("chalk writing sound_1Sec", play.Heard);
        Assert.Contains("duster sound01sec", play.Heard);
    }

    [Fact]
    public void A_stroke_that_leaves_the_board_and_comes_back_is_not_joined()
    {
        using var play = OpenAtTheBoard();
        play.Down(play.OnScreen(Left));
        play.Move(play.OnScreen(new Vector2(0, 7)));
        play.Move(play.OnScreen(Right));
        play.Up();

        // No chalk was tapped, so the stroke is in red, the colour chosen on opening. Slate at
        // Middle shows that the two ends were not connected across the gap.
        Assert.Equal([SKColors.Red, Slate, SKColors.Red], Seen(play, Left, Middle, Right));
    }

    [Fact]
    public void Each_step_of_a_stroke_or_a_wipe_costs_only_the_part_of_the_board_it_touches()
    {
        using var play = OpenAtTheBoard();
        var board = (PaintableSprite)play.Find<Core.Entities.Drawable>().Node.Need<SpriteRenderer>().Sprite!;
        // PixelsCopied is a running total, so the cost of a step is the difference around it. A
        // picture is drawn inside the measured span because copying that waits for the next draw
        // would otherwise be charged to the following step.
        long Copied(Action step)
        {
            var before = board.PixelsCopied;
            step();
            play.Picture().Dispose();
            return board.PixelsCopied - before;
        }
        var whole = board.Width * board.Height;
        // An empty step draws the room once before the measuring starts, which keeps the cost of
        // the first draw out of the list.
        Copied(() => { });

        var costs = new List<long> { Copied(() => play.Down(play.OnScreen(Left))) };
        // Steps of 0.5 are exact in binary, so the loop does reach x = 2 and makes eight moves.
        for (var x = -1.5f; x <= 2; x += 0.5f)
            costs.Add(Copied(() => play.Move(play.OnScreen(new Vector2(x, 2)))));
        costs.Add(Copied(() => play.Up()));
        var duster = play.Find<Duster>();
        costs.Add(Copied(() => play.PickUp(duster)));
        costs.Add(Copied(() => play.Move(play.OnScreen(duster.Position.XY + new Vector2(0.3f, 0)))));
        play.LetGo();

        // The limit holds for every step on its own, not for the sum: a single step that copied
        // the whole board would be ten times over it.
        Assert.All(costs, cost => Assert.InRange(cost, 0, whole / 10));
    }

    [Fact]
    public void Other_fingers_do_not_turn_the_duster_into_a_brush()
    {
        using var play = OpenAtTheBoard();
        play.PickUp(play.Find<Duster>(), pointer: 0);
        // The second finger taps the green chalk while the first still holds the duster. The last
        // tap of the test must come out red, so this one may not change the chosen colour.
        play.Tap(play.OnScreen(play.Find("GreenChalk").Position.XY), pointer: 1);
        play.Move(play.OnScreen(new Vector2(0, 0.3f)), pointer: 0, frames: 5);
        play.LetGo(pointer: 0);
        play.Tap(play.OnScreen(Left));

        Assert.Equal([SKColors.Red, Slate], Seen(play, Left, Middle));
    }

    [Fact]
    public void The_bus_drives_forwards_with_its_light_on_and_stops_puffing_when_it_is_let_go()
    {
        using var play = Play.Open("GladeburgSchool");
        var bus = play.Find<IOToyCar>("SchoolBus");
        play.PickUp(bus);
        // Held still at the end of each way, it does not turn back.
        play.CarryTo(bus, new Vector2(20, 0));
        // A scale of -1 is the mirrored bus. The puffs must then all lie at a larger X than the
        // bus, which is behind it on this way.
        Assert.Equal(-1, bus.LocalScale.X);
        Assert.True(bus.headLight!.IsActive);
        Assert.All(play.FindAll("ExhaustPuff"), puff => Assert.True(puff.Position.X > bus.Position.X));
        // The count is checked from both sides: too few would mean the puffing had stopped, too
        // many that old puffs were not being cleared away.
        Assert.InRange(play.FindAll("ExhaustPuff").Count, 4, 6);

        // A seat takes away its mirroring.
        play.CarryTo(bus, Play.DropPoint(bus, play.Find("FrogChair/Seat")));
        play.LetGo();
        play.Wait(seconds: 0.5f);
        Assert.False(bus.headLight.IsActive);
        Assert.Empty(play.FindAll("ExhaustPuff"));
        play.Drag(bus, new Vector2(19, -6));
        Assert.Equal(1, bus.LocalScale.X);
    }

    [Fact]
    public void The_rainbow_comes_and_goes_with_sparkles()
    {
        using var play = Play.Open("GladeburgSchool");
        var sparkled = new List<bool>();
        for (var taps = 0; taps < 5; taps++)
        {
            play.Tap("WeatherChart");
            // Read straight after the tap, before the wait gives the sparkles time to end. Of the
            // five taps, the third and the fourth set them off.
            sparkled.Add(play.Find<ParticleSystem>("WeatherChart").IsPlaying);
            play.Wait(seconds: 1.5f);
        }

        Assert.Equal([false, false, true, true, false], sparkled);
    }

    [Fact]
    public void A_tap_sends_a_cloud_over_the_moon_and_the_stars_out_and_they_stay_out_until_the_next_tap()
    {
        using var play = Play.Open("GladeburgSchool");
        var moon = play.Find<IOSimpleTap>("StageMoon");
        // A local function rather than a stored list, so that the stars are found anew after
        // Revisit. Inactive children are included because a star that was switched off would
        // otherwise drop out of the check.
        float[] Twinkles() =>
            [.. play.Find<Stars>().Node.GetAllInChildren<SpriteRenderer>(includeInactive: true).Select(s => s.Color.A)];
        play.Wait(seconds: 3);
        Assert.All(Twinkles(), alpha => Assert.Equal(1, alpha));

        play.Tap(moon);
        play.Wait(seconds: 3);
        Assert.All(Twinkles(), alpha => Assert.Equal(0, alpha));
        Assert.Equal("stage-moon-asleep", play.Find<SpriteRenderer>("StageMoon/Swing/Moon").Sprite!.Name);
        Assert.Contains("cloud hush", play.Heard);

        // The stars must still be out after coming back and waiting just as long as they take to
        // light up, so a fade that starts by itself on loading would show here.
        play.Revisit();
        play.Wait(seconds: 3);
        Assert.All(Twinkles(), alpha => Assert.Equal(0, alpha));
        play.Tap("StageMoon");
        play.Wait(seconds: 3);
        Assert.All(Twinkles(), alpha => Assert.Equal(1, alpha));
    }

    [Fact]
    public void A_drawing_hangs_where_it_is_left_on_the_wall_and_stands_up_on_the_ledge_which_takes_nothing_else()
    {
        using var play = Play.Open("GladeburgSchool");
        var ledge = play.Find<IEWallOnly>();
        var spot = new Vector2(15.5f, 5);
        play.Drag("BoatDrawing", to: spot);
        play.Restart();

        var drawing = play.Find<IObject>("BoatDrawing");
        Assert.Equal(0, Vector2.Distance(spot, drawing.Position.XY), 0.05f);
        // The drawing takes the depth of the wall, so it hangs flat on it and not at the depth at
        // which it was carried.
        Assert.Equal(play.Find("Wall").Position.Z, drawing.Position.Z);

        // Let go 0.4 below the top of the ledge, the drawing is lifted until its foot is level
        // with the top. BlockA is let go 0.2 above the same top and must end up below the whole
        // ledge.
        play.Drag(drawing, to: new Vector2(12.5f, ledge.Top - 0.4f));
        Assert.Equal(ledge.Top, drawing.Bottom, 0.01f);
        play.Drag("BlockA", to: new Vector2(9, ledge.Top + 0.2f));
        Assert.True(play.Find<IObject>("BlockA").Bottom < ledge.Bottom);
    }

    private static Play OpenAtTheBoard()
    {
        var play = Play.Open("GladeburgSchool");
        // Taps and pixel samples both go through OnScreen, so the board has to be in view before
        // either is used.
        play.ScrollTo(Middle);
        return play;
    }

    /// <summary>
    /// Returns one colour for each point, in the order given, all from a single picture. Screen
    /// points count Y upwards and picture rows count downwards, hence the subtraction: a point 100
    /// above the lower edge is read from row Height - 100.
    /// </summary>
    private static SKColor[] Seen(Play play, params Vector2[] points)
    {
        using var picture = play.Picture();
        return [.. points.Select(play.OnScreen).Select(at => picture.GetPixel((int)at.X, Screen.Height - (int)at.Y))];
    }
}
