/*
 * Plays animators, layers and timelines on small scenes written as text, and compares the nodes
 * with values worked out by hand. A test opens a stage, gives orders to the animator, lets a
 * number of steps or seconds pass and reads the nodes back. Time runs at 60 steps a second, and
 * opening a stage already counts as the first step. Bell and RingOnTheWay are named in the scene
 * texts and write down which calls arrived and in what order.
 */
namespace Pobo.Engine.Tests;

public class AnimatorTests
{
    /// <summary>
    /// The leaf rests at an angle of 10 and the light is off. The state anim0 keys nothing and so
    /// means the rest pose. A change takes half a second unless the state has its own blend, as
    /// shake has with 0.
    /// </summary>
    private const string Door = """
        Door:
          Bell: {}
          Animator:
            blend: 0.5
            states:
              anim0: { trigger: shut, unless: ajar }
              anim1: { Leaf.angle: 80, Light.active: true, when: ajar }
              shake: { Leaf.x: [0, 1], length: 2, blend: 0, next: anim0, behaviours: RingOnTheWay }
          children:
            Leaf: { at: [3, 0], angle: 10, sprite: red }
            Light: { active: false }
        """;

    /// <summary>
    /// Without a length a clip lasts one second, and the default ease is smooth: at a quarter, 4 *
    /// (3 * 0.0625 - 2 * 0.015625) = 0.625. Pingpong at 1.25 is on its way back at 0.75, which
    /// gives 3. Stepped values share the length equally, so with length 2 the second one holds from
    /// 1 on. With 'in' the way from 2 to 6 is squared: 2 + 4 * 0.25 = 3. Before the first key its
    /// value holds.
    /// </summary>
    [Theory]
    [InlineData("x: [0, 4], ease: linear", 0.25f, 1)]
    [InlineData("x: [0, 4]", 0.25f, 0.625f)]
    [InlineData("x: [0, 4]", 3, 4)]
    [InlineData("x: [0, 4], ease: linear, loop: true", 2.25f, 1)]
    [InlineData("x: [0, 4], ease: linear, loop: pingpong", 1.25f, 3)]
    [InlineData("x: [0, 4], ease: step, length: 2", 1.25f, 4)]
    [InlineData("x: { 1: 2, 3 in: 6 }", 2, 3)]
    [InlineData("x: { 1: 2, 3: 6 }", 0.5f, 2)]
    // A smooth curve does not slow down at a key that it only passes.
    [InlineData("x: [0, 1, 2, 3], length: 3", 1.25f, 1.25f)]
    public void Keys_are_added_to_the_authored_place(string clip, float seconds, float expected)
    {
        using var play = Stage.Open($"Toy: {{ at: [10, 0], Animator: {{ clip: {{ {clip} }} }} }}");
        // One step less, because opening the stage took the first: 0.25 seconds are 15 steps, of
        // which 14 are left.
        play.Step(Clock.StepsIn(seconds) - 1);
        Assert.Equal(10 + expected, play.Find("Toy").LocalPosition.X, 0.001);
    }

    [Fact]
    public void A_state_is_blended_into_from_wherever_the_nodes_are_and_what_it_does_not_key_goes_back_to_rest()
    {
        using var play = Stage.Open(Door);
        var (door, leaf, light) = (play.Find<Animator>(), play.Find("Leaf"), play.Find("Light"));
        door.Play("anim1");
        play.Wait(0.25f);
        // Half of the blend from 10 to 10 + 80 = 90.
        Assert.Equal(50, leaf.LocalAngle, 0.01);
        door.SetTrigger("shut");
        play.Wait(0.25f);
        // The way back starts at 50, where the leaf was when the order came, and not at 90:
        // halfway from 50 to 10 is 30.
        Assert.Equal(30, leaf.LocalAngle, 0.01);
        door.SetBool("ajar", true);
        play.Wait(1);
        // No trigger is needed here: anim1 is entered because 'ajar' is true, and below anim0
        // because it is not. The light, which anim0 does not key, goes off again with it.
        Assert.Equal((90, true), (leaf.LocalAngle, light.ActiveSelf));
        door.SetBool("ajar", false);
        play.Wait(1);
        Assert.Equal((10, false), (leaf.LocalAngle, light.ActiveSelf));
    }

    [Fact]
    public void A_played_state_is_current_at_once_tells_its_behaviours_and_hands_on_when_it_ends()
    {
        using var play = Stage.Open(Door);
        var door = play.Find<Animator>();
        door.Play("shake");
        // Asked before any step, so the new state must count from the order itself and not from
        // the next step.
        Assert.Equal(2, door.CurrentClipLength());
        play.Wait(2);
        // After exactly two seconds the state is still on its last moment; the step after that
        // leaves it for anim0.
        Assert.Equal(["enter"], play.Find<Bell>().Rung);
        play.Step();
        Assert.Equal(["enter", "exit"], play.Find<Bell>().Rung);
        Assert.Equal("anim0", door.CurrentState());
    }

    [Fact]
    public void The_last_order_wins_and_is_kept_while_the_node_is_off()
    {
        using var play = Stage.Open(Door.Replace("Bell: {}", "active: false"));
        var door = play.Find<Animator>("Door");
        // Orders given while the node is off. Each replaces the one before, and a trigger may also
        // be the name of a state. Resetting 'shut' takes only that one back, which leaves anim1.
        door.SetTrigger("shake");
        door.Play("anim0");
        door.SetTrigger("anim1");
        door.SetTrigger("shut");
        door.ResetTrigger("shut");
        play.Wait(1);
        door.Node.SetActive(true);
        play.Step();
        // One step is enough for the full 90, so the first state shown after switching on is not
        // blended into.
        Assert.Equal(90, play.Find("Leaf").LocalAngle);

        // Now Play comes after the trigger and wins, and switching the node off and on does not
        // lose it.
        door.SetTrigger("shut");
        door.Play("anim1");
        door.Node.SetActive(false);
        door.Node.SetActive(true);
        play.Wait(1);
        Assert.Equal(90, play.Find("Leaf").LocalAngle);
    }

    [Fact]
    public void An_animator_left_to_itself_starts_over_when_shown_again()
    {
        using var play = Stage.Open("Knife: { Animator: { clip: { y: [0, 6], ease: linear } } }");
        var knife = play.Find("Knife");
        play.Wait(2);
        knife.SetActive(false);
        knife.SetActive(true);
        play.Wait(0.5f);
        // Half of the way from 0 to 6, counted from when it was shown again. Had the clip gone on
        // from its end, this would be 6.
        Assert.Equal(3, knife.LocalPosition.Y, 0.001);
    }

    [Fact]
    public void A_layer_overrides_by_its_weight_only_what_it_keys()
    {
        using var play = Stage.Open(
            "Rig: { Animator: { use: Person }, children: { Arm: {}, Leg: { scale: [-2, 2] } } }",
            """
            animator Person:
              states: { Idle: Stand }
              layers: { weight: 0, states: { Hold: { Arm.angle: 60 } } }
            clip Stand: { Arm.angle: 20, Leg.scale: 1.5, Tail?.angle: 5 }
            """
        );
        // The layer has a weight of 0, so only Stand shows. Its track for the missing Tail is
        // marked as optional and gives no error.
        Assert.Equal(20, play.Find("Arm").LocalAngle);
        play.Find<Animator>().SetLayerWeight(1, 0.25f);
        play.Step();
        // A quarter of the way from the base's 20 to the layer's 60.
        Assert.Equal(30, play.Find("Arm").LocalAngle);
        // A keyed scale multiplies the authored one, here -2 and 2 by 1.5, so a mirrored node
        // stays mirrored. Depth stays 1, and the layer does not touch the leg.
        Assert.Equal(new Vector3(-3, 3, 1), play.Find("Leg").LocalScale);
    }

    [Fact]
    public void A_layer_that_has_finished_holds_its_pose_while_the_base_moves_and_takes_the_next_state_it_is_given()
    {
        using var play = Stage.Open(
            "Rig: { Animator: { use: Person }, children: { Arm: {}, Leg: {} } }",
            """
            animator Person:
              states: { Idle: { Leg.angle: [0, 10], ease: linear, length: 1, loop: true } }
              layers: { states: { Wave: { Arm.angle: [0, 40], ease: linear, length: 0.5 }, Point: { Arm.angle: [70, 90], ease: linear, length: 1, blend: 0 } } }
            """
        );
        var (arm, leg, animator) = (play.Find("Arm"), play.Find("Leg"), play.Find<Animator>());
        play.Wait(1.25f);
        // Wave ended after half a second and holds 40, while the leg is a quarter into its second
        // round.
        Assert.Equal(40, arm.LocalAngle, 0.01);
        Assert.Equal(2.5f, leg.LocalAngle, 0.2);

        animator.Play("Point", layer: 1);
        play.Wait(0.5f);
        // Point has no blend, so the arm is at 70 at once and halfway to 90 after half a second.
        // The tolerances here leave room for one step: a third of a degree for the arm, a sixth
        // for the leg.
        Assert.Equal(80, arm.LocalAngle, 0.5);
        Assert.Equal(7.5f, leg.LocalAngle, 0.2);
    }

    [Fact]
    public void A_copy_made_in_mid_swing_keeps_the_rest_pose_and_calls_its_own_components()
    {
        using var play = Stage.Open(
            "Toy: { Bell: {}, Animator: { clip: { angle: [0, 40], loop: true, ease: linear, calls: { 0: Ring(tick), 0.5: Ring(tock) } } } }"
        );
        var toy = play.Find("Toy");
        play.Step(29);
        // The toy is at 20 degrees now. A copy that took this for its rest pose would end at 30
        // instead of 10.
        var copy = toy.Copy();
        copy.Need<Animator>().SetFloat("offset", 0.25f);
        play.Wait(1);
        Assert.Equal(20, toy.LocalAngle, 0.01);
        Assert.Equal(10, copy.LocalAngle, 0.01);
        // The toy has run 1.5 seconds and passed 0, 0.5, 1 and 1.5. The copy runs from 0.25 to
        // 1.25, so it passes only 0.5 and 1, and rings its own bell.
        Assert.Equal(["tick", "tock", "tick", "tock"], toy.Need<Bell>().Rung);
        Assert.Equal(["tock", "tick"], copy.Need<Bell>().Rung);
    }

    [Fact]
    public void What_the_game_sets_on_a_keyed_node_is_where_it_returns_to()
    {
        using var play = Stage.Open(
            "Mouth: { sprite: red, Animator: { states: { idle: {}, chew: { sprite: [blue, ~], alpha: 0.5, y: 1, next: idle } } } }"
        );
        var mouth = play.Find<SpriteRenderer>();
        var chosen = mouth.Sprite = Bundle.OpenShipped("fixture")!.Load<Sprite>("flag");
        mouth.Color = new Color(0, 1, 0);
        play.Find<Animator>().Play("chew");
        play.Step();
        // The clip keys only alpha, so the green set by the game shows through at half strength.
        Assert.Equal(("blue", new Color(0, 1, 0, 0.5f)), (mouth.Sprite!.Name, mouth.Color));
        mouth.Node.Position += new Vector3(0, 5, 0);
        play.Wait(2);
        // The move by 5 was made while the clip held the mouth up by 1. It counts towards the
        // place to return to, so the end is 5 and not 6.
        Assert.Equal((chosen, new Color(0, 1, 0), 5), (mouth.Sprite, mouth.Color, mouth.Node.Position.Y));
    }

    [Fact]
    public void A_timeline_waits_to_be_played_and_can_be_played_again()
    {
        using var play = Stage.Open(
            "Juicer: { TimelineRunner: {}, children: { Juice: { active: false } } }",
            "clip Pour: { Juice.active: { 0: true, 2: false } }"
        );
        var juice = play.Find("Juice");
        for (var round = 0; round < 2; round++)
        {
            // In the first round this shows that the timeline did not start by itself, in the
            // second that the clip has switched the juice off.
            Assert.False(juice.IsActive);
            play.Find<TimelineRunner>().Play(Bundle.OpenShipped("fixture")!.Load<AnimationClip>("Pour")!);
            // The clip switches the juice off at 2 seconds, which is step 120; after 119 it must
            // still be on.
            play.Step(119);
            Assert.True(juice.IsActive);
            play.Step();
        }
    }

    [Theory]
    [InlineData("Wing.angle: 5", "no node 'Wing'")]
    // A node that an optional track may lack is still required by a track that does not say so.
    [InlineData("Wing?.x: 1, Wing.angle: 5", "no node 'Wing'")]
    [InlineData("wiggle: 5", "'wiggle' is not one of")]
    [InlineData("alpha: 0", "has no picture")]
    [InlineData("calls: { 0: Sing }", "no operation 'Sing'")]
    [InlineData("x: { 1: 0, 0.5: 1 }", "in order of time")]
    [InlineData("length: 1, x: { 2: 0 }", "after the end")]
    [InlineData("next: nap", "no state 'nap'")]
    [InlineData("behaviours: Bell", "no state behaviour 'Bell'")]
    public void A_mistake_gives_one_message_with_its_line(string state, string message)
    {
        using var play = Stage.Set($"Toy:\n  Animator:\n    states:\n      idle: {{ {state} }}");
        // Loading and two seconds of play are both watched, so a mistake that came up again at
        // later steps would give more than one message and fail.
        var error = Assert.Single(
            play.ExpectErrors(() =>
            {
                play.Load("Stage");
                play.Wait(2);
            })
        );
        // The state is on the fourth line of this text, and the stage puts one line before it.
        Assert.StartsWith("fixture/fixture.yaml:5: ", error);
        Assert.Contains(message, error);
    }

    [Fact]
    public void An_unknown_order_is_an_error_and_changes_nothing()
    {
        using var play = Stage.Open(Door);
        var door = play.Find<Animator>();
        // The door has only its base states, so layer 1 is as unknown to it as the name 'fly'.
        Action[] orders =
        [
            () => door.Play("fly"),
            () => door.SetTrigger("fly"),
            () => door.SetBool("fly", true),
            () => door.SetFloat("fly", 1),
            () => door.SetLayerWeight(1, 1),
        ];
        Assert.All(orders, order => Assert.StartsWith("Door: ", Assert.Single(play.ExpectErrors(order))));
        Assert.Equal("anim0", door.CurrentState());
    }

    private sealed class Bell : Component
    {
        public List<string> Rung { get; } = [];

        /// <summary>
        /// Found by its name in the 'calls' of a clip, so renaming it means changing the scene
        /// texts too.
        /// </summary>
        public void Ring(string note) => Rung.Add(note);
    }

    /// <summary>
    /// The states name this class in 'behaviours'. It rings the bell of the animator's own node, so
    /// that node must have one.
    /// </summary>
    private sealed class RingOnTheWay : StateBehaviour
    {
        public override void OnStateEnter(Animator animator) => animator.Node.Need<Bell>().Ring("enter");

        public override void OnStateExit(Animator animator) => animator.Node.Need<Bell>().Ring("exit");
    }
}
