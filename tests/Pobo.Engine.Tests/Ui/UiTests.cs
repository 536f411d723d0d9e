/*
 * Checks the layout and look of UI pieces, typing into fields and the cost of idle frames. Each
 * test writes its nodes in YAML for UiStage.Open and then compares rectangles, label sizes, texts
 * or pixels. Places are in units of the overlay, whose origin is the middle of the screen and
 * whose y points up. Numbers in the tests follow from the panel picture, 200 by 100 with a blue
 * rim of 30 around a red middle.
 */
using SkiaSharp;

namespace Pobo.Engine.Tests;

public class UiTests
{
    /// <summary>
    /// Takes the rectangle from the node's own space to that of the world, so that pieces with
    /// different parents can be compared.
    /// </summary>
    private static Bounds Area(Play play, string name) =>
        play.Find<UiRect>(name).Rect.Transformed(play.Find(name).LocalToWorld);

    private static void AssertArea(Bounds actual, float left, float bottom, float right, float top) =>
        Assert.Equal(
            [left, bottom, right, top],
            new[] { actual.Min.X, actual.Min.Y, actual.Max.X, actual.Max.Y }.Select(edge => MathF.Round(edge))
        );

    [Fact]
    public void Rectangles_follow_their_anchors_also_when_moved_or_copied()
    {
        using var play = UiStage.Open(
            """
            Box:
              UiRect: { size: [1000, 600] }
              children:
                Corner: { Image: { sprite: panel }, UiRect: { anchor: 1, position: [-100, -50] } }
                Bar: { at: [0, 10], UiRect: { anchorMin: 0, anchorMax: [1, 0], pivot: [0.5, 0], size: [-40, 80] } }
            Top: { UiRect: { anchor: [0, 1], pivot: [0, 1], size: 100 } }
            """
        );
        // Box reaches from -500 to 500 and from -300 to 300. Corner's middle is at its top right
        // corner less (100, 50), so at (400, 250), and the picture gives it its size of 200 by
        // 100.
        AssertArea(Area(play, "Corner"), 300, 200, 500, 300);
        // Anchored to both ends of the bottom edge, Bar is Box's width less 40, so 960, and it
        // stands 10 above that edge.
        AssertArea(Area(play, "Bar"), -480, -290, 480, -210);
        AssertArea(Area(play, "Top"), -1365, 668, -1265, 768);

        play.Find("Corner").LocalPosition -= new Vector3(100, 0, 0);
        // Copied after the move, so Twin must take over the new place and follow Box's corner by
        // itself.
        play.Find("Corner").Copy(play.Find("Box")).Name = "Twin";
        play.Find<UiRect>("Box").Size = new Vector2(2000, 600);
        play.Step();

        Assert.Equal(new Vector2(-200, -50), play.Find<UiRect>("Corner").Position);
        // Box's right edge is now at 1000, and the moved position of -200 puts Twin's middle at
        // 800.
        AssertArea(Area(play, "Twin"), 700, 200, 900, 300);
        AssertArea(Area(play, "Bar"), -980, -290, 980, -210);
    }

    [Fact]
    public void A_grid_skips_what_is_switched_off_and_grows_to_hold_the_rest()
    {
        using var play = UiStage.Open(
            """
            Grid:
              UiRect: { pivot: [0, 1] }
              UiGrid: { columns: 2, cell: [100, 50], spacing: 10, padding: 5, fitsContent: true }
              children:
                A: { Image: {} }
                Off: { Image: {}, active: false }
                B: { Image: {} }
                C: { Image: {}, UiRect: { pivot: 0 } }
            """
        );

        // The three cells that are on need two rows: 5 + 100 + 10 + 100 + 5 is 220 wide, and 5 +
        // 50 + 10 + 50 + 5 is 120 high.
        AssertArea(Area(play, "Grid"), 0, -120, 220, 0);
        AssertArea(Area(play, "B"), 115, -55, 215, -5);
        // C starts the second row, and its own pivot must not push it out of its cell.
        AssertArea(Area(play, "C"), 5, -115, 105, -65);
    }

    [Fact]
    public void A_sliced_panel_keeps_its_border_and_a_button_gives_way_while_it_is_held()
    {
        using var play = UiStage.Open(
            "Go: { Image: { sprite: panel, border: 40 }, UiRect: { size: 1000 }, Button: {} }"
        );
        SKColor[] Edge()
        {
            using var picture = play.Picture();
            // At 460 the point is 40 inside the edge, past the blue rim of 30 and so red. Without
            // slicing the rim would be stretched to 300 there and the point would be blue.
            return [picture.At(0, 460), picture.At(0, 485), picture.At(485, 0), picture.At(0, 510)];
        }
        SKColor[] atRest = [SKColors.Red, SKColors.Blue, SKColors.Blue, SKColors.White];
        Assert.Equal(atRest, Edge());

        play.Down(Screen.Size / 2);
        play.Wait(seconds: 0.5f);
        // White even at 460 means that the held button has shrunk by more than 40 on each side.
        Assert.All(Edge(), color => Assert.Equal(SKColors.White, color));

        play.Up();
        play.Wait(seconds: 1);
        Assert.Equal(atRest, Edge());
    }

    [Fact]
    public void Labels_obey_their_tags_wrap_and_shrink_to_fit()
    {
        using var play = UiStage.Open("Words: { Label: { fontSize: 100 } }");
        var label = play.Find<Label>("Words");
        Vector2 SizeOf(string text)
        {
            label.Text = text;
            return label.Bounds.Size;
        }
        var plain = SizeOf("Pobo");

        // The second line is as wide as the first, so only the height doubles.
        Assert.Equal(plain with { Y = plain.Y * 2 }, SizeOf("Pobo<br>Pobo"));
        Assert.Equal(plain.X / 2, SizeOf("<size=50%>Pobo<size=100%>").X, tolerance: 1f);
        Assert.InRange(SizeOf("<b>Pobo</b>").X, plain.X + 1, plain.X * 1.4f);
        // A tag that is left open works to the end of the text.
        Assert.True(SizeOf("<i>Pobo").X > plain.X);

        // One and a half words wide and three lines high, so three words just fit, one to a line.
        label.Rect.Size = new Vector2(plain.X * 1.5f, plain.Y * 3);
        Assert.Equal(plain with { Y = plain.Y * 3 }, SizeOf("Pobo Pobo Pobo"));
        // Five words need more lines than there are, and the long word has no place to break, so
        // both fit only in smaller letters.
        foreach (var tooMuch in new[] { "Pobo Pobo Pobo Pobo Pobo", "PoboPoboPobo" })
            Assert.True(Vector2.LessThanOrEqualAll(SizeOf(tooMuch), label.Rect.Size), tooMuch);
        using var picture = play.Picture();
        Assert.Contains(new SKColor(0xff4a2f45), picture.Pixels);
    }

    /// <summary>
    /// The camera looks from z -50, so the label at -1 is in front of the sprite and the one at 1
    /// is hidden by it. Nothing but the text is black.
    /// </summary>
    [Theory]
    [InlineData(-1, true)]
    [InlineData(1, false)]
    public void A_label_in_the_world_lies_among_the_sprites_at_its_depth(int z, bool isSeen)
    {
        using var play = UiStage.Open(
            ui: "",
            world: $$"""
            Scales: { sprite: panel, scale: 3 }
            Weight: { at: [0, 0, {{z}}], scale: 0.01, Label: { text: "42", fontSize: 150, color: "000000" } }
            """
        );

        using var picture = play.Picture();

        Assert.Equal(isSeen, picture.Pixels.Contains(SKColors.Black));
    }

    [Fact]
    public void Typing_goes_to_the_field_that_was_tapped_last()
    {
        using var play = UiStage.Open(
            """
            Message: { at: [0, 300], Image: {}, TextEntry: { multiline: true, label: Shown } }
            Address: { Image: {}, TextEntry: { placeholder: Hint } }
            Shown: { Label: {} }
            Hint: {}
            """
        );

        // No field has been tapped yet, so this text must go nowhere.
        play.Type("lost");
        play.Click("Message");
        play.Type("Hi 🐱");
        // The cat is one character to the player but two chars in the string, and one Backspace
        // must remove both.
        play.Press(Key.Backspace);
        play.Press(Key.Enter);
        play.Click("Address");
        play.Type("me");
        Assert.True(play.Platform.WantsText);
        // Enter adds a line in the multiline field above, but ends the typing in this one, so the
        // "lost" that follows is dropped.
        play.Press(Key.Enter);
        play.Type("lost");

        Assert.Equal(["Hi \n", "me"], [play.Find<Label>("Shown").Text, play.Find<TextEntry>("Address").Text]);
        Assert.False(play.Find("Hint").IsActive || play.Platform.WantsText);
    }

    [Fact]
    public void Idle_ui_allocates_nothing()
    {
        using var play = UiStage.Open(
            """
            Strip:
              UiRect: { size: 500 }
              ScrollStrip: { content: Row }
              children:
                Row:
                  UiRow: { fitsContent: true }
                  children:
                    A: { Image: { sprite: panel, border: 30 }, Toggle: {} }
                    B: { Image: {}, TextEntry: { label: Words, text: Hello }, children: { Words: { Label: {} } } }
            """
        );
        // Puts the typing into B's field, so that a field in use is measured as well.
        play.Click("B");
        using var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(bitmap);
        long Frames()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 40; i++)
            {
                play.Runtime.Step();
                play.Runtime.Draw(canvas, bitmap.Width, bitmap.Height);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first 40 frames may still fill caches and are not counted; the next 40 must allocate
        // nothing on this thread.
        Frames();
        Assert.Equal(0, Frames());
    }
}
