/*
 * Drives the game through a `Play` in a real window on a virtual display and reports what its
 * frames, steps, loads and memory cost. `Run` times the start of the built program, opens the
 * window, then tours the scenes; `Visit` fills one `SceneFigures` for each scene and round, and
 * the table and the worst values are printed at the end. All measuring goes through one shared
 * `Meter`, which draws after each step of the `Play` and keeps its times in lists. `Start` empties
 * those lists, so figures have to be read out before the next measurement begins.
 */
using System.CommandLine;
using System.Diagnostics;
using Character;
using Core;
using Core.Entities;
using Core.Systems;
using Pobo.Desktop;
using SDL;
using SkiaSharp;

namespace Pobo.Dev;

/// <summary>
/// Plays every scene in the real window, with seven characters taken from the drawer, while scrolling and carrying
/// things, and draws each of those frames a second time as a bare loop would: the same images, straight onto the canvas.
/// </summary>
internal sealed class BenchCommand : DevCommand
{
    private const int Characters = 7;
    private const int StartingRuns = 3;
    private const float IdleSeconds = 4;
    private const float StepSeconds = 2;
    /// <summary>
    /// Counts the originals too: a multiple of 5 means four copies of each thing.
    /// </summary>
    private const int Multiple = 5;
    private const int MostSwipes = 40;

    /// <summary>Takes, page turns and button presses in the drawer before the bench gives up on seven characters.</summary>
    private const int MostTurns = 200;

    private readonly Option<string[]> scenes = new("--scene") { Description = "Only this scene; may be repeated" };
    private readonly Option<int?> display = new("--display")
    {
        Description = "The number of the virtual display to open; else a free one",
    };
    private readonly Option<int> tours = new("--tours")
    {
        Description = "How often every scene is visited",
        DefaultValueFactory = _ => 2,
    };

    private readonly Option<bool> rastersInBackground = new("--rasters-in-background")
    {
        Description = "Make the pixels of sprites new to the screen on other threads",
    };

    /// <summary>
    /// In the order visited. A visit that ends in a `PlayException` adds no entry and so has no row
    /// in the table.
    /// </summary>
    private readonly List<SceneFigures> visits = [];
    /// <summary>
    /// Set in `Run` once the window and the `Play` exist; the methods that measure may not be
    /// called before that.
    /// </summary>
    private Meter meter = null!;

    public BenchCommand()
        : base("bench", "Measures the cost of frames, steps, loads and memory in the real window, beside a bare loop")
    {
        Add(scenes);
        Add(display);
        Add(tours);
        Add(rastersInBackground);
    }

    protected override string? Run()
    {
        // The pattern matches only a tour with at least one scene, so the work below does not
        // start on an empty one.
        if (PlayScenesAmong(Given(scenes), Monkey.AppliesTo) is not [_, ..] tour)
            return "nothing measured";
        using var screen = new BenchScreen(Given(display));
        Console.WriteLine($"Display {screen.Name}, {BenchScreen.Width}x{BenchScreen.Height}, software OpenGL");
        // Done before this process opens its own window, so the two do not share the display while
        // the program is timed.
        var firstPictures = FirstPictures(screen);

        // These have to be set before the window is made, as SDL and OpenGL read them when they
        // start. They go through SDL because .NET's own `Environment.SetEnvironmentVariable` does
        // not reach native libraries on Unix.
        SDL3.SDL_setenv_unsafe("DISPLAY", screen.Name, overwrite: 1);
        SDL3.SDL_setenv_unsafe("LIBGL_ALWAYS_SOFTWARE", "1", overwrite: 1);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
        // Disposal runs in reverse order of declaration: the `Play` first, then the window, and
        // the display they need last.
        using var window = new GameWindow(fullScreen: false);
        using var play = new Play(PlayOptions with { RastersInBackground = Given(rastersInBackground) });
        // From here on each step of the `Play` is also drawn in the window, whether or not the
        // meter is recording.
        meter = new Meter(window, play);
        Console.WriteLine($"{window.Graphics}, window {window.Size.X}x{window.Size.Y}");
        var rss = new List<double>();
        var memory = new List<string>();
        // Errors raised anywhere in the tours are collected here and reported once each
        // afterwards.
        var errors = play.ExpectErrors(() =>
        {
            Scenes.Load(buildIndex: 0);
            play.Wait(1);
            // While there is no `SceneBuilder` the left side is null, which is not equal to false,
            // so the wait goes on.
            play.WaitUntil(() => SceneBuilder.Instance?.IsSceneLoading() == false, withinSeconds: 60);
            Console.Error.WriteLine($"{Scenes.Active.Name} is up");
            for (var round = 1; round <= Given(tours); round++)
            {
                foreach (var scene in tour)
                {
                    try
                    {
                        visits.Add(Visit(play, scene, round));
                        Console.Error.WriteLine(Row(visits[^1]));
                        Console.Error.WriteLine(MemoryInUse(window));
                    }
                    catch (PlayException problem)
                    {
                        // A gesture that broke off may have left fingers down, which would disturb
                        // the next scene. The meter may still be on too, but the next `Start`
                        // empties it.
                        play.LiftAll();
                        Report($"{scene}: {problem.Message}");
                    }
                }
                // Taken once a round, so that memory which keeps growing shows as a rise from one
                // tour to the next.
                rss.Add(ResidentMegabytes());
                memory.Add(MemoryInUse(window));
            }
        });
        errors.Distinct().ToList().ForEach(Report);

        PrintTable();
        Console.WriteLine(
            $"first picture after start: {string.Join(", ", firstPictures.Select(time => time is { } ms ? $"{ms:0} ms" : "none"))}"
        );
        Console.WriteLine($"resident after each tour: {string.Join(", ", rss.Select(mb => $"{mb:0} MB"))}");
        for (var round = 0; round < memory.Count; round++)
            Console.WriteLine($"after tour {round + 1}: {memory[round]}");
        // `Max` throws on an empty list, hence the 0 without visits. Each figure is looked up on
        // its own, so the worst values printed together may come from different scenes.
        var worst = (Func<SceneFigures, double> figure) => visits.Count == 0 ? 0 : visits.Max(figure);
        Console.WriteLine(
            $"worst p99_ms={worst(v => v.P99):0.00} floor_ratio={worst(v => v.FloorRatio):0.00} "
                + $"step_ms={worst(v => v.StepMs):0.000} idle_bytes={worst(v => v.IdleBytes):0} "
                + $"load_ms={worst(v => v.LoadMs):0} rss_mb={(rss.Count == 0 ? 0 : rss.Max()):0}"
        );
        return null;
    }

    /// <summary>From the start of the built program to its first picture in the window, in milliseconds.</summary>
    private static List<double?> FirstPictures(BenchScreen screen)
    {
        // The bench does not build this program; the release build has to be there beforehand.
        var program = Path.Combine(Repository.Root, "artifacts/bin/Pobo.Desktop/release/Pobo.Desktop");
        var times = new List<double?>();
        for (var run = 0; run < StartingRuns; run++)
        {
            // A new data folder for each run, so that no run finds what an earlier one saved.
            using var data = new TempFolder();
            // A run without a time is kept as null and printed as "none", so the list still has
            // one entry for each run.
            times.Add(
                screen
                    .TimeToFirstPicture(program, ["--data-dir", data.Path], TimeSpan.FromSeconds(20))
                    ?.TotalMilliseconds
            );
            // Until the window has gone from the display.
            Thread.Sleep(500);
        }
        return times;
    }

    /// <summary>
    /// Loads the scene, lets it settle, measures it at rest and, in the first round only, with
    /// characters, carrying and copies. Later rounds leave those figures at 0 and `Placed` at null,
    /// which the table shows as "-".
    /// </summary>
    private SceneFigures Visit(Play play, string scene, int round)
    {
        var figures = new SceneFigures(scene, round);
        Console.Error.WriteLine($"{scene} (tour {round})");
        Load(play, scene, figures);
        play.Wait(0.5f);

        // Counts this thread only, so pixels made on other threads are left out. `Load` has
        // stopped the meter, so its lists add nothing, but the window is still drawn after each
        // step and what that allocates is included.
        var before = GC.GetAllocatedBytesForCurrentThread();
        play.Wait(IdleSeconds);
        figures.IdleBytes = GC.GetAllocatedBytesForCurrentThread() - before;

        // A second tour only looks again, to see that memory has stopped growing.
        if (round == 1 && Scenes.Find<InteractiveSystem>() != null)
        {
            if (SceneBuilder.Instance?.characterPalette != null)
            {
                meter.Start(withFloor: false);
                PlaceCharacters(play, figures);
                // Has to be read before the `Start` below empties the list.
                figures.LongestInDrawer = meter.Frames.DefaultIfEmpty(0).Max();
            }
            else
                figures.Note("the scene has no drawer of characters");
            meter.Start(withFloor: true);
            ScrollAndCarry(play, figures);
            // Has to come before `MeasureMoreThings`, which restarts the same meter and would wipe
            // the frames just recorded.
            figures.Take(meter);
            meter.Stop();
            MeasureMoreThings(play, figures);
        }
        figures.ResidentMb = ResidentMegabytes();
        return figures;
    }

    /// <summary>The work of a load: its steps, and whatever drawing took beyond a usual frame of the panel.</summary>
    private void Load(Play play, string scene, SceneFigures figures)
    {
        meter.Start(withFloor: false);
        QuickStart.Open(scene);
        var frames = 0;
        // Stops after 60 seconds of game time if the scene is still loading; the figures then
        // cover the load up to that point.
        while (SceneBuilder.Instance?.IsSceneLoading() == true && frames++ < 60 * Clock.StepsPerSecond)
            play.Step();
        // The median draw, or 0 if there was none. Draws of 5, 6, 5, 40 and 5 ms sort to 5, 5, 5,
        // 6, 40, and index 5 / 2 = 2 gives 5. Only the excess counts towards the load, here 1 + 35
        // = 36 ms, added to the time of the steps.
        var usualDraw = meter.Draws.Order().ElementAtOrDefault(meter.Draws.Count / 2);
        figures.LoadMs = meter.Steps.Sum() + meter.Draws.Sum(draw => Math.Max(0, draw - usualDraw));
        figures.LoadStepsMs = meter.Steps.Sum();
        figures.LongestLoadStep = meter.Steps.DefaultIfEmpty(0).Max();
        meter.Stop();
    }

    /// <summary>
    /// Takes characters out of the drawer until seven stand in the scene: every page of a kind, then every kind of a
    /// world, then the next world, as a child would turn them with the drawer's swipes and buttons.
    /// </summary>
    private static void PlaceCharacters(Play play, SceneFigures figures)
    {
        var placed = 0;
        if (!play.Drawer.Node.IsActive)
        {
            figures.Placed = placed;
            figures.Note("the drawer of characters is switched off in this scene");
            return;
        }
        var view = play.Hub.Camera.View;
        // Keeps a character that went back into the drawer, or could not be taken, from being
        // tried again.
        var tried = new HashSet<string>();
        // The pairs of world and kind already opened. `ShowNextKind` reads the set to notice when
        // it has come full circle.
        var shown = new HashSet<(int World, CharacterType Kind)>();
        var turns = 0;
        // Each turn does one thing: takes a character, turns a page or moves to the next kind. A
        // failed one uses up a turn as well, so the loop ends in any case.
        for (; placed < Characters && turns < MostTurns; turns++)
        {
            try
            {
                // `Add` is true only the first time a pair comes up, so the pages are turned back
                // once for each kind and not after each take.
                if (shown.Add((play.Drawer.database.currentIndex, play.Drawer.database.currentType)))
                    TurnToFirstPage(play);
                if (play.DrawerPage().FirstOrDefault(item => !tried.Contains(item.PreferredGuid)) is { } character)
                {
                    // Marked before the take, so that one which throws is not picked again on the
                    // next turn.
                    tried.Add(character.PreferredGuid);
                    // Seven places divide the view into eight equal gaps: in a view 16 wide they
                    // lie 2, 4 and so on up to 14 from its left edge. `placed` grows only on
                    // success, so the place of a failed take goes to the next character.
                    var at = AwayFromPortals(
                        play,
                        new Vector2(view.Min.X + view.Size.X * (placed + 1) / (Characters + 1), view.Min.Y + 4)
                    );
                    play.TakeFromDrawer(character, at);
                    if (character.inPalette || !play.Drawer.IsObjectInCurrentScene(character))
                        figures.Note($"'{character.Name}' went back into the drawer.");
                    else
                        placed++;
                }
                else if (play.Drawer.content.rightScroll.ActiveSelf)
                    play.TurnDrawerPage(onwards: true);
                else if (!ShowNextKind(play, shown))
                {
                    figures.Note($"no one else comes out of the drawer, in {shown.Count} kinds over all its worlds");
                    break;
                }
            }
            catch (PlayException problem)
            {
                play.LiftAll();
                figures.Note(problem.Message);
            }
        }
        if (turns == MostTurns)
            figures.Note($"the drawer gave only {placed} characters in {MostTurns} takes, turns and presses");
        figures.Placed = placed;
        play.LiftAll();
        play.CloseDrawer();
    }

    /// <summary>
    /// A character let go over a portal would travel to another island, and the drawer's figures would then hold the
    /// load of that island's scene: the place moves to the side of the portal that is nearer the middle of the view.
    /// </summary>
    private static Vector2 AwayFromPortals(Play play, Vector2 at)
    {
        // Added on both sides of the portal's collider.
        const float Clearance = 2.5f;
        var middle = play.Hub.Camera.View.Center.X;
        foreach (var portal in play.Hub.Node.GetAllInChildren<Portal>())
        {
            var (left, right) = (
                portal.TouchCollider.Bounds.Min.X - Clearance,
                portal.TouchCollider.Bounds.Max.X + Clearance
            );
            // With the middle of the view at 0, a portal from 10 to 12 blocks 7.5 to 14.5; its
            // centre, 11, lies right of the middle, so a place at 11 moves to 7.5.
            if (at.X > left && at.X < right)
                at.X = (left + right) / 2 < middle ? right : left;
        }
        return at;
    }

    /// <summary>A new kind opens at its middle page; the pages before it are turned back first.</summary>
    private static void TurnToFirstPage(Play play)
    {
        // Called for its effect on the drawer; the page it returns is not used.
        play.DrawerPage();
        for (var swipes = 0; play.Drawer.content.leftScroll.ActiveSelf; swipes++)
        {
            // Allows 40 swipes and throws when the drawer would need one more, so a page that does
            // not turn cannot hold the loop.
            if (swipes == MostSwipes)
                throw new OutOfReachException("The drawer does not turn back to its first page.");
            play.TurnDrawerPage(onwards: false);
        }
    }

    /// <summary>Presses the kind button, and the world button after the last kind; false once all have been shown.</summary>
    private static bool ShowNextKind(Play play, HashSet<(int World, CharacterType Kind)> shown)
    {
        var database = play.Drawer.database;
        var kind = database.currentType;
        play.Click("KindButton/Badge");
        // The world changes when the kinds have come round to `ADULT`, where their circle begins,
        // or when the press left the kind as it was, as in a world with a single kind.
        if (database.currentType == kind || database.currentType == CharacterType.ADULT)
            play.Click("WorldButton/Badge");
        play.DrawerPage();
        // The pair is only looked up here. `PlaceCharacters` adds it on its next turn, and by that
        // knows to go back to the first page.
        return !shown.Contains((database.currentIndex, database.currentType));
    }

    /// <summary>
    /// The things that can be carried, from left to right. `ScrollAndCarry` relies on that order to
    /// find the two ends of the scene.
    /// </summary>
    private static List<IObject> Movable(Play play) =>
        [
            .. play
                .Hub.Node.GetAllInChildren<IObject>()
                .Where(thing => thing is { IsStatic: false, TemplateGuid: not "" } && thing.GetISystem() != null)
                // The drawer and those still in it are not the scene's to carry.
                .Where(thing => thing is not (CharacterPalette or PaletteObject { inPalette: true }))
                .OrderBy(thing => thing.Position.X),
        ];

    /// <summary>Carries things from one end of the scene to the other, and scrolls back by swipes.</summary>
    private static void ScrollAndCarry(Play play, SceneFigures figures)
    {
        var scroller = play.Hub.scrollingListner;
        // Reaches 8 beyond the scroll limits on both sides, as the targets of the drags and swipes
        // are worked out from these edges.
        var (left, right) = (scroller.LeftLimit - 8, scroller.RightLimit + 8);
        var things = Movable(play);
        if (things.Count == 0)
            return;
        // The first, last, middle and quarter thing. In a short list these coincide and `Distinct`
        // drops the repeats: two things give the indices 0, 1, 1, 0 and so two drags.
        IObject[] picks = [things[0], things[^1], things[things.Count / 2], things[things.Count / 4]];
        foreach (var (thing, index) in picks.Distinct().Select((thing, index) => (thing, index)))
        {
            try
            {
                // A thing goes to the half it is not in, 2 inside the scroll limit: with limits of
                // -20 and 20 the edges are -28 and 28 and the targets -18 and 18.
                var to = thing.Position.X < (left + right) / 2 ? right - 10 : left + 10;
                play.Drag(thing, new Vector2(to, thing.Position.Y + 0.5f));
                // Alternates between the ends, left after the first drag and right after the
                // second, so the view crosses the scene repeatedly.
                play.ScrollTo(new Vector2(index % 2 == 0 ? left : right, play.Hub.CameraPosition.Y));
            }
            catch (PlayException problem)
            {
                play.LiftAll();
                figures.Note(problem.Message);
            }
        }
    }

    /// <summary>The step while all lies still, and again with every movable thing there five times over.</summary>
    private void MeasureMoreThings(Play play, SceneFigures figures)
    {
        var things = Movable(play);
        figures.Things = things.Count;
        figures.StepIdleMs = IdleStep(play);
        // `n` runs from 1 to 4, so the last copy lies 1.2 across and 1.6 up from its thing.
        // `ToList` makes the copies now; left lazy, they would not exist until they were
        // destroyed. `things` was listed beforehand, so no copy is copied.
        var copies = things
            .SelectMany(thing =>
                Enumerable
                    .Range(1, Multiple - 1)
                    .Select(n =>
                        thing.Node.Copy(thing.Node.Parent, thing.Node.Position + new Vector3(0.3f * n, 0.4f * n, 0))
                    )
            )
            .ToList();
        // Lets the copies fall and come to rest, as the step is to be measured while all lies
        // still.
        play.Wait(2);
        figures.StepIdleMultipleMs = IdleStep(play);
        // The copies go before `Visit` reads the resident memory, which would otherwise include
        // them.
        copies.ForEach(copy => copy.Destroy());
        play.Step(2);
    }

    /// <summary>
    /// The mean time of a step over two seconds, after one second that is not counted. It restarts
    /// the shared meter, so whatever was recorded before has to be taken first.
    /// </summary>
    private double IdleStep(Play play)
    {
        play.Wait(1);
        meter.Start(withFloor: false);
        play.Wait(StepSeconds);
        var mean = meter.Steps.DefaultIfEmpty(0).Average();
        meter.Stop();
        return mean;
    }

    private static double ResidentMegabytes()
    {
        // The second collection frees the objects whose finalizers the first one only queued, so
        // the figure shows what is held and not what merely awaits collection.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64 / (1024.0 * 1024);
    }

    /// <summary>Where the resident memory goes: sprites' pixels, textures, the managed heap, the C library's heap.</summary>
    private static string MemoryInUse(GameWindow window)
    {
        const double Megabyte = 1024.0 * 1024;
        // The first number is what the C heap holds, the second the part in use; the text below
        // names them the other way round.
        var (held, inUse) = NativeHeap.Size();
        return $"rasters {Raster.LiveBytes / Megabyte:0} MB ({Raster.TextureOnlyBytes / Megabyte:0} MB as textures alone), textures {window.TextureBytes / Megabyte:0} MB, "
            + $"managed heap {GC.GetGCMemoryInfo().HeapSizeBytes / Megabyte:0} MB, "
            + $"C heap {inUse / Megabyte:0} MB in use of {held / Megabyte:0} MB, "
            + $"rasterised so far {Raster.MadeBytes / Megabyte:0} MB";
    }

    private void PrintTable()
    {
        Console.WriteLine(Header);
        visits.ForEach(visit => Console.WriteLine(Row(visit)));
        foreach (var v in visits.Where(v => v.Notes.Count > 0))
            Console.WriteLine(
                $"{v.Scene} (tour {v.Round}): placed {v.Placed ?? 0}; {string.Join("; ", v.Notes.Distinct())}"
            );
    }

    /// <summary>
    /// The names and widths here have to match the order and widths in `Row`, or the columns no
    /// longer line up. A negative width aligns to the left.
    /// </summary>
    private static string Header =>
        $"{"scene", -22} {"tour", 4} {"load_ms", 8} {"steps", 6} {"longest", 8} {"p99_ms", 7} {"mean_ms", 7} {"floor_ms", 8} {"ratio", 6} "
        + $"{"step_ms", 7} {"longest", 8} {"drawer", 7} {"chars", 5} {"idle_B", 7} {"things", 6} {"x5_step", 7} {"rss_mb", 6}";

    private static string Row(SceneFigures v) =>
        $"{v.Scene, -22} {v.Round, 4} {v.LoadMs, 8:0} {v.LoadStepsMs, 6:0} {v.LongestLoadStep, 8:0} {v.P99, 7:0.00} {v.Mean, 7:0.00} {v.FloorMean, 8:0.00} "
        + $"{v.FloorRatio, 6:0.00} {v.StepMs, 7:0.000} {v.Longest, 8:0.0} {v.LongestInDrawer, 7:0.0} {v.Placed?.ToString() ?? "-", 5} "
        + $"{v.IdleBytes, 7} {v.Things, 6} {v.StepMultiple, 7:0.00} {v.ResidentMb, 6:0}";

    /// <summary>Shows each step in the window, and times the step, the frame and, when asked, the bare loop's frame.</summary>
    private sealed class Meter
    {
        /// <summary>The bare loop draws one frame in this many, which is enough for its mean.</summary>
        private const int FramesPerFloor = 3;

        private readonly GameWindow window;
        private readonly Play play;
        private readonly WindowEvents events;
        private readonly DrawFrame draw;
        private readonly DrawFrame bare;
        private readonly SKPictureRecorder recorder = new();
        /// <summary>
        /// The frame recorded last. It is kept until the next one replaces it, because `bare` reads
        /// this field at the moment it draws.
        /// </summary>
        private SKPicture? picture;
        /// <summary>
        /// Noted by `draw` at each frame, so that the recording gets the size the window has just
        /// used.
        /// </summary>
        private (int Width, int Height) size;
        private bool isOn;
        private bool withFloor;

        public Meter(GameWindow window, Play play)
        {
            this.window = window;
            this.play = play;
            events = new WindowEvents(window, play.Runtime);
            draw = (canvas, width, height) =>
            {
                size = (width, height);
                play.Runtime.Draw(canvas, width, height);
            };
            bare = (canvas, _, _) => canvas.DrawPicture(picture);
            // Hooks the drawing into the `Play`: from then on each step it makes calls `Show`.
            play.Stepped += Show;
        }

        public List<double> Steps { get; } = [];
        public List<double> Draws { get; } = [];
        public List<double> Frames { get; } = [];
        public List<double> Floor { get; } = [];

        /// <summary>
        /// Empties all four lists, then records from the next step on. With `withFloor` a third of
        /// the frames are drawn a second time.
        /// </summary>
        public void Start(bool withFloor)
        {
            Steps.Clear();
            Draws.Clear();
            Frames.Clear();
            Floor.Clear();
            this.withFloor = withFloor;
            isOn = true;
        }

        /// <summary>
        /// Ends the recording but not the drawing, and leaves the lists readable until the next
        /// `Start`.
        /// </summary>
        public void Stop() => isOn = false;

        private void Show(TimeSpan step)
        {
            // Delivering the window's events falls within the measured time, so a draw time
            // includes it.
            var start = Stopwatch.GetTimestamp();
            events.Deliver();
            window.Show(draw);
            if (!isOn)
                return;
            var shown = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            Steps.Add(step.TotalMilliseconds);
            Draws.Add(shown);
            Frames.Add(step.TotalMilliseconds + shown);
            // Frames 3, 6, 9 and so on get a bare counterpart; the rest end here.
            if (!withFloor || Frames.Count % FramesPerFloor != 0)
                return;
            // The same frame, recorded, then played straight onto the window's canvas.
            var canvas = recorder.BeginRecording(SKRect.Create(size.Width, size.Height));
            play.Runtime.Draw(canvas, size.Width, size.Height);
            picture?.Dispose();
            picture = recorder.EndRecording();
            // The clock restarts after the recording, so that the floor holds only the playing of
            // the picture.
            start = Stopwatch.GetTimestamp();
            window.Show(bare);
            Floor.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }

    private sealed class SceneFigures(string scene, int round)
    {
        public string Scene => scene;
        public int Round => round;
        public double LoadMs { get; set; }
        public double LongestLoadStep { get; set; }
        public double LoadStepsMs { get; set; }
        public long IdleBytes { get; set; }

        /// <summary>The characters taken from the drawer, on the tour that takes them.</summary>
        public int? Placed { get; set; }
        public double LongestInDrawer { get; set; }
        public double P99 { get; private set; }
        public double Mean { get; private set; }
        public double FloorMean { get; private set; }
        /// <summary>
        /// 1 means the game draws and steps as cheaply as the bare loop; a mean of 6 ms over a
        /// floor of 4 ms gives 1.5. It is 0 where no floor was measured.
        /// </summary>
        public double FloorRatio => FloorMean == 0 ? 0 : Mean / FloorMean;
        public double StepMs { get; private set; }
        public double Longest { get; private set; }
        public int Things { get; set; }
        public double StepIdleMs { get; set; }
        public double StepIdleMultipleMs { get; set; }
        /// <summary>
        /// How much dearer a step becomes with five times the things: 5 means the cost grows in
        /// step with their number, and 1 that they cost nothing while lying still.
        /// </summary>
        public double StepMultiple => StepIdleMs == 0 ? 0 : StepIdleMultipleMs / StepIdleMs;
        public double ResidentMb { get; set; }
        public List<string> Notes { get; } = [];

        /// <summary>
        /// Keeps the first line only, as the notes of a scene are joined into one line of output.
        /// </summary>
        public void Note(string problem) => Notes.Add(problem.Split('\n')[0]);

        /// <summary>
        /// Copies the meter's lists into figures; it has to be called before the next `Start`.
        /// Without frames the figures stay 0.
        /// </summary>
        public void Take(Meter meter)
        {
            if (meter.Frames.Count == 0)
                return;
            var frames = meter.Frames.Order().ToList();
            // The index is cut to a whole number: of 100 frames, 0.99 * 99 = 98.01 picks index 98,
            // the second longest.
            P99 = frames[(int)(0.99 * (frames.Count - 1))];
            Longest = frames[^1];
            Mean = frames.Average();
            FloorMean = meter.Floor.DefaultIfEmpty(0).Average();
            StepMs = meter.Steps.Average();
        }
    }
}
