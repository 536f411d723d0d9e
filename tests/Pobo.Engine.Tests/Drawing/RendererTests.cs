/*
 * Draws small scenes and checks the colour at chosen points of the world, where white is the empty
 * background. The tests cover sorting, skinned sprites, textured quads, lines and paint, then when
 * a sprite's pixels are made, and last that a running scene allocates nothing. Those about pixel
 * making use Stage.Set and load the scene themselves, so that the first frame can be observed.
 * They wait for Content.Preparation before they expect the finished pixels.
 */
using static SkiaSharp.SKColors;

namespace Pobo.Engine.Tests;

public class RendererTests
{
    [Fact]
    public void Order_comes_before_depth_and_a_group_draws_as_one()
    {
        using var play = Stage.Open(
            """
            Near: { sprite: red, at: [-6, 0, -1] }
            Far: { sprite: blue, at: [-6, 0, 1] }
            FarButLater: { sprite: red, at: [0, 0, 1], order: 1 }
            NearButEarlier: { sprite: blue, at: [0, 0, -1] }
            Lone: { sprite: red, at: [6, 0] }
            Group: { at: [6, 0, 1], SortingGroup: {}, children: { Member: { sprite: blue, at: [0.5, 0, -9], order: 9 } } }
            """
        );
        // With equal order the smaller z is in front (-6), but a higher order wins over depth (0).
        // At 6 the group counts with its own z of 1 and lies behind Lone, although its member has
        // order 9 and z -9; at 7.3 only the member reaches.
        Assert.Equal([Red, Red, Red, Blue], play.ColorsAt((-6, 0), (0, 0), (6, 0), (7.3f, 0)));
    }

    [Fact]
    public void A_skinned_sprite_bends_with_its_bones_also_in_a_mirrored_copy()
    {
        using var play = Stage.Open(
            """
            Cape:
              scale: 3
              SkinnedSprite: { sprite: flag, bones: [Left, Right] }
              children: { Left: { at: [-1, 0] }, Right: { at: [1, 0] } }
            """
        );
        Assert.Equal([Red, Blue, White], play.ColorsAt((-2, 0), (2, 0), (2.7f, 5)));
        // The cape is scaled by 3, so its right end rises by 4.5 in the world, while the left bone
        // holds the other end in place.
        play.Find("Right").LocalPosition += new Vector3(0, 1.5f, 0);
        Assert.Equal([Red, White, Blue], play.ColorsAt((-2.7f, 0), (2.7f, 0), (2.7f, 5)));
        // The copy is taken after the bend and carries the moved bone along; mirrored, its raised
        // blue end is on the left. The first cape must be off, or it would still show blue at
        // (2.7, 5).
        play.Find("Cape").Copy().LocalScale = new Vector3(-3, 3, 1);
        play.Find("Cape").SetActive(false);
        Assert.Equal([Blue, White], play.ColorsAt((-2.7f, 5), (2.7f, 5)));
    }

    [Fact]
    public void The_picture_of_a_quad_repeats_and_slides()
    {
        using var play = Stage.Open("Belt: { scale: 4, TexturedQuad: { sprite: flag, repeats: [2, 1] } }");
        (float, float)[] along = [(-3, 0), (-1, 0), (1, 0), (3, 0), (5, 0)];
        Assert.Equal([Red, Blue, Red, Blue, White], play.ColorsAt(along));
        // The values are changed in place with no call that announces it, so the renderer has to
        // take them from the array when it draws.
        foreach (ref var uv in play.Find<TexturedQuad>().UVs.AsSpan())
            uv.X += 0.25f;
        Assert.Equal([Blue, Red, Blue, Red, White], play.ColorsAt(along));
    }

    [Fact]
    public void A_line_follows_the_node_it_is_tied_to()
    {
        // The line starts at the node's own origin and ends at the balloon: first upright along x
        // = 2, then flat along y = 0.
        using var play = Stage.Open(
            """
            String: { at: [2, 0], LineRenderer: { points: [[0, 0]], through: Balloon, width: 0.3, color: ff0000 } }
            Balloon: { at: [2, 6] }
            """
        );
        Assert.Equal([Red, White], play.ColorsAt((2, 3), (5, 0)));
        play.Find("Balloon").Position = new Vector3(8, 0, 0);
        Assert.Equal([White, Red], play.ColorsAt((2, 3), (5, 0)));
    }

    [Fact]
    public void Paint_shows_on_its_own_board_only_counted_from_the_bottom_left()
    {
        using var play = Stage.Open("Board: { sprite: red, scale: 5 }\nOther: { sprite: red, at: [9, 0] }");
        var board = play.Find<SpriteRenderer>("Board");
        using var paint = new PaintableSprite(board.Sprite!);
        board.Sprite = paint;
        // Before anything is painted the paintable sprite shows the picture it was made from.
        Assert.Equal([Red], play.ColorsAt((-4.8f, -4.8f)));
        // Pixel (0, 0) is the bottom left one, so the negative coordinates fall off the board and
        // must be ignored. If they wrapped round, the other corners checked below would turn blue.
        for (var x = -10; x < 10; x++)
        for (var y = -10; y < 10; y++)
            paint.SetPixel(x, y, new Color(0, 0, 1));
        // The last point is the same spot on the other board, which uses the same picture but must
        // not share the paint.
        Assert.Equal(
            [Blue, Red, Red, Red],
            play.ColorsAt((-4.8f, -4.8f), (-4.8f, 4.8f), (4.8f, -4.8f), (8.04f, -0.96f))
        );
    }

    [Fact]
    public void A_dab_of_paint_costs_the_tiles_it_touches_and_tiles_join_without_a_seam()
    {
        using var play = Stage.Open("Board: { sprite: red, scale: 3.3, at: [0.013, 0.017] }");
        var board = play.Find<SpriteRenderer>("Board");
        using var paint = new PaintableSprite(board.Sprite!);
        board.Sprite = paint;
        // Points from -3 to 2.98 in steps of 0.02 along the diagonal. The odd scale and offset of
        // the board keep tile edges from falling neatly on screen pixels, where a seam could hide.
        var across = Enumerable.Range(-150, 300).Select(i => (i / 50f, i / 50f)).ToArray();
        Assert.All(play.ColorsAt(across), color => Assert.Equal(Red, color));
        var whole = paint.PixelsCopied;

        paint.Fill(97, 97, 103, 103, new Color(0, 0, 1));

        Assert.Equal([Blue], play.ColorsAt((0, 0)));
        // At least one pixel must be copied for the dab to show, and at most an eighth of what had
        // been copied up to the first drawing.
        Assert.InRange(paint.PixelsCopied - whole, 1, whole / 8);
    }

    [Fact]
    public void A_window_never_waits_for_the_pixels_of_a_sprite_new_to_it()
    {
        using var play = Stage.Set("Box: { sprite: red }", rastersInBackground: true);
        play.Load("Stage");

        // The first frame asks for the pixels and goes on without them, leaving the background to
        // show.
        Assert.Equal([White], play.ColorsAt((0, 0)));
        Assert.True(SpinWait.SpinUntil(() => play.Runtime.Content.Preparation.IsCompleted, 10_000));
        Assert.Equal([Red], play.ColorsAt((0, 0)));

        // While the larger pixels are made, the smaller ones stand in.
        play.Find("Box").LocalScale = new Vector3(2, 2, 1);
        Assert.Equal([Red], play.ColorsAt((1.5f, 0)));
        Assert.True(SpinWait.SpinUntil(() => play.Runtime.Content.Preparation.IsCompleted, 10_000));
        Assert.Equal([Red], play.ColorsAt((1.5f, 0)));
    }

    [Fact]
    public void Pixels_made_ahead_for_a_tree_are_there_on_the_frame_that_first_shows_it()
    {
        using var play = Stage.Set(
            "Box: { sprite: red, scale: 2, active: false }\nOther: { sprite: blue, at: [5, 0], active: false }",
            rastersInBackground: true
        );
        play.Load("Stage");
        Assert.Equal([White], play.ColorsAt((0, 0)));

        // The box is still switched off here; its scale of 2 is what decides the size of the
        // pixels to make.
        Packaged.PrepareShown(play.Find("Box"));
        Assert.True(SpinWait.SpinUntil(() => play.Runtime.Content.Preparation.IsCompleted, 10_000));
        // Made at the size at which the box is shown, not at the picture's own.
        var (red, density) = (Packaged.Load<Sprite>("red")!, play.Runtime.Painter.Density);
        var ready = red.RasterSoon(density, 2 * density);
        Assert.Same(red.RasterFor(density, 2 * density), ready);

        play.Find("Box").SetActive(true);
        play.Find("Other").SetActive(true);
        // The other one was not made ahead, and waits a frame.
        Assert.Equal([Red, White], play.ColorsAt((0, 0), (5, 0)));
    }

    [Fact]
    public void Behind_a_cover_the_world_does_not_wait_for_new_pixels_and_after_it_does()
    {
        using var play = Stage.Set("Box: { sprite: red }\nOther: { sprite: blue, at: [3, 0], active: false }");
        play.Load("Stage");
        // Background making was not asked for when the stage was set, so it is the cover alone
        // that lets the first frame go out without the box.
        play.Runtime.WorldCovered = true;

        Assert.Equal([White], play.ColorsAt((0, 0)));
        Assert.True(SpinWait.SpinUntil(() => play.Runtime.Content.Preparation.IsCompleted, 10_000));
        Assert.Equal([Red], play.ColorsAt((0, 0)));

        play.Runtime.WorldCovered = false;
        play.Find("Other").SetActive(true);
        // Uncovered, the very first frame with the new sprite must wait for its pixels and show
        // them.
        Assert.Equal([Blue], play.ColorsAt((3, 0)));
    }

    [Fact]
    public void A_scene_that_only_moves_by_itself_allocates_nothing()
    {
        // The two animator states lead into each other every 0.2 seconds, so two seconds run
        // through switching, blending, sprite changes and calls several times.
        using var play = Stage.Open(
            """
            Steam: { ParticleSystem: { rate: 20, prewarm: true } }
            Notes: { ParticleSystem: { rate: 20, sprites: [red, blue], colors: [ff0000, 00ff00], vary: 0 } }
            Belt: { TexturedQuad: { sprite: flag } }
            String: { LineRenderer: { points: [[0, 0]], through: Hem } }
            Cape:
              SkinnedSprite: { sprite: flag, bones: Hem }
              Animator:
                blend: 0.1
                states:
                  left: { Hem.angle: [0, 9], Hem.active: [true, false], length: 0.2, next: right }
                  right: { Hem.sprite: [red, blue], length: 0.2, next: left, calls: { 0: Hem.SetActive(true) } }
              children: { Hem: { sprite: red } }
            """
        );
        using var bitmap = new SkiaSharp.SKBitmap(160, 90);
        using var canvas = new SkiaSharp.SKCanvas(bitmap);
        long AllocatedInTwoSeconds()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 2 * Clock.StepsPerSecond; i++)
            {
                play.Step();
                play.Runtime.Draw(canvas, bitmap.Width, bitmap.Height);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // The first run lets buffers grow and caches fill; only the second is held to zero. Steps
        // and drawing both count, on this thread.
        AllocatedInTwoSeconds();
        Assert.Equal(0, AllocatedInTwoSeconds());
    }
}
