/*
 * Compares frames drawn through the painter's backdrop, which keeps sprites that have come to
 * rest, with frames that draw each sprite anew. Both tests open the same room, keep one square
 * moving, and let Backdrop.SettleFrames pass before they expect anything to be kept. The first
 * test then disturbs kept things one after another and compares pixels; the second counts
 * allocated bytes and redraws.
 */
using SkiaSharp;

namespace Pobo.Engine.Tests;

public class BackdropTests
{
    /// <summary>
    /// Seven sprites are drawn, and the mask only shapes one of them. Front overlaps Mover and Cup
    /// overlaps Shelf, so a wrong drawing order would show in the pixels.
    /// </summary>
    private const string Room = """
        Back: { sprite: red, at: [-3.03, 0.06], order: 0 }
        Mover: { sprite: blue, at: [-2, 0.5], order: 1 }
        Front: { sprite: flag, at: [-1.51, 0.04], order: 2 }
        Shelf: { sprite: flag, at: [3.02, 2.11], order: 3 }
        Cup: { sprite: red, at: [3.5, 2.5], scale: [0.5, 0.5], order: 4 }
        Masked:
          at: [-6.04, -3.09]
          SpriteRenderer: { sprite: red, mask: Hole, sortingOrder: 5 }
          children:
            Hole: { at: [0.5, 0.5], SpriteMask: { sprite: blue } }
        Tinted: { at: [6.13, -3.07], SpriteRenderer: { sprite: red, color: 80c0ff80, sortingOrder: 6 } }
        """;

    [Fact]
    public void A_frame_through_the_backdrop_shows_what_drawing_each_sprite_shows_while_things_move_and_go()
    {
        using var play = Stage.Open(Room);
        var mover = play.Find("Mover");
        var step = 0;
        void Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                // The blue square wanders about between the red one and the flag in front of it.
                mover.Position = new Vector3(-2 + 0.3f * MathF.Sin(step++ * 0.2f), 0.5f, 0);
                play.Step();
                // Only the effect on the painter is wanted here: it has to draw frames for things
                // to settle.
                play.Picture().Dispose();
            }
        }
        void LooksAsDrawnOneByOne(string when)
        {
            // Both pictures are taken without a step between them, so they show the same moment.
            // The backdrop is switched on again because the later rounds depend on it.
            using var through = play.Picture();
            play.Runtime.Painter.KeepsBackdrop = false;
            using var alone = play.Picture();
            play.Runtime.Painter.KeepsBackdrop = true;
            Assert.True(Differing(through, alone) == 0, $"{when}: {Differing(through, alone)} pixels differ");
        }

        Frames(Backdrop.SettleFrames + 40);
        // All but the blue square; the flag in front of it is drawn alone, as the frame must draw it over the blue.
        Assert.Equal(5, play.Runtime.Painter.KeptInBackdrop);
        LooksAsDrawnOneByOne("settled");

        play.Find("Cup").Position = new Vector3(4, 2.5f, 0);
        // A single frame is too short for the cup to settle, so this catches a cup still showing
        // at its old place in the backdrop.
        Frames(1);
        LooksAsDrawnOneByOne("a cup moved on the shelf");
        Frames(Backdrop.SettleFrames + 2);
        Assert.Equal(5, play.Runtime.Painter.KeptInBackdrop);
        LooksAsDrawnOneByOne("the cup settled again");

        play.Find("Shelf").SetActive(false);
        Frames(2);
        LooksAsDrawnOneByOne("the shelf gone");
        // Position is a place in the world, so the hole lands several units away from the red
        // square it uncovers. The square itself has not moved, yet its look has changed and the
        // backdrop must notice.
        play.Find("Masked/Hole").Position = new Vector3(-0.5f, 0.5f, 0);
        Frames(2);
        LooksAsDrawnOneByOne("the mask moved");
    }

    [Fact]
    public void Drawing_through_a_settled_backdrop_allocates_nothing_while_something_else_moves()
    {
        using var play = Stage.Open(Room);
        using var bitmap = new SKBitmap(640, 360);
        using var canvas = new SKCanvas(bitmap);
        var mover = play.Find("Mover");
        long Frames(int count)
        {
            var drawing = 0L;
            for (var i = 0; i < count; i++)
            {
                mover.Position = new Vector3(-2 + 0.01f * (i % 30), 0.5f, 0);
                play.Step();
                // Measured around the drawing alone; whatever the step allocates does not count.
                // Drawing goes straight to a canvas that is made once, as taking a picture would
                // allocate a bitmap.
                var before = GC.GetAllocatedBytesForCurrentThread();
                play.Runtime.Draw(canvas, bitmap.Width, bitmap.Height);
                drawing += GC.GetAllocatedBytesForCurrentThread() - before;
            }
            return drawing;
        }

        // Settles the backdrop and lets first-time allocations happen before anything is measured.
        Frames(Backdrop.SettleFrames * 2);
        var redraws = play.Runtime.Painter.BackdropRedraws;

        Assert.Equal(0, Frames(60));
        // Mover changes place on each frame, but it is not part of the backdrop and so must not
        // cause a redraw.
        Assert.Equal(0, play.Runtime.Painter.BackdropRedraws - redraws);
        Assert.Equal(5, play.Runtime.Painter.KeptInBackdrop);
    }

    /// <summary>Pixels further apart than the rounding of blending twice instead of once.</summary>
    private static int Differing(SKBitmap a, SKBitmap b)
    {
        var count = 0;
        for (var y = 0; y < a.Height; y++)
        for (var x = 0; x < a.Width; x++)
        {
            var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
            // Each channel may be off by 2: 128 against 130 passes, 128 against 131 counts as
            // different. Alpha is not compared, and both pictures must be the same size.
            if (Math.Abs(p.Red - q.Red) > 2 || Math.Abs(p.Green - q.Green) > 2 || Math.Abs(p.Blue - q.Blue) > 2)
                count++;
        }
        return count;
    }
}
