/*
 * Drags things about and checks where they come to rest, mostly in the bare Bench room and once in
 * a furnished home. A test places blocks through the starting file, moves them with Play, and then
 * compares edges, depth and parent. Smaller z is nearer to the viewer, and a thing resting on a
 * shelf has the shelf's Top as parent, while one on the floor has none. Some tests revisit the
 * scene so that the result is read from what was saved.
 */
using static Pobo.Game.Tests.Bench;

namespace Pobo.Game.Tests;

public class DroppingTests
{
    /// <summary>A bounce onto a surface, with a few frames to spare.</summary>
    private const int FramesOfASlowMove = 40;

    [Theory]
    [InlineData(-20, 1.2f, ShelfTop - 0.04f, 5.5f)] // sunk into the shelf: it glides up
    [InlineData(-20, 5, ShelfTop - 0.04f, 5.5f)] // on the wall above it: it falls onto it
    [InlineData(-20, 0, WallFoot, 0)] // below it
    [InlineData(-10, 5, WallFoot, 0)] // on bare wall
    [InlineData(-10, -5.3f, -6, -14)] // on the floor: it stays, and is the nearer the lower it stands
    public void A_thing_lands_where_a_child_expects(float x, float y, float bottom, float z)
    {
        using var play = Open(Item("Block", -14));
        var block = play.Blocks()[0];

        play.Drag(block, new Vector2(x, y));

        Assert.Equal(x, block.Position.X, 0.02f);
        // Bottom lies 0.7 below the position, half the block's 1.4. Dropped at -5.3, it therefore
        // stands at -6 without moving.
        Assert.Equal(bottom, block.Bottom, 0.02f);
        Assert.Equal(z, block.Position.Z, 0.2f);
        // Only the shelf cases end above zero, at 1 - 0.04 = 0.96, so the sign of the expected
        // bottom tells whether Top must be the parent.
        Assert.Equal(bottom > 0 ? "Top" : null, block.Parent?.Name);
    }

    [Fact]
    public void A_thing_is_heard_as_it_is_picked_up_let_go_and_lands_but_not_while_the_scene_loads()
    {
        using var play = Open(Item("Block", -14, 3));
        // The block starts on the wall at height 3, so a landing heard during loading would show
        // up here.
        Assert.Empty(play.Heard);

        play.Drag("Block", new Vector2(-10, 5));

        Assert.Equal(["book impact", "release", "light object drop impact"], play.Heard);
    }

    [Fact]
    public void A_carried_thing_rises_above_the_finger_and_the_floor_keeps_it_inside_the_scene()
    {
        using var play = Open(Item("Block", -14));
        var block = play.Blocks()[0];
        play.PickUp(block);
        // Held, it is 1.5 above its starting height of -6 and far in front at z -45. The comparer
        // allows for small rounding.
        Assert.Equal(new Vector3(-14, -4.5f, -45), block.Position, (a, b) => Vector3.Distance(a, b) < 0.02f);
        play.LetGo();

        // Flicked into the corner before it has risen.
        play.Down(play.OnScreen(block.Position.XY));
        play.Move(Vector2.Zero);
        play.Step(9);
        play.LetGo();

        Assert.Equal(-27.3f, block.Left, 0.01f);
        Assert.Equal(-7.68f, block.Bottom, 0.01f);
        // Depth on the floor follows height, about ten times the distance below WallFoot: (-7.68 +
        // 4.6) * 10 = -30.8. The same rule gives -14 for a bottom of -6.
        Assert.InRange(block.Position.Z, -31, -30);
    }

    [Fact]
    public void A_heap_of_things_does_not_hide_the_shelf_behind_it()
    {
        using var play = Open(
            string.Join(", ", Enumerable.Repeat(Item("Block", -20, 1.6f), 20).Append(Item("Block", -14)))
        );
        // The twenty on the shelf already have Top as parent after loading, so the only block
        // without one is the one at -14.
        var last = play.Blocks().Single(block => block.Parent == null);

        play.Drag(last, new Vector2(-20, 5));

        Assert.All(play.Blocks(), block => Assert.Equal("Top", block.Parent?.Name));
        Assert.Same(last, play.Blocks().MinBy(block => block.Position.Z));
    }

    /// <summary>
    /// The surface stands at x -10. A boundary 2 wide pushes the block out on the nearer side: -11
    /// - 0.7 - 0.1 = -11.8. The gap sends a drop at -9 to B at -6, 3 away, rather than to A at -14.
    /// The side wall's line falls from 2 to -2 over 8, so at -12 it is at 1, less yDown gives 0.5.
    /// On the last two the block stays put, its bottom at 1 - 0.7 = 0.3.
    /// </summary>
    [Theory]
    [InlineData("IEBoundaries: {}, BoxCollider2D: { size: [2, 30] }", -10.5f, -6, -11.8f, -6.7f)]
    [InlineData("IEBoundaries: {}, BoxCollider2D: { size: [2, 30] }", -9.5f, -6, -8.2f, -6.7f)]
    [InlineData(
        "IOGap: { isStatic: true, safePoints: [A, B] }, BoxCollider2D: { size: [4, 30] }, children: { A: { at: [-4, -6] }, B: { at: [4, -7] } }",
        -9,
        -6,
        -6,
        -7
    )]
    [InlineData(
        "SideWall: { width: 8, height: 30, depth: 1, p1: A, p2: B, yDown: 0.5, limit: -9 }, children: { A: { at: [-4, 2] }, B: { at: [4, -2] } }",
        -12,
        5,
        -12,
        0.5f
    )]
    [InlineData("IETableTop: { width: 4, height: 2, depth: 1 }", -10, 1, -10, 0.3f)]
    [InlineData("IEGroundForAll: { width: 4, height: 2, depth: 1 }", -10, 1, -10, 0.3f)]
    public void Surfaces_place_a_thing_and_it_is_there_on_the_next_visit(
        string surface,
        float x,
        float y,
        float endX,
        float bottom
    )
    {
        using var play = Open(Item("Block", -18), $"Surface: {{ at: [-10, 0, -1], {surface} }}");

        play.Drag("Block", new Vector2(x, y));
        play.Revisit();

        var block = Assert.Single(play.Blocks());
        Assert.Equal(endX, block.Position.X, 0.03f);
        Assert.Equal(bottom, block.Bottom, 0.03f);
    }

    [Fact]
    public void A_fall_is_not_pulled_back_by_a_move_that_was_still_under_way()
    {
        using var play = Open(Item("Block", -14));
        var block = play.Blocks()[0];
        block.Position = new Vector3(-14, 3, 0);
        // A bounce, which takes 34 frames: longer than a fall.
        block.MoveTo(new Vector3(-5, 5, 0), LerpFunction.GetGroundHitFunction());
        play.Step(2);

        block.DropTo(WallFoot, 0);
        // Forty frames outlast the 34 of the bounce, so a move that was still running would have
        // carried the block up to 5 by now.
        play.Step(FramesOfASlowMove);

        Assert.Equal(WallFoot, block.Bottom, 0.02f);
    }

    [Fact]
    public void A_thing_upstairs_does_not_fall_through_the_floor_onto_a_shelf_below()
    {
        using var play = Play.Open("GladeburgHome");
        var teddy = play.Find<IObject>("Teddy");

        // The landing is bare, and below it stands the sofa.
        play.Drag(teddy, new Vector2(10, 19));

        // The upper storey's wall foot is 15.36 above the lower one, at 10.76; landing on the sofa
        // would give a much lower bottom.
        Assert.Equal(15.36f + WallFoot, teddy.Bottom, 0.02f);
    }

    [Fact]
    public void A_thing_that_is_thrown_away_comes_back_to_its_start_even_if_the_scene_is_left_meanwhile()
    {
        using var play = Open(Item("Block", -14));
        // Moves it off its starting place first, so that coming back to the start differs from
        // coming back to where it last lay.
        play.Drag("Block", onto: "Shelf");
        play.Hub.Trash.Dump(play.Blocks()[0]);
        // The two waits straddle five seconds: at 4.9 it is still far below the scene, at 5.1 it
        // is back.
        play.Wait(seconds: 4.9f);
        Assert.True(play.Blocks()[0].Position.Y < -90);
        play.Wait(seconds: 0.2f);
        Assert.Equal(new Vector2(-14, -6), play.Blocks()[0].Position.XY);

        play.Hub.Trash.Dump(play.Blocks()[0]);
        // Leaves at once, before the return is due, so the block must be at its start on the next
        // visit without that wait.
        play.Revisit();
        Assert.Equal(new Vector2(-14, -6), Assert.Single(play.Blocks()).Position.XY);
    }
}
