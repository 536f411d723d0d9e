/*
 * Feeds StepPacer with made-up frame times, counted from the start rather than from the last
 * frame, and checks how many steps it asks for.
 */
namespace Pobo.Desktop.Tests;

public class StepPacerTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(59.94)]
    [InlineData(75)]
    [InlineData(144)]
    public void Any_monitor_gets_sixty_steps_a_second(double hertz)
    {
        var pacer = new StepPacer();
        // A hundred seconds of frames, 5994 of them at 59.94 Hz, must give 6000 steps, one more or
        // less.
        var frames = Enumerable.Range(1, (int)Math.Round(100 * hertz));
        Assert.InRange(frames.Sum(frame => pacer.StepsDue(TimeSpan.FromSeconds(frame / hertz))), 5999, 6001);
    }

    [Fact]
    public void After_a_stall_it_catches_up_a_little_and_then_unsteady_frames_get_one_step_each()
    {
        var (pacer, stall) = (new StepPacer(), TimeSpan.FromSeconds(10));
        Assert.Equal(StepPacer.MostStepsAtOnce, pacer.StepsDue(stall));
        // Frames come up to 0.4 of a step early or late: the first four fall at 1, 2.4, 2.6 and 4
        // steps after the stall.
        for (var frame = 1; frame < 100; frame++)
            Assert.Equal(1, pacer.StepsDue(stall + TimeSpan.FromSeconds((frame + 0.4 * (frame % 3 - 1)) / 60)));
    }
}
