/*
 * Checks when components get their callbacks during a step, and what happens when callbacks change
 * the scene around them. Probe writes a note for each callback into one list shared by all probes.
 * TakeNotes returns the notes since it was last called, so a test also calls it to drop those from
 * its setup.
 */
namespace Pobo.Engine.Tests;

public class LifecycleTests
{
    [Fact]
    public void Callbacks_follow_the_switches_and_destruction_waits_for_the_end_of_the_step()
    {
        using var play = Stage.Open("Box: { active: false, children: { Toy: { Probe: {} } } }");
        var (box, toy) = (play.Find("Box"), play.Find<Probe>("Toy"));
        Assert.Equal("", Probe.TakeNotes());
        box.SetActive(true);
        Assert.Equal("Toy create, Toy enable", Probe.TakeNotes());
        box.SetActive(false);
        // The toy is off during this step, so neither its first call nor an update is noted; both
        // come in the next step.
        play.Step();
        box.SetActive(true);
        box.Destroy();
        // Destroy only marks the box: the toy still exists, and gets its first call and update
        // before it goes.
        Assert.True(toy.Exists());
        // The second step must add no notes.
        play.Step(2);
        Assert.Equal("Toy disable, Toy enable, Toy first, Toy update, Toy disable, Toy destroy", Probe.TakeNotes());
        Assert.False(toy.Exists() || box.Exists());
        Assert.Null(Scenes.Find<Probe>());
    }

    [Fact]
    public void A_step_runs_its_phases_in_order()
    {
        using var play = Stage.Open();
        var node = new Node("It");
        // Phases requires a Probe, so adding the one brings the other onto the node.
        node.Add<Phases>();
        node.Destroy();
        Probe.TakeNotes();
        node.Need<Probe>().StartRoutine(Life(node.Need<Probe>()));
        play.Step();
        Assert.Equal(
            "It first, It update, It routine, It animate, It after, It end, It disable, It destroy",
            Probe.TakeNotes()
        );

        static IEnumerator Life(Probe probe)
        {
            // Holds the note back until routines are run within the step, instead of writing it
            // when the routine is started.
            yield return null;
            probe.Note("routine");
            yield return Wait.EndOfFrame;
            probe.Note("end");
        }
    }

    [Fact]
    public void Nobody_is_skipped_when_callbacks_create_switch_off_and_throw()
    {
        using var play = Stage.Open("A: { Probe: {} }\nB: { Probe: {} }\nC: { Probe: {} }\nD: { Probe: {} }");
        Probe.On("A update", a => a.Node.SetActive(false));
        Probe.On("B update", _ => new Node("New").Add<Probe>());
        Probe.On("C update", _ => throw new InvalidOperationException("ouch"));
        Probe.TakeNotes();
        var error = Assert.Single(play.ExpectErrors(() => play.Step()));
        Assert.Matches("^C: .*ouch", error);
        // A still gets its disable at once, New is created and enabled but not yet updated in this
        // step, and D has its turn although C threw.
        Assert.Equal("A update, A disable, B update, New create, New enable, C update, D update", Probe.TakeNotes());
    }

    [Fact]
    public void A_node_that_is_moved_away_during_its_own_destruction_leaves_nothing_behind()
    {
        using var play = Stage.Open("Box: { Probe: {}, children: { Toy: {} } }");
        var toy = play.Find("Toy");
        // Moves the toy out of the box while the box is being destroyed. It must perish all the
        // same, and keeping it across scenes afterwards must not bring it back.
        Probe.On("Box destroy", _ => toy.SetParent(null));
        play.Find("Box").Destroy();
        play.Step();
        toy.KeepAcrossScenes();
        Assert.False(toy.Exists());
        Assert.Empty(play.FindAll("Toy"));
    }

    /// <summary>
    /// Notes two phases through the Probe on the same node, so that they land in the same sequence
    /// as the others.
    /// </summary>
    [Requires(typeof(Probe))]
    private sealed class Phases : Component
    {
        protected override void OnAnimate() => Node.Need<Probe>().Note("animate");

        protected override void OnAfterUpdate() => Node.Need<Probe>().Note("after");
    }
}
