using SDL;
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

    private static readonly SKColor Red = new(0xffee2222);

    private readonly VirtualScreen screen = new();

    [Fact]
    public void Vector_art_drawn_with_OpenGL_is_kept_as_its_texture_alone_looks_the_same_and_is_freed_when_given_back()
    {
        SDL3.SDL_setenv_unsafe(screen.Display.Name, screen.Display.Value, overwrite: 1);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
        using var window = new GameWindow(fullScreen: false);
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
        SKSurface? surface = null;
        SKBitmap Frame()
        {
            var shot = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            window.Show(
                (canvas, _, _) =>
                {
                    surface ??= SKSurface.Create((GRContext)canvas.Context!, budgeted: true, shot.Info)!;
                    play.Runtime.Draw(surface.Canvas, Width, Height);
                    surface.ReadPixels(shot.Info, shot.GetPixels(), shot.RowBytes, 0, 0);
                }
            );
            return shot;
        }
        Raster RasterOf(string sprite)
        {
            var density = play.Runtime.Painter.Density;
            return Packaged.Load<Sprite>(sprite)!.RasterFor(density, density)!;
        }

        using var fromPixels = Frame();
        using var fromTextures = Frame();
        var (wall, ball) = (RasterOf("wall"), RasterOf("ball"));
        Assert.Equal((true, true), (wall.Image.IsTextureBacked, ball.Image.IsTextureBacked));
        Assert.Equal(Red, fromPixels.GetPixel(90, 90));
        Assert.True(fromPixels.GetPixelSpan().SequenceEqual(fromTextures.GetPixelSpan()));

        // A picture that repeats is cut from the texture.
        play.Find("Belt").SetActive(true);
        Frame().Dispose();
        using (var belt = Frame())
            Assert.Equal((Red, Red), (belt.GetPixel(219, 78), belt.GetPixel(90, 90)));

        var held = window.TextureBytes;
        var given = wall.Image.Info.BytesSize64 + ball.Image.Info.BytesSize64;
        play.Load("Empty");
        Packaged.ReleaseUnused();
        for (var frame = 0; frame < 3; frame++)
            Frame().Dispose();
        Assert.InRange(window.TextureBytes, 0, held - given);
        surface?.Dispose();
    }

    public void Dispose() => screen.Dispose();

    private static Dictionary<string, string> Art()
    {
        static string Svg(int width, int height, string shapes) =>
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">{shapes}</svg>""";
        return new()
        {
            ["wall.svg"] = Svg(2732, 1536, """<rect width="2732" height="1536" fill="#fed"/>"""),
            ["ball.svg"] = Svg(200, 200, """<circle cx="100" cy="100" r="98" fill="#e22"/>"""),
        };
    }
}
