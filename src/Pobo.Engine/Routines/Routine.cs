/*
 * Drives an iterator body in stretches, each up to the next wait. RoutineRunner calls ResumeIfDue
 * in an ordinary and an end-of-frame pass; once the current wait is over, RunToNextWait advances
 * the body and records the new wait with its earliest frame. An exception from the body or a
 * condition is logged and ends the routine.
 */
namespace Pobo.Engine;

/// <summary>The handle of a started routine.</summary>
public sealed class Routine : Operation
{
    private readonly Stack<IEnumerator> nested = new();
    private readonly int hostTimesSwitchedOff;
    private object? waitingFor;
    private int dueFrame;
    private bool stopped;

    internal Routine(Component host, IEnumerator body)
    {
        Host = host;
        hostTimesSwitchedOff = host.Node.TimesSwitchedOff;
        stopped = !host.Node.IsActive;
        nested.Push(body);
    }

    /// <summary>
    /// Comparing counts ends the routine even if the node was switched off and on again between two
    /// passes.
    /// </summary>
    public override bool IsDone => stopped || Host.IsDestroyed || Host.Node.TimesSwitchedOff != hostTimesSwitchedOff;

    internal Component Host { get; }

    /// <summary>Does nothing to a routine that is already over.</summary>
    public void Stop() => stopped = true;

    internal void ResumeIfDue(bool atEndOfFrame)
    {
        if (IsDone || Clock.Frame < dueFrame || atEndOfFrame != (waitingFor == Wait.EndOfFrame))
            return;
        try
        {
            if (waitingFor is Operation { IsDone: false } || (waitingFor is Wait { Condition: { } met } && !met()))
                return;
            RunToNextWait();
        }
        catch (Exception exception)
        {
            stopped = true;
            Log.Exception(exception, Host.Node);
        }
    }

    private void RunToNextWait()
    {
        // An inner enumerator starts at once, and its parent goes on in the same step when it
        // ends.
        while (!IsDone)
        {
            var top = nested.Peek();
            if (!top.MoveNext())
            {
                nested.Pop();
                stopped |= nested.Count == 0;
            }
            else if (top.Current is IEnumerator inline)
                nested.Push(inline);
            else
            {
                waitingFor = top.Current;
                dueFrame = Clock.Frame + StepsToWait(waitingFor);
                return;
            }
        }
    }

    /// <summary>
    /// Yielded on frame 10, a wait of three steps is due on 13; an end-of-frame wait is due on 10,
    /// or on 11 when yielded during the end pass itself.
    /// </summary>
    private static int StepsToWait(object? yielded) =>
        yielded switch
        {
            null or Operation => 1,
            Wait wait when wait == Wait.EndOfFrame => Runtime.Current.Routines.IsAtEndOfFrame ? 1 : 0,
            Wait wait => Math.Max(1, wait.Steps),
            _ => throw new InvalidOperationException($"A routine cannot wait for a {yielded.GetType().Name}."),
        };
}
