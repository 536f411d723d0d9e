using SkiaSharp;

namespace Pobo.Desktop.Tests;

/// <summary>The game as a new player meets it: the real program, its own content and an empty data folder.</summary>
[Trait("Speed", "Slow")]
public sealed class RouteTests : IDisposable
{
    private const int WindowWidth = 1280;
    private const int WindowHeight = 720;

    /// <summary>UI is laid out in art pixels.</summary>
    private const int ArtWidth = 2730;
    private const int ArtHeight = 1536;

    private readonly VirtualScreen screen = new();
    private readonly TempFolder data = new();
    private int heard;

    [Fact]
    public void The_mouse_leads_from_the_intro_through_consent_and_the_islands_into_a_room_and_escape_leads_back_out()
    {
        using var game = Child.Of("Pobo.Desktop", ["--data-dir", data.Path, "--verbose"], screen.Display);
        WaitFor(game, "HOME SCREEN LOADED");
        Assert.Contains(game.Output, line => line == "Loading Intro Video");

        // The consent dialog's button, then Play, then the island in front, then the first postcard.
        Patience.Until(
            () =>
            {
                Click(1365, 293);
                Thread.Sleep(300);

                return File.Exists(Settings) && File.ReadAllText(Settings).Contains("CONSENT_AGREEMENT");
            },
            "consent was given"
        );
        Click(1365, 438);
        WaitFor(game, "SelectionScreen is up");
        Click(1365, 298);
        WaitFor(game, "GladeburgSelection is up");
        Click(455, 743);
        WaitFor(game, "GladeburgHome is up");

        foreach (var earlier in new[] { "GladeburgSelection", "SelectionScreen", "HomeScreen" })
        {
            screen.Do("key Escape");
            WaitFor(game, $"{earlier} is up");
        }
        screen.Do("key Escape");
        WaitFor(game, "Device Back Press");
        Click(1035, 508);

        game.Succeed();
    }

    public void Dispose()
    {
        screen.Dispose();
        data.Dispose();
    }

    private string Settings => Path.Combine(data.Path, "settings.json");

    /// <summary>Waits for a line that comes after all that the game had said before.</summary>
    private void WaitFor(Child game, string line)
    {
        var after = heard;
        Patience.Until(
            () => game.Output.Skip(after).Contains(line),
            $"the game said '{line}', after:\n{string.Join('\n', game.Output.Where(said => said.EndsWith(" is up", StringComparison.Ordinal)))}"
        );
        heard = Array.LastIndexOf(game.Output, line) + 1;
    }

    /// <summary>A point of the game's view in art pixels, from its bottom left; the window is 16:9, so no bars.</summary>
    private void Click(int x, int y)
    {
        var view = View();
        var (left, top) = (view.Left + x * view.Width / ArtWidth, view.Bottom - y * view.Height / ArtHeight);
        screen.Do($"mousemove {left} {top} mousedown 1 sleep 0.1 mouseup 1");
    }

    /// <summary>The window's inside, found above the lowest long line of what is not the black of the empty screen: the frame's edge.</summary>
    private SKRectI View()
    {
        using var picture = screen.Picture();
        var pixels = picture.Pixels;
        for (var y = VirtualScreen.Height - 1; y >= WindowHeight; y--)
        {
            var lit = Enumerable
                .Range(0, VirtualScreen.Width)
                .Where(x => pixels[y * VirtualScreen.Width + x].WithAlpha(255) != SKColors.Black)
                .ToList();
            if (lit.Count > WindowWidth / 2)
                return SKRectI.Create(lit[0] + 1, y - WindowHeight, WindowWidth, WindowHeight);
        }
        throw new InvalidOperationException("The window is not on the screen.");
    }
}
