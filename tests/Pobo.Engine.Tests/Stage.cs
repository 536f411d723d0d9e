using SkiaSharp;

namespace Pobo.Engine.Tests;

/// <summary>A small scene on white, with a few plain pictures to put in it.</summary>
internal static class Stage
{
    /// <summary>Squares two units wide; "flag" is red on the left and blue on the right.</summary>
    private static readonly Dictionary<string, string> Art = new()
    {
        ["red.svg"] = Square("""<rect width="200" height="200" fill="red"/>"""),
        ["blue.svg"] = Square("""<rect width="200" height="200" fill="blue"/>"""),
        ["flag.svg"] = Square(
            """<rect width="100" height="200" fill="red"/><rect x="100" width="100" height="200" fill="blue"/>"""
        ),
    };

    /// <summary>A game whose scene "Stage" holds the nodes, from line 2 of its file on, and is not loaded yet.</summary>
    public static Play Set(string nodes = "", string declarations = "", bool rastersInBackground = false) =>
        new(
            new()
            {
                RastersInBackground = rastersInBackground,
                WithShippedContent = false,
                Components = typeof(Stage).Assembly,
                Files = Art,
                Yaml =
                    $"scene Stage:\n  {nodes.Replace("\n", "\n  ")}\n  Camera: {{ Camera: {{ background: ffffff }} }}\n{declarations}",
            }
        );

    public static Play Open(string nodes = "", string declarations = "")
    {
        var play = Set(nodes, declarations);
        play.Load("Stage");
        return play;
    }

    /// <summary>What is seen at these places of the world.</summary>
    public static SKColor[] ColorsAt(this Play play, params (float X, float Y)[] places)
    {
        using var picture = play.Picture();
        return
        [
            .. places
                .Select(place => play.OnScreen(new(place.X, place.Y)))
                .Select(at => picture.GetPixel((int)at.X, Screen.Height - (int)at.Y)),
        ];
    }

    private static string Square(string shapes) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 200">{shapes}</svg>""";
}
