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
        Assert.Equal([0], frames);
        play.Wait(2);
        Assert.Equal([0, 1, 2, 8, 8, 20, 50, 80], frames);

        IEnumerator Waits()
        {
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
        host.Node.SetActive(true);
        play.Wait(1);
        Assert.Equal((routineComes, callComes), came);
    }

    [Fact]
    public void A_routine_that_throws_ends_alone_and_lets_go_of_those_who_wait_for_it()
    {
        using var play = Stage.Open(Hosts);
        var failing = play.Find<Probe>("Host").StartRoutine(After(0.1f, () => throw new InvalidOperationException()));
        var waiting = play.Find<Probe>("Other").StartRoutine(new[] { failing }.GetEnumerator());
        Assert.StartsWith("Host: ", Assert.Single(play.ExpectErrors(() => play.Wait(1))));
        Assert.True(waiting.IsDone);
    }

    private static IEnumerator After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
