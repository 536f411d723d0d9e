/*
 * Plays one template in a Play without showing it, draws it at regular steps into bitmaps, and
 * saves them as an animated WebP. The game's clock is stepped by hand, so the film runs evenly
 * however long a frame takes to draw. Errors during play are collected and reported as findings
 * once filming ends, and the frames made until then are still saved.
 */
using System.CommandLine;
using SkiaSharp;

namespace Pobo.Dev;

internal sealed class FilmCommand : DevCommand
{
    private readonly Argument<FileInfo> output = new("out") { Description = "The animated WebP to write" };
    private readonly Option<string> template = new("--template")
    {
        Description = "What is filmed: a template with a camera of its own, whose clips play from the start",
        Required = true,
    };
    private readonly Option<float> seconds = new("--seconds") { DefaultValueFactory = _ => 4 };
    private readonly Option<int> framesPerSecond = new("--fps") { DefaultValueFactory = _ => 15 };
    private readonly Option<int> width = new("--width") { DefaultValueFactory = _ => 1280 };
    private readonly Option<DirectoryInfo> stills = new("--stills")
    {
        Description = "Also draws every second into this folder",
    };

    public FilmCommand()
        : base("film", "Films a template, as it plays, into a video")
    {
        Add(output);
        Add(template);
        Add(seconds);
        Add(framesPerSecond);
        Add(width);
        Add(stills);
    }

    protected override string Run()
    {
        using var play = new Play(PlayOptions);
        // The height follows from the width and the proportions of the game's screen, rounded
        // down.
        var (wide, high) = (Given(width), Given(width) * Screen.Height / Screen.Width);
        // A frame lasts a whole number of steps, at least one. With 60 steps a second, 25 frames a
        // second give 60 / 25 = 2 steps, so 30 frames are made. The duration passed to the film is
        // worked out from the steps, which keeps the speed right.
        var stepsPerFrame = Math.Max(1, Clock.StepsPerSecond / Given(framesPerSecond));
        var film = new AnimatedWebP(wide, high, 1000 * stepsPerFrame / Clock.StepsPerSecond);
        var errors = play.ExpectErrors(() =>
        {
            // Returning here leaves the film without frames, so the logged error becomes a finding
            // and no file is created.
            if (Packaged.Load<Node>(Given(template)) is not { } filmed)
            {
                Log.Error($"There is no template '{Given(template)}'.");
                return;
            }
            filmed.Copy();
            for (var step = 0; step < Given(seconds) * Clock.StepsPerSecond; step += stepsPerFrame)
            {
                // Stepping comes before drawing, so the first frame shows the template after it
                // has begun to play.
                play.Step(stepsPerFrame);
                using var frame = new SKBitmap(wide, high);
                using var canvas = new SKCanvas(frame);
                // Looked up for each frame, as the camera may move or change; without one, a fixed
                // area around the origin is drawn.
                var view = Camera.Main?.View ?? Bounds.Around(Vector2.Zero, new Vector2(27.3f, 15.36f));
                play.Runtime.Painter.DrawView(canvas, SKRect.Create(wide, high), view, withOverlay: true);
                film.Add(frame);
                // True for the first frame at or after each full second. With 60 steps a second
                // and 4 a frame, step 56 gives 60 % 60 = 0, which is below 4, and "1s.png" is
                // written.
                if (Given(stills) is { } folder && (step + stepsPerFrame) % Clock.StepsPerSecond < stepsPerFrame)
                {
                    folder.Create();
                    using var still = File.Create(
                        Path.Combine(folder.FullName, $"{(step + stepsPerFrame) / Clock.StepsPerSecond}s.png")
                    );
                    frame.Encode(still, SKEncodedImageFormat.Png, 100);
                }
            }
        });
        errors.ForEach(Report);
        // Checked before the output is opened, so an existing film is not replaced by an empty
        // one.
        if (film.FrameCount == 0)
            return "nothing filmed";
        using (var file = File.Create(Given(output).FullName))
            film.Save(file);
        return $"{Count(film.FrameCount, "frame")} written to {Given(output)}";
    }
}
