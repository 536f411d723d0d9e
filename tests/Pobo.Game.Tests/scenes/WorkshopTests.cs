/*
 * Furnishes the empty workshop room from the strip of templates and checks the strip's scrolling,
 * its tab and that nothing is kept for the next time. Tests start from OpenWorkshop, and Furnish
 * does the whole gesture of scrolling to a thing, pulling it out and placing it. Things on the
 * strip are children of the Content node, so their parent tells them from those in the room.
 */
using SceneCreator;

namespace Pobo.Game.Tests;

public class WorkshopTests
{
    [Fact]
    public void The_room_is_furnished_from_the_strip_and_is_empty_again_next_time()
    {
        using var play = OpenWorkshop();
        var table = Furnish(play, "TeaTable", new Vector2(-15, 0));
        var cactus = Furnish(play, "FloweringCactus", new Vector2(-15, 2));
        var picture = Furnish(play, "PictureCat", new Vector2(-19, 1));
        var cupboard = Furnish(play, "CubbyShelves", new Vector2(-22, -1));
        var toolbox = Furnish(play, "Toolbox", new Vector2(-22, -3.3f));

        Assert.True(toolbox.Node.IsAtOrBelow(cupboard.Node));
        // The table falls from y = 0 until its bottom is at -4.6, whereas the picture stays at the
        // height where it was let go.
        Assert.Equal(-4.6f, table.Bottom, 0.01f);
        Assert.Equal(1, picture.Position.Y, 0.05f);
        // One table stands in the room and the other has taken its place on the strip.
        Assert.Equal(2, play.FindAll("TeaTable").Count);
        play.Drag(table, to: new Vector2(-9, -3));
        // The cactus was let go above the table, so it has to travel along when the table is
        // dragged.
        Assert.Equal(table.Position.X, cactus.Position.X, 0.1f);

        play.Restart();

        Assert.True(play.Hub.IsCreateMode());
        Assert.Equal(play.Find("Content"), play.Find("TeaTable").Parent);
        Assert.Empty(Directory.GetFiles(play.DataFolder, "Workshop*", SearchOption.AllDirectories));
    }

    [Fact]
    public void Everything_on_the_strip_can_be_reached_and_put_into_the_room()
    {
        using var play = OpenWorkshop();
        var names = play.Find<SceneCreatorPalette>().templates.Select(template => template.Name).ToList();
        Assert.True(names.Count >= 30);
        // The x places repeat every four things, -22, -17, -12 and -7, which keeps all drops
        // inside the room.
        foreach (var (index, name) in names.Index())
            Assert.InRange(Furnish(play, name, new Vector2(-22 + index % 4 * 5, 0)).Position.Z, -35, 10);
    }

    [Fact]
    public void A_sideways_finger_scrolls_the_strip_alone_and_cannot_lose_the_row()
    {
        using var play = OpenWorkshop();
        var row = play.Find("Content");
        var start = OnShow(play, "TeaTable").Position.XY;
        Vector2 Finger(float right, float up = 0) => play.OnScreen(start + new Vector2(right, up));
        var camera = play.Hub.CameraPosition;

        play.Down(Finger(0), pointer: 0);
        play.Swipe(Finger(3), Finger(9), pointer: 1);
        // The second finger swipes 6 units while the first is held, and the row must not move.
        Assert.Equal(0, row.LocalPosition.X);
        play.Move(Finger(-4, up: 0.4f), pointer: 0, frames: 10);
        Assert.Equal(-4, row.LocalPosition.X, 0.01f);
        play.Up(pointer: 0);
        play.Wait(seconds: 1);
        // The row was let go at -4 and glides on to rest at -6.
        Assert.Equal(-6, row.LocalPosition.X, 0.01f);
        Assert.Single(play.FindAll("TeaTable"));

        for (var swipe = 0; swipe < 8; swipe++)
            play.Swipe(Finger(10), Finger(-10));
        play.Wait(seconds: 1);
        // Far more swiping than the row is long leaves its last thing in the middle of the
        // camera's view, not beyond it.
        Assert.Equal(camera.X, row.Children[^1].Position.X, 0.01f);
    }

    [Fact]
    public void The_tab_puts_the_strip_away_and_the_camera_follows()
    {
        using var play = OpenWorkshop();
        var palette = play.Find<SceneCreatorPalette>();
        Assert.Equal(palette.cameraShowPosition, play.Hub.CameraPosition.Y, 0.01f);

        play.Click("PaletteTab");
        play.Wait(seconds: 1);
        Assert.Equal(0, play.Hub.CameraPosition.Y, 0.01f);
        // With the strip away, its top edge lies on the lower edge of the view, just out of sight.
        Assert.Equal(play.Hub.Camera.View.Min.Y, palette.Top, 0.01f);

        play.Click("PaletteTab");
        Assert.True(palette.IsShowing);
    }

    private static Play OpenWorkshop()
    {
        var play = Play.Open("Workshop");
        // The wait lets the camera reach its place for the open strip, which the test of the tab
        // reads straight after this.
        play.Wait(seconds: 1);
        return play;
    }

    /// <summary>
    /// The path through Content finds the thing on the strip even when one of the same name stands
    /// in the room.
    /// </summary>
    private static IObject OnShow(Play play, string name) => play.Find<IObject>($"Content/{name}");

    /// <summary>Scrolls the strip to a thing, pulls it out and lets it go in the room.</summary>
    private static IObject Furnish(Play play, string name, Vector2 place)
    {
        var thing = OnShow(play, name);
        var middle = play.Find<SceneCreatorPalette>().Position.XY;
        // The distance is measured afresh on each pass, since every swipe moves the row. A thing
        // to the right gives a positive value and so a swipe to the left, until it is within 8
        // units of the middle.
        while (thing.Position.X - middle.X is var away && MathF.Abs(away) > 8)
        {
            play.Swipe(play.OnScreen(middle), play.OnScreen(middle - new Vector2(Math.Sign(away) * 6, 0)));
            play.Wait(seconds: 0.3f);
        }
        play.Down(play.OnScreen(thing.Position.XY));
        // Pulling upwards takes the thing out of the strip; a sideways move would scroll the row
        // instead.
        play.Move(play.OnScreen(thing.Position.XY + new Vector2(0, 3)), frames: 6);
        play.Wait(seconds: 0.75f);
        play.CarryTo(thing, place);
        play.LetGo();
        return thing;
    }
}
