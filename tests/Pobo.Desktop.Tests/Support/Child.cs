/*
 * Runs a program for a test and collects what it prints while it runs. The constructor starts the
 * process, and background readers put its lines into two queues, which Output and Errors copy out
 * at any moment. Finish or Succeed waits for the end, and Dispose ends a program that is still
 * running.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Pobo.Desktop.Tests;

/// <summary>A program that a test has started. It sees no display or sound device but those it is given.</summary>
internal sealed class Child : IDisposable
{
    private readonly Process process = new();
    private readonly ConcurrentQueue<string> output = new();
    private readonly ConcurrentQueue<string> errors = new();

    public Child(string program, IEnumerable<string> arguments, params (string Name, string Value)[] environment)
    {
        var start = process.StartInfo = new ProcessStartInfo(program, arguments);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        // Taken away before the caller's own values are set, so that a display passed in by a test
        // survives.
        foreach (var name in new[] { "DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR" })
            start.Environment.Remove(name);
        start.Environment["SDL_AUDIO_DRIVER"] = "none";
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        // Lines arrive on other threads, hence the concurrent queues. Both streams are read all
        // the time, since a program stops when a pipe that nobody empties is full.
        process.OutputDataReceived += (_, line) => Keep(output, line.Data);
        process.ErrorDataReceived += (_, line) => Keep(errors, line.Data);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int Id => process.Id;
    public string[] Output => [.. output];
    public string[] Errors => [.. errors];

    public TimeSpan ProcessorTime
    {
        get
        {
            // Process keeps the values it has read once, so without this the time would stand
            // still.
            process.Refresh();
            return process.TotalProcessorTime;
        }
    }

    /// <summary>Starts one of our own programs.</summary>
    public static Child Of(string name, string[] arguments, params (string, string)[] environment) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, name + ".dll"), .. arguments], environment);

    /// <summary>Waits for the end, and answers the exit code.</summary>
    public int Finish()
    {
        Assert.True(process.WaitForExit(Patience.Limit), $"{process.StartInfo.FileName} did not end.");
        // The wait with a limit can return before the last lines have been handed over; the one
        // without a limit also waits for the end of both streams.
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>
    /// Finish runs before the message is put together, so the message holds the exit code and all
    /// the output.
    /// </summary>
    public void Succeed() =>
        Assert.True(Finish() == 0, string.Join('\n', [$"Exit code {process.ExitCode}", .. output, .. errors]));

    public void Signal(string name)
    {
        // The shell is a Child too, but it has ended by the time it is disposed of, so no further
        // signal is sent. Its exit code is ignored, as the target may be gone already.
        using var shell = new Child("bash", ["-c", $"kill -{name} {Id}"]);
        shell.Finish();
    }

    /// <summary>It is asked first, so that a display server takes its socket with it.</summary>
    public void Dispose()
    {
        if (!process.HasExited)
            Signal("TERM");
        // A program that has not ended five seconds after being asked is killed.
        if (!process.WaitForExit(TimeSpan.FromSeconds(5)))
            process.Kill();
        process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        // A null marks the end of the stream and is not a line.
        if (line != null)
            lines.Enqueue(line);
    }
}
