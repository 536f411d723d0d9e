/*
 * Draws two sprites from art defined here, without the shipped content, and reads pixels back to
 * check the pivot and the mask.
 */
using SkiaSharp;

namespace Pobo.Engine.Tests;

public class SpriteTests
{
    private static readonly Dictionary<string, string> Art = new()
    {
        ["red.svg"] =
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 400 400"><rect width="400" height="400" fill="red"/></svg>""",
        ["dot.svg"] =
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="100 100 200 200" data-pivot="100 300"><circle cx="200" cy="200" r="100" fill="blue"/></svg>""",
    };

    [Fact]
    public void A_sprite_hangs_on_its_pivot_and_shows_only_inside_its_mask()
    {
        using var play = new Play(
            new()
            {
                WithShippedContent = false,
                Files = Art,
                Yaml = """
                scene Stage:
                  Camera: { Camera: { background: ffffff } }
                  Dot: { sprite: dot, at: [-5, 0] }
                  Masked:
                    at: [5, 0]
                    SpriteRenderer: { sprite: red, mask: Mask }
                    children:
                      Mask: { SpriteMask: { sprite: dot } }
                """,
            }
        );
        play.Load("Stage");
        using var picture = play.Picture();
        SKColor At(float x, float y)
        {
            var screen = play.OnScreen(new(x, y));
            // Screen y grows upwards while bitmap rows count down from the top, hence the flip.
            return picture.GetPixel((int)screen.X, Screen.Height - (int)screen.Y);
        }

        Assert.Equal([SKColors.Blue, SKColors.White], [At(-4, 1), At(-5.5f, -0.5f)]);
        // The circle is centred on (6, 1) with radius 1. The last point is inside its bounding box
        // but outside the circle, so the mask must follow the shape.
        Assert.Equal([SKColors.Red, SKColors.White, SKColors.White], [At(6, 1), At(4, -1), At(6.95f, 1.95f)]);
    }
}
