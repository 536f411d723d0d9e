/*
 * Checks when routines and timed calls come, counted in steps of the game clock, and what ends
 * them. Most tests open a stage with the nodes Host and Other, start work on their Probes, let the
 * game run with play.Wait and compare the noted frames with exact numbers. Those numbers follow
 * from 60 steps a second, so 0.1 seconds are 6 steps.
 */
namespace Pobo.Engine.Tests;

public class RoutineTests
{
    private const string Hosts = "Host: { Probe: {} }\nOther: { Probe: {} }";

    [Fact]
    public void Each_wait_lasts_its_exact_number_of_steps()
    {
        using var play = Stage.Open(Hosts);
        var (host, start) = (play.Find<Probe>("Host"), Clock.Frame);
        var frames = new List<int>();
        host.StartRoutine(Waits());
        // StartRoutine runs the routine up to its first yield at once, so the 0 is there before
        // the game has taken a step.
        Assert.Equal([0], frames);
        play.Wait(2);
        // The gaps are the waits in order: null and zero seconds take 1 step each, 0.1 seconds
        // take 6, the end of the frame takes none, Until goes on at 20, and the last two take 30
        // each.
        Assert.Equal([0, 1, 2, 8, 8, 20, 50, 80], frames);

        IEnumerator Waits()
        {
            // Functions, so that a wait is made only when its turn comes; otherwise the last one
            // would start its routine at the very beginning.
            Func<object?>[] waits =
            [
                () => null,
                () => Wait.Seconds(0),
                () => Wait.Seconds(0.1f),
                () => Wait.EndOfFrame,
                () => Wait.Until(() => Clock.Frame - start >= 20),
                () => After(0.5f, () => { }),
                () => host.StartRoutine(After(29f / Clock.StepsPerSecond, () => { })),
            ];
            frames.Add(0);
            foreach (var wait in waits)
            {
                yield return wait();
                frames.Add(Clock.Frame - start);
            }
        }
    }

    [Theory]
    [InlineData("off and on", false, true)]
    [InlineData("destroyed", false, false)]
    [InlineData("disabled", true, true)]
    public void A_routine_ends_with_its_host_while_a_timed_call_outlasts_a_switch(
        string fate,
        bool routineComes,
        bool callComes
    )
    {
        using var play = Stage.Open(Hosts);
        var host = play.Find<Probe>("Host");
        var came = (Routine: false, Call: false);
        host.StartRoutine(After(1, () => came.Routine = true));
        host.CallAfter(0.25f, () => came.Call = true);
        if (fate == "destroyed")
            host.Destroy();
        host.Enabled = fate != "disabled";
        host.Node.SetActive(fate != "off and on");
        play.Wait(0.5f);
        // Switching the node on again shows that the routine does not pick up where it was. With
        // the second that follows, 1.5 seconds pass in all, more than either delay.
        host.Node.SetActive(true);
        play.Wait(1);
        Assert.Equal((routineComes, callComes), came);
    }

    [Fact]
    public void A_kept_timed_call_comes_again_each_time_it_is_started_and_a_routine_can_wait_for_it()
    {
        using var play = Stage.Open(Hosts);
        var (host, other, start) = (play.Find<Probe>("Host"), play.Find<Probe>("Other"), Clock.Frame);
        var (calls, waits) = (new List<int>(), new List<int>());
        // The callback names the variable it is assigned to. It may start as null because the
        // callback runs only in a later step.
        TimedCall tick = null!;
        tick = host.CallAfter(
            0.1f,
            () =>
            {
                calls.Add(Clock.Frame - start);
                if (calls.Count < 4)
                    tick.Start(0.05f);
            }
        );
        // Started again before it has come, it is put off and comes only once.
        tick.Start(0.2f);
        // If the stopped call came after all, its -1 would turn up among the calls.
        var stopped = host.CallAfter(0.1f, () => calls.Add(-1));
        stopped.Stop();
        var pause = new TimedCall(other);
        other.StartRoutine(Pauses());
        play.Wait(1);
        // The restart to 0.2 seconds puts the first call at step 12, and the callback then starts
        // itself three times more at 0.05 seconds, or 3 steps.
        Assert.Equal([12, 15, 18, 21], calls);
        Assert.Equal([6, 12, 18], waits);
        Assert.True(tick.IsDone && pause.IsDone && stopped.IsDone);

        IEnumerator Pauses()
        {
            while (waits.Count < 3)
            {
                yield return pause.Start(0.1f);
                waits.Add(Clock.Frame - start);
            }
        }
    }

    [Fact]
    public void Starting_a_kept_timed_call_again_allocates_nothing()
    {
        // A host that notes nothing, so that all that the steps allocate is the engine's.
        using var play = Stage.Open("Host: { Quiet: {} }");
        var host = play.Find<Quiet>("Host");
        var came = 0;
        TimedCall tick = null!;
        tick = host.CallAfter(
            0,
            () =>
            {
                came++;
                tick.Start(0);
            }
        );
        // The first second lets lists grow and code get compiled, so that only the steady state is
        // measured below.
        play.Wait(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        play.Wait(1);
        var ticking = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, ticking);
        // A delay of 0 comes once a step, which makes 120 calls in the two seconds, give or take
        // one.
        Assert.InRange(came, 119, 121);
    }

    [Fact]
    public void A_routine_that_throws_ends_alone_and_lets_go_of_those_who_wait_for_it()
    {
        using var play = Stage.Open(Hosts);
        var failing = play.Find<Probe>("Host").StartRoutine(After(0.1f, () => throw new InvalidOperationException()));
        // The array's enumerator serves as a routine that yields the failing one and then ends, so
        // it is done only if the failure releases it.
        var waiting = play.Find<Probe>("Other").StartRoutine(new[] { failing }.GetEnumerator());
        Assert.StartsWith("Host: ", Assert.Single(play.ExpectErrors(() => play.Wait(1))));
        Assert.True(waiting.IsDone);
    }

    /// <summary>
    /// Usable both as a nested wait and as a routine of its own; the action runs when the wait is
    /// over, not when After is called.
    /// </summary>
    private static IEnumerator After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    private sealed class Quiet : Component;
}
