/*
 * Advances the started routines and timed calls in two passes: ResumeDue makes due calls and then
 * resumes routines, and ResumeAtEndOfFrame resumes those waiting for the end of the frame.
 * Stopping only marks an entry, which leaves its list after a loop has finished, so actions and
 * bodies may start or stop others meanwhile.
 */
namespace Pobo.Engine;

/// <summary>Resumes routines and makes timed calls, each in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];
    private readonly List<TimedCall> calls = [];

    public bool IsAtEndOfFrame { get; private set; }

    public Routine Start(Component host, IEnumerator body)
    {
        var routine = new Routine(host, body);
        routines.Add(routine);
        routine.ResumeIfDue(atEndOfFrame: false);
        return routine;
    }

    public void StopAll(Component host)
    {
        foreach (var routine in routines)
            if (routine.Host == host)
                routine.Stop();
    }

    public TimedCall CallAfter(Component host, float seconds, Action action) =>
        new TimedCall(host, action).Start(seconds);

    /// <summary>A started call is listed once, however often it is started again before it comes.</summary>
    public void List(TimedCall call)
    {
        if (call.IsListed)
            return;
        call.IsListed = true;
        calls.Add(call);
    }

    public void CancelCalls(Component host)
    {
        foreach (var call in calls)
            if (call.Host == host)
                call.Stop();
    }

    public void ResumeDue()
    {
        for (var i = 0; i < calls.Count; i++)
        {
            var call = calls[i];
            if (!call.IsDone && !call.Host.IsDestroyed && call.Frame <= Clock.Frame)
                call.Come();
        }
        // A call that its own action has started again is no longer done, so Unlist keeps it here.
        calls.RemoveAll(static call => call.Unlist());
        // Comes after the calls, so that a routine waiting for a TimedCall can go on in the step
        // in which it comes.
        Resume();
    }

    public void ResumeAtEndOfFrame()
    {
        IsAtEndOfFrame = true;
        Resume();
        IsAtEndOfFrame = false;
        routines.RemoveAll(static routine => routine.IsDone);
    }

    private void Resume()
    {
        for (var i = 0; i < routines.Count; i++)
            routines[i].ResumeIfDue(IsAtEndOfFrame);
    }
}
