/*
 * Checks what loading and unloading scenes does to nodes and to the active scene. Each test opens
 * Stage and asks for Garden, or for a scene that does not exist, and the change takes effect in a
 * later step.
 */
namespace Pobo.Engine.Tests;

public class SceneTests
{
    private const string Garden = "scene Garden: { Tree: { Probe: {} }, Pond: { LineRenderer: {} } }";

    [Fact]
    public void The_first_callback_of_a_scene_can_find_all_of_it()
    {
        using var play = Stage.Open("", Garden);
        LineRenderer? found = null;
        // Tree comes before Pond in the scene, so the search succeeds only if Pond's component
        // exists before Tree's callback runs.
        Probe.On("Tree create", _ => found = Scenes.Find<LineRenderer>());
        play.Load("Garden");
        Assert.NotNull(found);
    }

    [Fact]
    public void Loading_in_place_destroys_all_but_what_is_kept()
    {
        using var play = Stage.Open("Sofa: { children: { Cat: {} } }", Garden);
        var (sofa, cat) = (play.Find("Sofa"), play.Find("Cat"));
        // Cat is a child of Sofa, so keeping it must also save it from its parent's end.
        cat.KeepAcrossScenes();
        play.Load("Garden");
        Assert.Equal((false, true, "Garden"), (sofa.Exists(), cat.IsActive, new Node("Leaf").Scene!.Name));
    }

    [Fact]
    public void An_added_scene_gets_new_nodes_only_while_it_is_the_active_one()
    {
        using var play = Stage.Open("", Garden);
        var load = Scenes.Load("Garden", additive: true);
        play.Step();
        // Stage is still active here although Garden is loaded, so Early belongs to Stage and
        // outlives Garden, while Late goes with it.
        var early = new Node("Early");
        Scenes.Active = load.Scene!;
        var late = new Node("Late");
        Scenes.Unload(load.Scene!);
        play.Step();
        Assert.Equal((true, false, "Stage"), (early.Exists(), late.Exists(), Scenes.Active.Name));
    }

    [Fact]
    public void An_unknown_scene_is_an_error_that_ends_the_load_and_changes_nothing()
    {
        using var play = Stage.Open();
        var load = Scenes.Load("Moon");
        Assert.Contains("Moon", Assert.Single(play.ExpectErrors(() => play.Step())));
        Assert.Equal((true, "Stage"), (load.IsDone, Scenes.Active.Name));
    }
}
