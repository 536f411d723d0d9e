/*
 * Starts an Xvfb server that keeps its screen in a file in a temporary folder, and times a program
 * by polling that file until its pixels change. The constructor returns only once the file exists,
 * so a finished object has a display to draw on. TimeToFirstPicture takes a snapshot, starts the
 * program with DISPLAY set to this server, and compares later snapshots with the first. Dispose
 * stops the server, and also runs when the process exits.
 */
using System.Buffers.Binary;
using System.Diagnostics;

namespace Pobo.Dev;

/// <summary>A virtual display of the benchmark's own, drawn with software OpenGL, whose pixels can be read.</summary>
internal sealed class BenchScreen : IDisposable
{
    public const int Width = 1600;
    public const int Height = 900;

    private readonly TempFolder folder = new();
    private readonly Process server;
    private int disposed;

    public BenchScreen(int? display)
    {
        var start = new ProcessStartInfo("Xvfb") { RedirectStandardOutput = true, RedirectStandardError = true };
        // Given 7, the server opens display :7. Given null, "-displayfd 1" lets Xvfb choose a free
        // number and write it to its standard output, where Name is read from.
        string[] arguments =
        [
            display is { } number ? $":{number}" : "-displayfd",
            .. display == null ? ["1"] : Array.Empty<string>(),
            "-noreset",
            "-br",
            "-fbdir",
            folder.Path,
            "-screen",
            "0",
            $"{Width}x{Height}x24",
        ];
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        server = Process.Start(start) ?? throw new InvalidOperationException("Xvfb does not start.");
        // The empty handler throws the text away, but reading must go on: a full pipe would block
        // the server.
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        Name = display is { } given ? $":{given}" : ":" + server.StandardOutput.ReadLine();
        // The server creates its frame buffer a little after it starts, so this looks every 20 ms,
        // for up to 10 seconds.
        var until = DateTime.UtcNow.AddSeconds(10);
        while (!File.Exists(FrameBuffer) && DateTime.UtcNow < until)
            Thread.Sleep(20);
        if (!File.Exists(FrameBuffer))
            throw new InvalidOperationException($"Xvfb did not open the display {Name}.");
        // A benchmark that is stopped takes its display with it.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Dispose();
    }

    /// <summary>As DISPLAY takes it.</summary>
    public string Name { get; }

    private string FrameBuffer => Path.Combine(folder.Path, "Xvfb_screen0");

    /// <summary>Whether a good part of the screen differs from what it showed before.</summary>
    private bool Differs(byte[] before) => Pixels() is { } now && CountDiffering(before, now) > Width * Height / 100;

    /// <summary>
    /// Counts pixels of four bytes, leaving the fourth byte out of the comparison. Differs asks for
    /// more than 1600 * 900 / 100 = 14400 of them, so a small change does not count as a picture.
    /// Only the shared length is compared, so an empty array gives 0.
    /// </summary>
    private static int CountDiffering(byte[] before, byte[] now)
    {
        var count = 0;
        for (var i = 0; i + 3 < Math.Min(before.Length, now.Length); i += 4)
            if (before[i] != now[i] || before[i + 1] != now[i + 1] || before[i + 2] != now[i + 2])
                count++;
        return count;
    }

    private byte[]? Pixels()
    {
        const int ColourCountAt = 76,
            BytesPerColour = 12;
        byte[] dump;
        try
        {
            dump = File.ReadAllBytes(FrameBuffer);
        }
        catch (IOException)
        {
            return null;
        }
        // The dump is in the XWD format: its header size, then a colour table, then the pixels. A
        // header of 160 bytes with 256 colours puts the first pixel at 160 + 12 * 256 = 3232.
        var start =
            BinaryPrimitives.ReadInt32BigEndian(dump)
            + BytesPerColour * BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(ColourCountAt));
        return dump.AsSpan(start, Math.Min(dump.Length - start, Width * Height * 4)).ToArray();
    }

    /// <summary>Runs a program on this display, and answers how long it took until it first showed something.</summary>
    public TimeSpan? TimeToFirstPicture(string program, IEnumerable<string> arguments, TimeSpan atMost)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        start.Environment["DISPLAY"] = Name;
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        // Without these two a program finds no Wayland session of the desktop to open its window
        // in, and turns to DISPLAY.
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("XDG_RUNTIME_DIR");
        // Taken before the program starts, so that its very first picture already counts as a
        // change.
        var before = Pixels() ?? [];
        var watch = Stopwatch.StartNew();
        using var child = Process.Start(start) ?? throw new InvalidOperationException($"{program} does not start.");
        child.OutputDataReceived += (_, _) => { };
        child.ErrorDataReceived += (_, _) => { };
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();
        TimeSpan? seen = null;
        // Null is the answer both when time runs out and when the program ends before a change is
        // seen.
        while (watch.Elapsed < atMost && !child.HasExited)
        {
            if (Differs(before))
            {
                seen = watch.Elapsed;
                break;
            }
            Thread.Sleep(5);
        }
        // Its children go too, or they could keep drawing on this display during a later
        // measurement.
        if (!child.HasExited)
            child.Kill(entireProcessTree: true);
        child.WaitForExit();
        return seen;
    }

    public void Dispose()
    {
        // Both the owner and the ProcessExit handler call this, perhaps on different threads; the
        // exchange lets only the first one through.
        if (Interlocked.Exchange(ref disposed, 1) == 1)
            return;
        if (!server.HasExited)
            server.Kill();
        // The server has its frame buffer in the folder, so it must have ended before the folder
        // is disposed of.
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }
}
