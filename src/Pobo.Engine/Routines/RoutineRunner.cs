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

    public void CallAfter(Component host, float seconds, Action action) =>
        calls.Add(new TimedCall(host, Clock.Frame + Clock.StepsIn(seconds), action));

    public void CancelCalls(Component host)
    {
        foreach (var call in calls)
            call.IsOver |= call.Host == host;
    }

    public void ResumeDue()
    {
        for (var i = 0; i < calls.Count; i++)
        {
            var call = calls[i];
            if (call.IsOver || call.Host.IsDestroyed || call.Frame > Clock.Frame)
                continue;
            call.IsOver = true;
            Log.Guard(call.Action, call.Host.Node);
        }
        calls.RemoveAll(static call => call.IsOver || call.Host.IsDestroyed);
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

    private sealed record TimedCall(Component Host, int Frame, Action Action)
    {
        public bool IsOver { get; set; }
    }
}
