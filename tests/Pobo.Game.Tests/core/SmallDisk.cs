using System.Diagnostics;

namespace Pobo.Game.Tests;

/// <summary>A disk of its own, 64 kB in memory, that can be made read-only or full. Mounting needs root.</summary>
internal sealed class SmallDisk : IDisposable
{
    private readonly TempFolder folder = new();

    public SmallDisk()
    {
        Path = folder.Path;
        Mount("-t", "tmpfs", "-o", "size=64k", "tmpfs", Path);
    }

    public string Path { get; }

    public void MakeReadOnly() => Mount("-o", "remount,ro", Path);

    /// <summary>Fills what room is left with a file of no use.</summary>
    public void Fill()
    {
        using var filler = File.Create(System.IO.Path.Combine(Path, "filler"));
        try
        {
            while (true)
            {
                filler.Write(new byte[4096]);
                filler.Flush();
            }
        }
        catch (IOException) { }
    }

    public void Dispose()
    {
        Run("umount", Path);
        folder.Dispose();
    }

    private static void Mount(params string[] arguments) => Run("mount", arguments);

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} {string.Join(' ', arguments)}: {error}");
    }
}
