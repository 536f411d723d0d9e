/*
 * Runs an X server and a window manager as child processes, and lets a test look at the screen and
 * work the mouse and keyboard. The constructor starts the server, learns its display number and
 * only then starts the window manager there. Looking goes from WaitFor through Find to Picture,
 * which reads the server's screen file in a folder of its own; acting goes through Run, which
 * starts a tool on the same display. Dispose ends the processes before it removes the folder.
 */
using System.Buffers.Binary;
using SDL;
using SkiaSharp;

namespace Pobo.Desktop.Tests;

/// <summary>A display of the test's own, with a window manager, a mouse and a keyboard.</summary>
internal sealed class VirtualScreen : IDisposable
{
    public const int Width = 1600;
    public const int Height = 1200;

    private readonly TempFolder folder = new();
    private readonly Child server;
    private readonly Child windowManager;

    public VirtualScreen()
    {
        server = new Child(
            "Xvfb",
            ["-displayfd", "1", "-noreset", "-fbdir", folder.Path, "-screen", "0", $"{Width}x{Height}x24"]
        );
        Patience.Until(() => server.Output.Length > 0, "the display was ready");
        // With -displayfd 1 the server picks a free number and prints it on its standard output,
        // so a first line of 7 gives DISPLAY=:7.
        Display = ("DISPLAY", ":" + server.Output[0]);
        windowManager = new Child(
            "openbox",
            ["--sm-disable", "--startup", "echo ready"],
            Display,
            ("HOME", folder.Path)
        );
        Patience.Until(() => windowManager.Output.Contains("ready"), "the window manager was ready");
    }

    public (string Name, string Value) Display { get; }

    /// <summary>A window of this process, shown on this display.</summary>
    public GameWindow OpenWindow()
    {
        // SDL reads both when its video starts, so they are set before the window is made.
        SDL3.SDL_setenv_unsafe(Display.Name, Display.Value, overwrite: 1);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
        return new GameWindow(fullScreen: false);
    }

    /// <summary>Runs xdotool.</summary>
    public void Do(string commands) => Run("xdotool", commands);

    public void Click(SKColor color)
    {
        var patch = WaitFor(color);
        Do($"mousemove {patch.MidX} {patch.MidY} mousedown 1 sleep 0.1 mouseup 1");
    }

    /// <summary>As the button in its title bar does.</summary>
    public void CloseWindow() => Run("wmctrl", "-F -c Pobo");

    /// <summary>Waits until the colour is seen, in a place that fits, and answers the rectangle round it.</summary>
    public SKRectI WaitFor(SKColor color, Func<SKRectI, bool>? fits = null)
    {
        SKRectI? patch = null;
        // Two looks in a row must give the same rectangle, so the first look cannot succeed and a
        // patch that still moves or grows is passed over.
        bool IsThereAndStill()
        {
            var before = patch;
            patch = Find(color);
            return patch is { } seen && seen == before && fits?.Invoke(seen) != false;
        }
        Patience.Until(IsThereAndStill, $"{color} was seen in its place");
        return patch!.Value;
    }

    public SKRectI? Find(SKColor color)
    {
        using var picture = Picture();
        var pixels = picture.Pixels;
        SKRectI? patch = null;
        // Pixels run row by row: at a width of 1600, index 1601 is x 1, y 1. Alpha is forced to
        // 255, so only an opaque colour can match. Patches that lie apart end up in one rectangle.
        for (var i = 0; i < pixels.Length; i++)
            if (pixels[i].WithAlpha(255) == color && SKRectI.Create(i % Width, i / Width, 1, 1) is var pixel)
                patch = SKRectI.Union(patch ?? pixel, pixel);
        return patch;
    }

    /// <summary>The server keeps its screen in a file: a header, a colour table, then the pixels.</summary>
    public SKBitmap Picture()
    {
        const int ColourCountAt = 76,
            BytesPerColour = 12;
        var dump = File.ReadAllBytes(Path.Combine(folder.Path, "Xvfb_screen0")).AsSpan();
        // The header begins with its own length, and the pixels start after that and 12 bytes for
        // each colour in the table.
        var start =
            BinaryPrimitives.ReadInt32BigEndian(dump)
            + BytesPerColour * BinaryPrimitives.ReadInt32BigEndian(dump[ColourCountAt..]);
        var picture = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        dump.Slice(start, picture.ByteCount).CopyTo(picture.GetPixelSpan());
        return picture;
    }

    public void Dispose()
    {
        windowManager.Dispose();
        server.Dispose();
        folder.Dispose();
    }

    private void Run(string program, string arguments)
    {
        // Arguments are split at spaces, so no single argument may contain one.
        using var child = new Child(program, arguments.Split(' '), Display);
        child.Succeed();
    }
}
