/*
 * Checks that vector art looks right whether the window's OpenGL draws it from pixels, from
 * textures or from the shared atlas, and that its memory comes back. Each test opens a window on a
 * virtual screen, loads a small scene made of the SVG texts in Art, and takes frames through
 * Shots. A frame is taken before and after the pictures have moved to the graphics card, or with
 * and without the atlas, and the two are compared byte by byte. Loading the empty scene and
 * releasing what is unused then has to give the memory back.
 */
using SkiaSharp;

namespace Pobo.Desktop.Tests;

[Trait("Speed", "Slow")]
public sealed class TextureTests : IDisposable
{
    private const int Width = 320;
    private const int Height = 180;

    private const string Stage = """
        scene Stage:
          Camera: { Camera: {} }
          Wall: { sprite: wall, at: [0, 0, 1] }
          Ball: { sprite: ball, at: [-6, 0] }
          Belt: { active: false, at: [6, 0], scale: 2, TexturedQuad: { sprite: ball, repeats: [2, 2] } }
        scene Empty:
          Camera: { Camera: {} }
        """;

    /// <summary>
    /// The ball's fill, #e22, written out in full; the two must change together.
    /// </summary>
    private static readonly SKColor Red = new(0xffee2222);

    private readonly VirtualScreen screen = new();

    [Fact]
    public void Vector_art_drawn_with_OpenGL_is_kept_as_its_texture_alone_looks_the_same_and_is_freed_when_given_back()
    {
        using var window = screen.OpenWindow();
        Assert.StartsWith("OpenGL", window.Graphics);
        using var play = new Play(
            new()
            {
                WithShippedContent = false,
                Files = Art(),
                Yaml = Stage,
            }
        );
        play.Load("Stage");
        // Locals are disposed in reverse order, so the surface in here goes first, then the game,
        // and the window with its OpenGL context last.
        using var shots = new Shots(window);
        SKBitmap Frame() => shots.Of(play);
        Raster RasterOf(string sprite)
        {
            var density = play.Runtime.Painter.Density;
            return Packaged.Load<Sprite>(sprite)!.RasterFor(density, density)!;
        }

        // Taken before any step, so that it can stand for the pictures as drawn from their pixels.
        using var fromPixels = Frame();
        // The ball, in the atlas, gives up its pixels once it has been drawn in a few steps in no tint.
        for (var step = 0; step < 4; step++)
        {
            play.Step();
            Frame().Dispose();
        }
        using var fromTextures = Frame();
        var (wall, ball) = (RasterOf("wall"), RasterOf("ball"));
        Assert.Equal((true, true), (wall.Image.IsTextureBacked, ball.Image.IsTextureBacked));
        // Six units are about 70 pixels here, so the ball at x -6 has its centre near column 160 -
        // 70 = 90, on the middle row.
        Assert.Equal(Red, fromPixels.GetPixel(90, 90));
        Assert.True(fromPixels.GetPixelSpan().SequenceEqual(fromTextures.GetPixelSpan()));

        // A picture that repeats is cut from the texture.
        play.Find("Belt").SetActive(true);
        Frame().Dispose();
        // The belt's centre is near (230, 90), and its four balls lie about 12 pixels from that
        // each way, so (219, 78) is the middle of the upper left one. The single ball at (90, 90)
        // must still be drawn as before.
        using (var belt = Frame())
            Assert.Equal((Red, Red), (belt.GetPixel(219, 78), belt.GetPixel(90, 90)));

        var held = window.TextureBytes;
        // Width times height times bytes per pixel of the two pictures. The window's count must
        // fall by at least this much, so freeing only one of them is not enough.
        var given = wall.Image.Info.BytesSize64 + ball.Image.Info.BytesSize64;
        play.Load("Empty");
        Packaged.ReleaseUnused();
        for (var frame = 0; frame < 3; frame++)
            Frame().Dispose();
        Assert.InRange(window.TextureBytes, 0, held - given);
    }

    [Fact]
    public void Small_vector_art_is_drawn_from_the_atlas_in_its_tints_looks_as_from_its_own_texture_and_gives_pages_back()
    {
        using var window = screen.OpenWindow();
        const string Crowd = """
            scene Crowd:
              Camera: { Camera: {} }
              Wall: { sprite: wall, at: [0, 0, 1] }
              Ball: { sprite: ball, at: [-6, 2] }
              Blue: { sprite: ball, tint: 3366ff, at: [-2, 2] }
              Faded: { sprite: ball, tint: 33ff6680, at: [2, 2], scale: [-1.5, 0.7] }
              Leaf: { sprite: leaf, at: [6, 2], angle: 30 }
              GreenLeaf: { sprite: leaf, tint: 22aa44, at: [-6, -3], angle: -70 }
            scene Empty:
              Camera: { Camera: {} }
            """;
        using var shots = new Shots(window);
        SKBitmap FrameOf(Play play) => shots.Of(play);
        Play Open() =>
            new(
                new()
                {
                    WithShippedContent = false,
                    Files = Art(),
                    Yaml = Crowd,
                }
            );
        // A frame follows each step, because it takes both: steps for a tint to count as lasting,
        // and drawing for pictures to enter the atlas.
        void Settle(Play play)
        {
            for (var step = 0; step < 3; step++)
            {
                play.Step();
                FrameOf(play).Dispose();
            }
        }

        // Declared outside the block because it is compared after the first game has been closed,
        // and so it is disposed by hand at the end.
        SKBitmap fromAtlas;
        using (var withAtlas = Open())
        {
            withAtlas.Load("Crowd");
            Settle(withAtlas);
            fromAtlas = FrameOf(withAtlas);
            // Kept in a local, so that its pages can still be counted after the crowd has gone.
            var atlas = withAtlas.Runtime.Textures.Atlas;
            // The ball at two sizes and the leaf, as they are drawn until a tint has stayed for a few steps, and a copy
            // in each of the three tints.
            Assert.Equal((1, 6), (atlas?.PageCount, atlas?.PictureCount));

            withAtlas.Load("Empty");
            Packaged.ReleaseUnused();
            for (var frame = 0; frame < 2; frame++)
                FrameOf(withAtlas).Dispose();
            Assert.Equal(0, atlas!.PageCount);
        }

        // The same crowd, in a game that the window lends no pages.
        TexturePages.Withdraw(shots.Context!);
        using var withoutAtlas = Open();
        withoutAtlas.Load("Crowd");
        Settle(withoutAtlas);
        using var fromTextures = FrameOf(withoutAtlas);
        // Shows that the second game really drew without an atlas; otherwise the comparison below
        // would prove nothing.
        Assert.Null(withoutAtlas.Runtime.Textures.Atlas);
        var worst = 0;
        var from = fromAtlas.GetPixelSpan();
        var to = fromTextures.GetPixelSpan();
        // The largest difference in any one channel of any pixel, alpha included: 100 against 102
        // still passes, 100 against 103 does not.
        for (var i = 0; i < from.Length; i++)
            worst = Math.Max(worst, Math.Abs(from[i] - to[i]));
        // A tint made into pixels rounds once, where the card rounds as it draws.
        Assert.InRange(worst, 0, 2);
        Assert.Equal(Red, fromAtlas.GetPixel(90, 67));
        fromAtlas.Dispose();
    }

    public void Dispose() => screen.Dispose();

    /// <summary>Frames of a game drawn with the window's OpenGL into a surface of their own, and read back.</summary>
    private sealed class Shots(GameWindow window) : IDisposable
    {
        /// <summary>
        /// Made in the first shot, since it needs the context that the window's canvas brings, and
        /// then used again for later ones.
        /// </summary>
        private SKSurface? surface;

        /// <summary>
        /// Null until the first shot has been taken, so a test that needs it must draw a frame
        /// first.
        /// </summary>
        public GRContext? Context { get; private set; }

        /// <summary>
        /// Draws at 320 by 180 whatever the size of the window, so that the pixel positions in the
        /// tests hold. The window's own canvas only supplies the context. The bitmap is new each
        /// time and belongs to the caller, who disposes it.
        /// </summary>
        public SKBitmap Of(Play play)
        {
            var shot = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            window.Show(
                (canvas, _, _) =>
                {
                    Context = (GRContext)canvas.Context!;
                    surface ??= SKSurface.Create(Context, budgeted: true, shot.Info)!;
                    play.Runtime.Draw(surface.Canvas, Width, Height);
                    surface.ReadPixels(shot.Info, shot.GetPixels(), shot.RowBytes, 0, 0);
                }
            );
            return shot;
        }

        public void Dispose() => surface?.Dispose();
    }

    /// <summary>
    /// The file names without their ending are the sprite names that the scenes use. The wall has
    /// nearly the proportions of a frame, 1.779 to 1.778, and lies behind the rest at z 1.
    /// </summary>
    private static Dictionary<string, string> Art()
    {
        static string Svg(int width, int height, string shapes) =>
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">{shapes}</svg>""";
        return new()
        {
            ["wall.svg"] = Svg(2732, 1536, """<rect width="2732" height="1536" fill="#fed"/>"""),
            ["ball.svg"] = Svg(200, 200, """<circle cx="100" cy="100" r="98" fill="#e22"/>"""),
            ["leaf.svg"] = Svg(
                300,
                120,
                """<path d="M10 60 Q150 -40 290 60 Q150 160 10 60Z" fill="#8d6"/><circle cx="60" cy="60" r="20" fill="#fff"/>"""
            ),
        };
    }
}
