/*
 * Builds a game for UI tests from two pieces of YAML: ui becomes the children of the canvas, and
 * world the nodes beside it in the scene. Open indents both to fit their places, loads the scene
 * and leaves it to the caller to dispose of the game.
 */
using SkiaSharp;

namespace Pobo.Engine.Tests;

/// <summary>A white stage with a canvas over it, whose children a test writes.</summary>
internal static class UiStage
{
    private const string Panel = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 100">
          <rect width="200" height="100" rx="20" fill="blue"/><rect x="30" y="30" width="140" height="40" fill="red"/>
        </svg>
        """;

    public static Play Open(string ui, string world = "")
    {
        var play = new Play(
            new()
            {
                WithShippedContent = false,
                Components = typeof(UiStage).Assembly,
                Files = new() { ["panel.svg"] = Panel },
                Yaml = $$"""
                scene Stage:
                  Camera: { at: [0, 0, -50], Camera: { background: ffffff } }
                  Ui:
                    Canvas: {}
                    children:
                {{Indented(ui, 6)}}
                {{Indented(world, 2)}}
                """,
            }
        );
        play.Load("Stage");
        return play;
    }

    /// <summary>The colour at a point of the overlay.</summary>
    public static SKColor At(this SKBitmap picture, float x, float y)
    {
        // Rows of a bitmap count from the top and the screen's y from the bottom, hence the flip.
        var screen = Screen.FromOverlay(new Vector2(x, y));
        return picture.GetPixel((int)screen.X, Screen.Height - (int)screen.Y);
    }

    /// <summary>
    /// Shifts every line and not just the first, as YAML takes its nesting from the indentation.
    /// </summary>
    private static string Indented(string yaml, int depth) =>
        string.Join('\n', yaml.Split('\n').Select(line => new string(' ', depth) + line));
}
