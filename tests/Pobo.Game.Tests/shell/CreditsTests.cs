/*
 * Checks that the credits rise by themselves, obey one finger and start again from below. Open
 * goes straight to the Credits scene with an empty record, without the menus before it.
 */
namespace Pobo.Game.Tests;

public class CreditsTests
{
    private static Play Open()
    {
        var play = new Play(Launcher.Options());
        play.Go("Credits", new JSONObject());
        return play;
    }

    [Fact]
    public void The_credits_rise_by_themselves_and_a_held_finger_stops_them()
    {
        using var play = Open();
        var block = play.Find("Block");
        var start = block.Position.Y;
        play.Step(100);
        // A hundred steps raise the text by 1 unit, so the 50 steps under the finger would show as
        // another half unit if it did not stop.
        Assert.Equal(start + 1, block.Position.Y, 0.01f);

        play.Down(Screen.Size / 2);
        play.Step(50);
        Assert.Equal(start + 1, block.Position.Y, 0.01f);
        play.Up();
    }

    [Fact]
    public void Only_the_first_finger_drags_the_credits()
    {
        using var play = Open();
        var block = play.Find("Block");
        var start = block.Position.Y;
        // Pixels to one world unit, for a view 15.36 units high; a screen of 1536 pixels would
        // give 100.
        var perUnit = Screen.Height / 15.36f;

        play.Down(new Vector2(800, 600), pointer: 0);
        play.Down(new Vector2(1800, 600), pointer: 1);
        play.Move(new Vector2(1800, 600 + 3 * perUnit), pointer: 1, frames: 5);
        play.Move(new Vector2(800, 600 + 2 * perUnit), pointer: 0, frames: 5);
        Assert.Equal(start + 2, block.Position.Y, 0.05f);
        play.Up(pointer: 0);
        play.Up(pointer: 1);
    }

    [Fact]
    public void Text_that_has_left_at_the_top_comes_back_from_below_and_names_nobody_made_up()
    {
        using var play = Open();
        var credits = play.Find<Credits>("Block");
        var text = credits.TextLabel!;
        // A side of -1 gives the text's lower edge and 1 its upper edge, in world units; the
        // label's own bounds are a hundred times larger.
        float Edge(float side) =>
            credits.Node.Position.Y + (text.LocalBounds.Center.Y + side * text.LocalBounds.Extents.Y) / 100;
        Assert.Contains("The Pobo team", text.Text);
        Assert.DoesNotContain("Info And Support", text.Text);

        // Puts the lower edge 0.05 below the top of the view at 7.68. At 0.01 a step it is still
        // inside after 3 steps, and after 10 more it has left and the upper edge has come in at
        // -7.68.
        credits.Move(7.68f - Edge(-1) - 0.05f);
        play.Step(3);
        Assert.InRange(Edge(-1), 7.6f, 7.68f);
        play.Step(10);

        Assert.InRange(Edge(1), -7.68f, -7.5f);
    }
}
