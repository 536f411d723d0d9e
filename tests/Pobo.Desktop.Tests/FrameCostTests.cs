/*
 * Compares the time of a full engine frame with that of a loop that draws the same pictures
 * straight onto the canvas, and then checks that engine frames allocate no memory. Crowd builds a
 * scene of 200 moving balls before a wall, and BareLoop loads the same pictures by name, so it
 * comes after Crowd. Both take their positions from Wanderer.Place and show their frames through
 * the same window, so the difference left is the engine's own work.
 */
using System.Diagnostics;
using SkiaSharp;
using Xunit.Abstractions;

namespace Pobo.Desktop.Tests;

[Trait("Speed", "Slow")]
public sealed class FrameCostTests(ITestOutputHelper output) : IDisposable
{
    private const int Sprites = 200;
    private const int Pictures = 8;
    private const int Frames = 400;

    private readonly VirtualScreen screen = new();

    [Fact]
    public void Moving_sprites_cost_at_most_twice_a_bare_loop_and_a_frame_allocates_nothing()
    {
        using var window = screen.OpenWindow();
        using var play = Crowd();
        var events = new WindowEvents(window, play.Runtime);
        // The delegate is made once, because turning the method into one in each frame would
        // itself allocate and break the zero below.
        DrawFrame draw = play.Runtime.Draw;
        var bare = BareLoop();
        void EngineFrame()
        {
            events.Deliver();
            play.Runtime.Step();
            window.Show(draw);
        }

        // The two take turns, so that whatever else the machine is doing weighs on both.
        var times = Enumerable
            .Range(0, Frames)
            .Select(_ => (Engine: Time(EngineFrame), Bare: Time(() => window.Show(bare))))
            .ToList();
        // Of 400 sorted times, Typical takes the one at index 100 for each side.
        var (engineCost, bareCost) = (
            Typical(times.Select(time => time.Engine)),
            Typical(times.Select(time => time.Bare))
        );
        output.WriteLine($"{window.Graphics}: engine {engineCost:0.00} ms, bare loop {bareCost:0.00} ms");
        Assert.StartsWith("OpenGL", window.Graphics);
        // The lower bound catches a comparison that has gone wrong: an engine frame at under half
        // the bare cost would mean that the two no longer draw the same.
        Assert.InRange(engineCost / bareCost, 0.5, 2);

        // The timed frames above have already done the work that comes only once, such as
        // compiling methods and filling caches. The counter covers this thread alone.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < Clock.StepsPerSecond; frame++)
            EngineFrame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    public void Dispose() => screen.Dispose();

    private static Play Crowd()
    {
        static string Svg(int width, int height, string shapes) =>
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">{shapes}</svg>""";
        // The number of the picture is a digit of its colour, so Pictures must stay at ten or
        // fewer for the colour to keep three digits.
        var art = Enumerable
            .Range(0, Pictures)
            .ToDictionary(
                n => $"ball-{n}.svg",
                n => Svg(200, 200, $"""<circle cx="100" cy="100" r="98" fill="#f{n}6"/>""")
            );
        art["wall.svg"] = Svg(2732, 1536, """<rect width="2732" height="1536" fill="#fed"/>""");
        // The pictures are dealt out in turn, so Ball#9 shows ball-1. BareLoop picks them by the
        // same remainder.
        var balls = Enumerable
            .Range(0, Sprites)
            .Select(n => $"\n  Ball#{n}: {{ sprite: ball-{n % Pictures}, Wanderer: {{ index: {n} }} }}");
        var play = new Play(
            new()
            {
                WithShippedContent = false,
                Components = typeof(Wanderer).Assembly,
                Files = art,
                Yaml =
                    "scene Crowd:\n  Camera: { Camera: {} }\n  Wall: { sprite: wall, at: [0, 0, 1] }"
                    + string.Concat(balls),
            }
        );
        play.Load("Crowd");
        return play;
    }

    /// <summary>The same images in the same places, straight onto the canvas.</summary>
    private static DrawFrame BareLoop()
    {
        // Pixels for each world unit: the screen's height over the height that the camera sees,
        // which is twice its size.
        const float Density = Screen.Height / (2 * Camera.NormalSize);
        // A raster's image may become its texture alone once drawn, so it is asked for anew in each frame.
        static Raster Raster(string name) => Packaged.Load<Sprite>(name)!.RasterFor(Density, Density)!;
        var wall = Raster("wall");
        var balls = Enumerable.Range(0, Pictures).Select(n => Raster($"ball-{n}")).ToArray();
        return (canvas, width, height) =>
        {
            canvas.DrawImage(wall.Image, 0, 0, Painter.Smooth);
            for (var n = 0; n < Sprites; n++)
            {
                var (ball, place) = (balls[n % Pictures].Image, Wanderer.Place(n) * Density);
                // Places count from the middle of the view, so half the picture's size is taken
                // off to centre it. World Y grows upwards and canvas Y downwards, hence the minus.
                canvas.DrawImage(
                    ball,
                    (width - ball.Width) / 2f + place.X,
                    (height - ball.Height) / 2f - place.Y,
                    Painter.Smooth
                );
            }
        };
    }

    private static double Time(Action frame)
    {
        var start = Stopwatch.GetTimestamp();
        frame();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The lower quartile, which leaves out the frames that had to wait for a core.</summary>
    private static double Typical(IEnumerable<double> times) => times.Order().ElementAt(Frames / 4);

    private sealed class Wanderer : Component
    {
        public int Index { get; set; }

        /// <summary>
        /// The index shifts the phase, which spreads the balls out, and the clock moves them within
        /// 12 units sideways and 6 up or down.
        /// </summary>
        public static Vector2 Place(int index) =>
            new(12 * MathF.Sin(index + (float)Clock.Time), 6 * MathF.Cos(1.7f * index + (float)Clock.Time));

        protected override void OnUpdate() => Node.Position = new Vector3(Place(Index), 0);
    }
}
