namespace Pobo.Engine;

/// <summary>
/// A call made once its time has come. Unlike a routine it still comes while its host's node is switched off, and it
/// never comes after the host is destroyed. It is made once and can be started again and again, from its own call
/// too, at no cost: a component that does something every so often keeps one. A routine may wait for it by yielding it.
/// </summary>
public sealed class TimedCall : Operation
{
    /// <summary>Not started yet. Without an action it only marks a time, for a routine to wait for.</summary>
    public TimedCall(Component host, Action? action = null)
    {
        Host = host;
        Action = action;
        IsDone = true;
    }

    internal Component Host { get; }
    internal Action? Action { get; }

    /// <summary>The frame on which it is due.</summary>
    internal int Frame { get; private set; }

    /// <summary>In the runner's list, where it stays from its start until it has come or been stopped.</summary>
    internal bool IsListed { get; set; }

    /// <summary>From now: a call that is already due is put off to the new time.</summary>
    public TimedCall Start(float seconds)
    {
        Frame = Clock.Frame + Clock.StepsIn(seconds);
        IsDone = false;
        Runtime.Current.Routines.List(this);
        return this;
    }

    /// <summary>Does nothing to a call that has come already.</summary>
    public void Stop() => IsDone = true;

    internal void Come()
    {
        IsDone = true;
        if (Action != null)
            Log.Guard(Action, Host.Node);
    }

    /// <summary>Over, and taken off the list: it has come, it has been stopped, or its host is gone.</summary>
    internal bool Unlist()
    {
        if (!IsDone && !Host.IsDestroyed)
            return false;
        IsDone = true;
        IsListed = false;
        return true;
    }
}
