/*
 * Starts the program as a child process on a virtual screen and judges it from outside: by the
 * colours on the screen, its output, the sound it records and the data it leaves behind. Open
 * gives it a content folder and a data folder inside the scratch folder. The tests that save drag
 * the red block, end the program by closing its window or by a signal, and only then open the same
 * data folder in a Play of their own to see where the block is.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pobo.Desktop.Tests;

/// <summary>The real program in its real window, played with real mouse and key events.</summary>
[Trait("Speed", "Slow")]
public sealed class WindowTests : IDisposable
{
    private static readonly SKColor Background = new(0xffffeedd);

    private readonly VirtualScreen screen = new();
    private readonly TempFolder scratch = new();

    /// <summary>
    /// Shared by the program that saves and the Play that loads afterwards; both must be given the
    /// same folder.
    /// </summary>
    private string DataFolder => Path.Combine(scratch.Path, "data");

    /// <summary>
    /// The second case names a library that cannot be loaded, so the program has to draw without
    /// OpenGL and the rest of the test must still hold.
    /// </summary>
    [Theory]
    [InlineData("libGL.so.1", "OpenGL")]
    [InlineData("no-such-library", "the processor")]
    public void A_dragged_thing_follows_the_mouse_and_is_saved_when_the_window_is_closed(
        string library,
        string graphics
    )
    {
        using var game = Open("Nursery", ("SDL_OPENGL_LIBRARY", library));
        DragTheBlockLeft();
        screen.CloseWindow();

        game.Succeed();
        Assert.Contains(game.Output, line => line.Contains($"Graphics = {graphics}"));
        AssertTheBlockWasSaved();
    }

    [Fact]
    public void Full_screen_is_letterboxed_and_still_takes_clicks_and_typing()
    {
        using var game = Open("Handling");
        screen.WaitFor(Background, view => view.Size == new SKSizeI(1280, 720));
        screen.Do("key F11");
        // The screen is 1600 by 1200. A 16:9 view of full width is 1600 * 9 / 16 = 900 high, which
        // leaves 300 rows, 150 above and 150 below.
        screen.WaitFor(Background, view => view == SKRectI.Create(0, 150, 1600, 900));

        // Keys that come before the entry has the keyboard are not text.
        screen.Click(SKColors.Yellow);
        Patience.Until(
            () =>
            {
                // Another letter is typed at each look, so it does no harm if the first ones are
                // lost; the row of blue letters grows until it is wider than 150 pixels.
                screen.Do("type M");
                return screen.Find(SKColors.Blue) is { Width: > 150 };
            },
            "typed letters were shown"
        );
        screen.Do("key F11");
        screen.WaitFor(Background, view => view.Width == 1280);
    }

    [Fact]
    public void A_played_clip_reaches_the_audio_output()
    {
        const int Rate = AudioClip.SamplesPerSecond;
        var recording = Path.Combine(scratch.Path, "sound.raw");
        using var game = Open(
            "Handling",
            ("SDL_AUDIO_DRIVER", "disk"),
            ("SDL_AUDIO_DISK_OUTPUT_FILE", recording),
            ("SDL_AUDIO_FORMAT", "F32"),
            ("SDL_AUDIO_CHANNELS", "2"),
            ("SDL_AUDIO_FREQUENCY", $"{Rate}")
        );
        float[] LeftChannel()
        {
            // The game still has the file open for writing, so the reader must allow that.
            using var file = new FileStream(recording, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            var bytes = new byte[file.Length];
            file.ReadExactly(bytes);
            // Left and right samples alternate, so the even places are the left channel. The cast
            // drops a last float that is only partly written.
            return [.. MemoryMarshal.Cast<byte, float>(bytes).ToArray().Where((_, index) => index % 2 == 0)];
        }

        screen.WaitFor(SKColors.Lime);
        Assert.DoesNotContain(LeftChannel(), sample => sample != 0);
        screen.Click(SKColors.Lime);
        float[] heard = [];
        // The silence before the click has no fixed length and is skipped. One channel has Rate
        // samples a second, so more than Rate of them is over a second.
        Patience.Until(
            () => (heard = [.. LeftChannel().SkipWhile(sample => sample == 0)]).Length > Rate,
            "a second was recorded"
        );

        // A step from below zero to zero or above happens once in a cycle, so this counts about
        // 500 cycles in what was heard.
        Assert.InRange(heard.Zip(heard.Skip(1)).Count(pair => pair is (< 0, >= 0)), 495, 505);
        Assert.InRange(heard.Max(), 0.1f, 0.3f);
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("HUP")]
    public void A_minimised_game_dozes_and_is_saved_on_a_signal(string signal)
    {
        using var game = Open("Nursery");
        DragTheBlockLeft();
        screen.Do("getactivewindow windowminimize");
        Patience.Until(() => screen.Find(SKColors.Red) == null, "the window was gone");
        // Looks again until a quiet half second comes: less than 0.05 * 500 = 25 milliseconds of
        // processor time in it.
        Patience.Until(() => BusyShare(game) < 0.05, "the game dozed");

        game.Signal(signal);
        game.Succeed();
        AssertTheBlockWasSaved();
    }

    public void Dispose()
    {
        screen.Dispose();
        scratch.Dispose();
    }

    /// <summary>
    /// Processor time used over half a second, divided by that half second. One busy core gives
    /// about 1, and several busy threads can give more.
    /// </summary>
    private static double BusyShare(Child program)
    {
        var (before, span) = (program.ProcessorTime, TimeSpan.FromSeconds(0.5));
        Thread.Sleep(span);
        return (program.ProcessorTime - before) / span;
    }

    /// <summary>
    /// Links the content into the scratch folder, where the links may not exist yet, so a test can
    /// call this only once.
    /// </summary>
    private Child Open(string scene, params (string, string)[] environment)
    {
        var content = Fixtures.WithShippedContent("window", Path.Combine(scratch.Path, "content"));
        string[] arguments = ["open", scene, "--content", content, "--data-dir", DataFolder, "--verbose"];
        return Child.Of("Pobo.Dev", arguments, [screen.Display, .. environment]);
    }

    /// <summary>By 300 pixels, which are 6.4 units.</summary>
    private void DragTheBlockLeft()
    {
        // The loading panel fades; the block shows its own colour only when that has gone.
        var before = screen.WaitFor(SKColors.Red, block => block.Width > 90 && block.Height > 90);
        // A short relative move comes first, with the button held; the next one is absolute, so
        // the whole way is 300 pixels and not 330. The button is let go only once the block is
        // seen to have arrived, within 3 pixels.
        screen.Do($"mousemove {before.MidX} {before.MidY} mousedown 1 mousemove_relative -- -30 0");
        screen.Do($"mousemove {before.MidX - 300} {before.MidY}");
        screen.WaitFor(SKColors.Red, carried => Math.Abs(before.MidX - 300 - carried.MidX) <= 3);
        screen.Do("mouseup 1");
    }

    private void AssertTheBlockWasSaved()
    {
        using var play = Play.Open("Nursery", new() { Fixtures = Fixtures.Folder, DataFolder = DataFolder });
        // At 720 rows a unit is 46.875 pixels, so 300 pixels to the left of x 0 are -6.4.
        Assert.Equal(-6.4f, play.Find("RedBlock").Position.X, 0.2f);
    }
}
