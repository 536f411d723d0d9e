/*
 * Builds small trees of nodes and checks moving between parents, searching, copying, templates and
 * starting over. Probe serves as the component with references, records and running state, and its
 * notes show which callbacks have run.
 */
namespace Pobo.Engine.Tests;

public class NodeTests
{
    [Theory]
    [InlineData("at: [3, -2, 5], angle: 30, scale: 2")]
    [InlineData("at: [3, -2, 5], angle: 70, scale: [-2, 2]")]
    [InlineData("angle: 200, scale: -0.5")]
    public void Reparenting_keeps_the_world_placement_and_puts_the_node_last(string placement)
    {
        using var play = Stage.Open(
            $$"""
            Hand: { {{placement}}, children: { Ring: {} } }
            Cup: { at: [1, 2, -1], angle: 15, scale: [-1, 1], children: { Straw: { at: [0.5, 1, -0.1] } } }
            """
        );
        var (cup, straw) = (play.Find("Cup"), play.Find("Straw"));
        // The straw is a child of the node that moves, so its place also depends on the cup's
        // angle and mirrored scale being carried over.
        var before = straw.Position;
        cup.SetParent(play.Find("Hand"));
        Assert.Equal(0, Vector3.Distance(before, straw.Position), 1e-4);
        Assert.Equal(1, cup.SiblingIndex);
        // The straw is by now below the hand, so this would close a circle.
        Assert.Throws<InvalidOperationException>(() => play.Find("Hand").SetParent(straw));
    }

    [Fact]
    public void A_parent_scaled_to_nothing_does_not_spoil_a_childs_place()
    {
        using var play = Stage.Open("Dot: { at: [4, 4], scale: 0 }\nCup: { at: [1, 2] }");
        var cup = play.Find("Cup");
        // A scale of zero cannot be divided out, and a plain inverse would give infinities or NaN.
        // The sum of the lengths is finite only if each part of both vectors is.
        cup.SetParent(play.Find("Dot"));
        cup.SetParent(null);
        Assert.True(float.IsFinite(cup.Position.Length() + cup.LocalScale.Length()));
    }

    [Fact]
    public void Searches_skip_what_is_off_but_paths_do_not()
    {
        using var play = Stage.Open("Box: { children: { Lid: { active: false, children: { Knob: { Probe: {} } } } } }");
        var box = play.Find("Box");
        Assert.Null(box.GetInChildren<Probe>());
        Assert.Same(box.Find("Lid/Knob"), box.GetInChildren<Probe>(includeInactive: true)!.Node);
        // A path starts at the direct children, so the knob is not found without naming the lid.
        Assert.Null(box.Find("Knob"));
    }

    [Fact]
    public void A_copy_points_into_itself_shares_no_records_and_starts_without_running_state()
    {
        using var play = Stage.Open(
            """
            Coat:
              Probe#1: {}
              Probe#2: { friend: Hook, pockets: [{ holds: Key }], scores: { Key: 3 } }
              children: { Key: {} }
            Hook: {}
            """
        );
        var coat = (Probe)play.Find("Coat").Components[1];
        coat.Mood = 7;
        var copy = coat.Copy();
        // The hook is outside the coat, so the copy keeps pointing at it; references to the coat's
        // own key lead to the copied key instead.
        Assert.Same(play.Find("Hook"), copy.Friend);
        Assert.Same(copy.Node.Find("Key"), copy.Pockets[0].Holds);
        // Had the copy shared the pocket record, redirecting it would have changed the first coat
        // as well.
        Assert.Same(coat.Node.Find("Key"), coat.Pockets[0].Holds);
        // Dictionary keys are redirected like other references, and the mood set while running is
        // not taken over.
        Assert.Equal((3, 0), (copy.Scores[copy.Node.Find("Key")!], copy.Mood));
    }

    [Fact]
    public void A_template_is_inert_until_it_is_copied()
    {
        using var play = Stage.Open("", "template Ball: { sprite: red, BoxCollider2D: {}, Probe: {} }");
        var template = Packaged.Load<Node>("Ball")!;
        var hits = new Collider2D[1];
        play.Step();
        // The template stands at the origin, yet it runs no callbacks, is hit by no query and is
        // not drawn.
        Assert.Equal(
            ("", 0, SkiaSharp.SKColors.White),
            (Probe.TakeNotes(), Colliders.AtPoint(Vector2.Zero, hits), play.ColorsAt((0, 0))[0])
        );
        template.Copy();
        Assert.Equal(("Ball create, Ball enable", 1), (Probe.TakeNotes(), Colliders.AtPoint(Vector2.Zero, hits)));
    }

    [Fact]
    public void A_second_game_repeats_the_first_with_nothing_left_over()
    {
        static (int, float, DateTime, string) Run()
        {
            using var play = Stage.Open("Toy: { Probe: {} }");
            var result = (new Node("New").InstanceId, Chance.Value, Clock.Now, Probe.TakeNotes());
            // Comes after the values are read, so that the first game moves on and would leave
            // traces for the second if anything outlived it.
            play.Step();
            return result;
        }
        Assert.Equal(Run(), Run());
    }
}
