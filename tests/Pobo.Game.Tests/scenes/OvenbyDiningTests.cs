/*
 * Plays through the dining room, where bottles tip and pour when they are picked up, and tables
 * take things on their tops or let them stand in front. The pouring tests place the bottle by its
 * mouth: they take a point at the glass and subtract TippedMouth to learn where the pivot has to
 * go. What has been laid on a table is its top's child, so parents are compared, also after
 * Revisit or Restart.
 */
using Restaurant;

namespace Pobo.Game.Tests;

public class OvenbyDiningTests
{
    private const string Dining = "OvenbyDining";

    /// <summary>From a tipped bottle's pivot to its mouth.</summary>
    private static readonly Vector2 TippedMouth = new(-0.996f, -0.575f);

    [Fact]
    public void A_table_is_laid_and_the_bottle_fills_the_glass_on_it_with_its_juice_to_the_brim()
    {
        using var play = Play.Open(Dining);
        var top = WindowTable(play);
        var glass = play.Find<IOGlass>("Glass");
        play.Drag(glass, onto: top);
        play.Drag(play.Find<IObject>("DottyPlate"), onto: top);
        Assert.Equal(top, glass.Node.Parent);

        var bottle = play.Find<IORotateBottle>("OrangeJuice");
        play.PickUp(bottle);
        // Being picked up is enough to tip the bottle to 120 degrees. TippedMouth holds only for
        // this angle, so the two have to change together.
        Assert.Equal(120, bottle.Node.LocalAngle, 0.01f);
        // The mouth lies left of and below the pivot, so subtracting the offset moves the pivot
        // right and up. For a glass centred at (0, 0) the bottle is carried to (0.996, 0.575).
        play.CarryTo(bottle, glass.MainCollider.Bounds.Center - TippedMouth);
        Assert.True(bottle.waterFall!.IsActive);
        Assert.Contains("water pour", play.Heard);
        play.Wait(seconds: 3);
        Assert.Equal(bottle.liquidColor, glass.filler!.Color);
        Assert.Equal(1, glass.Level);

        play.LetGo();
        Assert.False(bottle.waterFall.IsActive || bottle.soundObj.IsActive);
        Assert.Equal(0, bottle.Node.LocalAngle, 0.01f);

        play.Restart();
        // Intersect keeps the order of the table's children and drops whatever else lies there, so
        // this checks both that the two things are still on the table and that they come in the
        // order in which they were laid.
        Assert.Equal(
            ["Glass", "DottyPlate"],
            WindowTable(play).Children.Select(child => child.Name).Intersect(["Glass", "DottyPlate"])
        );
    }

    [Fact]
    public void The_stream_runs_on_for_a_moment_after_the_glass_and_stands_the_bottle_up_where_it_lands()
    {
        using var play = Play.Open(Dining);
        var glass = play.Find<IOGlass>("Glass");
        var bottle = play.Find<IORotateBottle>("Lemonade");
        play.PickUp(bottle);
        play.CarryTo(bottle, glass.MainCollider.Bounds.Center - TippedMouth);
        play.CarryTo(bottle, glass.Position.XY + new Vector2(0, 5));
        // The stream may last for part of the way up, but it must have ended by the time the
        // bottle is held five units above the glass.
        Assert.False(bottle.waterFall!.IsActive);

        var board = play.Find<IEGroundSurface>("HeadWaiterStand/Top");
        play.CarryTo(bottle, Play.DropPoint(bottle, board.Node));
        play.LetGo();
        // The bottle was tipped while it was carried. Its lower edge must meet the top of the
        // stand, so the landing has to reckon with the upright bottle.
        Assert.Equal(board.Top, bottle.Bottom, 0.05f);
    }

    [Fact]
    public void What_is_let_go_against_a_table_stands_in_front_of_it_and_what_is_on_its_top_stays_there()
    {
        using var play = Play.Open(Dining);
        var table = play.FindAll("TableForTwo")[0].Find("Table")!.Need<IETable>();
        var vase = play.Find<IObject>("FlowerVase");
        play.Drag(vase, to: new Vector2(table.Node.Position.X, table.Bottom + 1.5f));
        Assert.Equal(table.Bottom, vase.Bottom, 0.02f);
        // A smaller Z is nearer to the viewer. The vase has to be more than two units in front of
        // the table, with no parent, so it stands on the floor and is not laid on the top.
        Assert.True(vase.Position.Z < table.Node.Position.Z - 2);
        Assert.Null(vase.Parent);

        var spoon = play.Find<IObject>("Spoon");
        var top = table.Node.Find("Top")!;
        play.Drag(spoon, onto: top);
        var place = spoon.Position;
        play.Revisit();
        Assert.Equal(play.FindAll("TableForTwo")[0].Find("Table/Top"), play.Find("Spoon").Parent);
        Assert.Equal(place.XY, play.Find("Spoon").Position.XY);
    }

    [Fact]
    public void A_bottle_held_a_little_above_a_glass_pours_into_it_and_one_held_far_above_does_not()
    {
        using var play = Play.Open(Dining);
        var top = WindowTable(play);
        var bottle = play.Find<IORotateBottle>("GrapeJuice");
        play.Drag(bottle, to: new Vector2(top.Position.X + 4, -6));
        var glass = play.Find<IOGlass>("Glass");
        play.Drag(glass, onto: top);
        // The middle of the glass's upper edge, from which the two pouring heights are measured.
        var brim = new Vector2(glass.MainCollider.Bounds.Center.X, glass.MainCollider.Bounds.Max.Y);

        play.PickUp(bottle);
        play.CarryTo(bottle, bottle.Position.XY + new Vector2(0, 3));
        // The mouth is two units above the brim here and nothing may reach the glass. At 0.6 above
        // it, further down, the glass fills.
        play.CarryTo(bottle, brim + new Vector2(0, 2) - TippedMouth);
        play.Wait(seconds: 1);
        Assert.Equal(0, glass.Level);
        play.CarryTo(bottle, brim + new Vector2(0, 0.6f) - TippedMouth);
        play.Wait(seconds: 3);
        Assert.Equal(bottle.liquidColor, glass.filler!.Color);
        Assert.Equal(1, glass.Level);
        play.LetGo();
    }

    [Fact]
    public void What_is_let_go_above_a_table_comes_down_onto_its_top()
    {
        using var play = Play.Open(Dining);
        var top = play.FindAll("TableForTwo")[0].Find("Table/Top")!.Need<IETableTop>();
        var glass = play.Find<IOGlass>("Glass");
        play.Drag(glass, to: new Vector2(top.Node.Position.X + 0.6f, top.Top + 2.5f));
        play.Wait(seconds: 1);
        Assert.Equal(top.Node, glass.Node.Parent);
        // The glass need not stand on one exact line: its foot may be anywhere between the lower
        // and upper edge of the top, and its Z within the top's depth.
        Assert.InRange(glass.Bottom, top.Bottom, top.Top);
        Assert.InRange(glass.Position.Z, top.Node.Position.Z - top.depth, top.Node.Position.Z);
    }

    /// <summary>
    /// Picks the second table by its place in the search result, so reordering the tables in the
    /// scene changes which one is meant. Being a method, it finds the node anew after a restart.
    /// </summary>
    private static Node WindowTable(Play play) => play.FindAll("TableForTwo")[1].Find("Table/Top")!;
}
