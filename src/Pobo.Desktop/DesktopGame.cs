/*
 * Starts the game in its window, keeps it stepping and drawing, and turns a failed launch into
 * exit code 1. Run builds the parts in order of need: the platform takes the window, the runtime
 * takes the platform, and the speaker takes the runtime's mixer. The using declarations dispose of
 * them in reverse, so the speaker stops reading before the runtime goes. Loop then runs on the
 * calling thread until the runtime or a signal asks to quit, and Run tells the runtime to quit
 * while its parts are still alive.
 */
using System.Diagnostics;
using System.Globalization;
using System.Reflection;

namespace Pobo.Desktop;

/// <summary>Runs the game in a window, from launch to quit.</summary>
public static class DesktopGame
{
    /// <summary>While minimised, the game only looks this often for a signal to quit.</summary>
    private static readonly TimeSpan Doze = TimeSpan.FromMilliseconds(200);

    /// <summary>Answers the exit code of the process.</summary>
    public static int Run(Launch launch)
    {
        try
        {
            using var signals = new QuitSignals();
            using var window = new GameWindow(launch.FullScreen);
            using var platform = new DesktopPlatform(window);
            // The platform has noted the player's language; numbers are written the same way everywhere.
            CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
            using var runtime = new Runtime(OptionsFor(launch, platform));
            // Begin loads scene 0 by default, so an empty list is caught here and ends as one line
            // on the error stream.
            if (Scenes.Names.Count == 0)
                throw new LaunchException($"there are no scenes in {App.ShippedFolder}");
            using var speaker = new Speaker(runtime.Mixer);
            Log.Debug($"{platform.Device}");
            launch.Begin();
            Loop(runtime, window, speaker, signals);
            runtime.Quit();
            return 0;
        }
        catch (LaunchException problem)
        {
            Console.Error.WriteLine($"{App.Name} cannot start: {problem.Message}.");
            return 1;
        }
    }

    private static void Loop(Runtime runtime, GameWindow window, Speaker speaker, QuitSignals signals)
    {
        var events = new WindowEvents(window, runtime);
        var pacer = new StepPacer();
        var watch = Stopwatch.StartNew();
        DrawFrame draw = runtime.Draw;
        while (!runtime.QuitRequested && !signals.HasArrived)
        {
            events.Deliver();
            speaker.IsPaused = window.IsMinimised;
            // The pacer is asked even while minimised and its answer dropped, so that time spent
            // hidden is not owed as a burst of steps on return.
            var steps = pacer.StepsDue(watch.Elapsed);
            if (window.IsMinimised)
                WindowEvents.WaitForOne(Doze);
            else if (steps == 0)
                Thread.Sleep(pacer.MillisecondsToNextStep);
            else
            {
                // A step may ask to quit, and the steps still due are then skipped.
                for (; steps > 0 && !runtime.QuitRequested; steps--)
                    runtime.Step();
                window.Show(draw);
            }
        }
    }

    private static RuntimeOptions OptionsFor(Launch launch, IPlatform platform) =>
        new()
        {
            ContentFolders = launch.ContentFolders,
            DataFolder = launch.DataFolder,
            Assemblies = [Assembly.Load("Pobo.Game")],
            Platform = platform,
            Services = DesktopServices.Create(),
            Verbose = launch.Verbose,
            Seed = Random.Shared.Next(),
            WallClock = () => DateTime.Now,
            WriteLog = (level, line) =>
            {
                (level == LogLevel.Debug ? Console.Out : Console.Error).WriteLine(line);
                if (level == LogLevel.Error)
                    launch.OnError?.Invoke();
            },
        };
}
