/*
 * Draws the Showcase scene twice, once into a picture file and once in a real window on a virtual
 * screen, and compares the two. The file is first checked against known colours at the probe
 * points, so it can then serve as the measure for the window. The particles differ from run to
 * run, so they are left out of the comparison and only looked for by colour.
 */
using SkiaSharp;

namespace Pobo.Desktop.Tests;

[Trait("Speed", "Slow")]
public class ShowcaseTests
{
    /// <summary>Right of this column fly the particles, which are never the same twice.</summary>
    private const int FountainEdge = 1000;

    private static readonly SKColor Background = new(0xffffeedd);

    /// <summary>A point of the screen, and the colour that is there when all is drawn as it should be.</summary>
    private static readonly (string What, int X, int Y, uint Color)[] Probes =
    [
        ("inside the mask", 171, 196, 0xff6b6b),
        ("outside the mask", 80, 105, 0xffeedd),
        ("the lowered upper arm", 420, 218, 0x5b8def),
        ("the raised forearm", 492, 177, 0x3ec9b0),
        ("where the scarf would hang unbent", 734, 295, 0xffeedd),
        ("the bent hem of the scarf", 820, 262, 0x9b7ede),
        ("the button", 505, 524, 0xff9f43),
        ("the sun in the video's last frame", 851, 495, 0xffe060),
    ];

    [Fact]
    public void All_that_the_engine_draws_looks_the_same_in_the_window_and_in_a_shot()
    {
        using var folder = new TempFolder();
        using (
            var shots = Child.Of(
                "Pobo.Dev",
                ["shots", folder.Path, "--scene", "Showcase", "--content", Fixtures.Folder]
            )
        )
            shots.Succeed();
        using var shot = SKBitmap.Decode(Path.Combine(folder.Path, "Showcase.png"));
        // The probe colours carry no alpha, which does no harm because Alike compares only red,
        // green and blue.
        Assert.All(
            Probes,
            probe => Assert.True(Alike(new SKColor(probe.Color), shot.GetPixel(probe.X, probe.Y)), probe.What)
        );
        Assert.Contains(new SKColor(0xff206080), shot.Pixels);
        Assert.Contains(new SKColor(0xffff8fb1), shot.Pixels);

        using var screen = new VirtualScreen();
        using var game = Child.Of("Pobo.Dev", ["open", "Showcase", "--content", Fixtures.Folder], screen.Display);
        // The size must match before any comparison, since PixelsThatDiffer uses the view's width
        // to step through the rows of the shot.
        var view = screen.WaitFor(Background, seen => seen.Size == shot.Info.Size);
        // Asked again until it holds, because the window needs time to reach the state that the
        // shot shows. A few stray pixels are allowed.
        Patience.Until(() => PixelsThatDiffer(shot, screen, view) < 300, "the window looked like the shot");
        Patience.Until(() => screen.Find(new SKColor(0xffff8fb1)) != null, "particles were seen");
        screen.CloseWindow();
        game.Succeed();
    }

    private static int PixelsThatDiffer(SKBitmap shot, VirtualScreen screen, SKRectI view)
    {
        using var picture = screen.Picture();
        var (expected, seen) = (shot.Pixels, picture.Pixels);
        var differing = 0;
        // The shot is indexed from its own corner, the screen's picture from the view's corner
        // within the whole screen.
        for (var y = 0; y < shot.Height; y++)
        for (var x = 0; x < FountainEdge; x++)
            if (!Alike(expected[y * view.Width + x], seen[(view.Top + y) * VirtualScreen.Width + view.Left + x]))
                differing++;
        return differing;
    }

    /// <summary>
    /// The three channel differences are added up: ff6b6b against f56070 gives 10 + 11 + 5 = 26,
    /// which is alike.
    /// </summary>
    private static bool Alike(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) < 40;
}
