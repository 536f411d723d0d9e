/*
 * Chooses the state of one layer and drives its playhead. Play, Restart, a trigger or a state's
 * Next leads to Enter, which starts the clip at once but leaves the behaviours to be told in the
 * next Advance. If several states are entered before then, only the last is announced.
 */
namespace Pobo.Engine;

/// <summary>Which state one layer of an animator is in.</summary>
internal sealed class LayerPlayer(Animator animator, StateSet states, Playhead playhead, float usualBlend)
{
    private readonly List<string> triggers = [];
    private readonly string? startName = states.ByName.Keys.FirstOrDefault();
    private AnimatorState? announced;
    private bool isAnnounced = true;

    /// <summary>The game has chosen a state; until then the layer begins anew whenever it is shown.</summary>
    private bool isDirected;

    public StateSet States => states;
    public string? StateName { get; private set; }
    private AnimatorState? State { get; set; }

    public void Restart()
    {
        if (!isDirected && startName != null)
            Enter(startName, blend: 0);
    }

    /// <summary>A loop that is running runs on; any other state starts from its beginning.</summary>
    public void Play(string name)
    {
        isDirected = true;
        triggers.Clear();
        if (name != StateName || !State!.Clip.Loops)
            Enter(name);
    }

    public bool SetTrigger(string trigger)
    {
        if (states.TriggeredBy(trigger) == null)
            return false;
        // Removing it first keeps a trigger in the list once and moves it to the end, where
        // Advance looks.
        ResetTrigger(trigger);
        triggers.Add(trigger);
        return true;
    }

    public void ResetTrigger(string trigger) => triggers.Remove(trigger);

    /// <summary>Answers whether the pose may have changed.</summary>
    public bool Advance(float cycleOffset)
    {
        // The latest trigger wins and goes before Next; Play then clears the older ones.
        if (triggers.Count > 0)
            Play(states.TriggeredBy(triggers[^1])!);
        else if (State?.Next is { } next && playhead.HasEnded && states.ByName.ContainsKey(next))
            Enter(next);
        Announce();
        if (playhead.IsStill)
            return false;
        // A playhead without a clip is still, so a layer that has entered no state returns before
        // State is read here. The speed scales the clip only: the playhead counts blends down by
        // Clock.Delta.
        var speed = animator.Speed * State!.Speed * (State.SpeedBy == null ? 1 : animator.GetFloat(State.SpeedBy));
        playhead.Advance(Clock.Delta * speed, cycleOffset);
        return true;
    }

    private void Enter(string name, float? blend = null)
    {
        (StateName, State, isAnnounced) = (name, states.ByName[name], false);
        playhead.Start(State.Clip, blend ?? State.Blend ?? usualBlend);
    }

    private void Announce()
    {
        if (isAnnounced)
            return;
        // Both fields are set before the calls, so a behaviour that enters another state leaves
        // that one to be announced in the next Advance, with its exit and enter still paired.
        var left = announced;
        (announced, isAnnounced) = (State, true);
        foreach (var behaviour in left?.Behaviours ?? [])
            behaviour.OnStateExit(animator);
        foreach (var behaviour in announced!.Behaviours)
            behaviour.OnStateEnter(animator);
    }
}
