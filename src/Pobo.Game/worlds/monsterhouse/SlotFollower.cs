namespace Fablewick.MonsterHouse;

/// <summary>
/// Makes what lies behind a two-state door follow its state a while after it changes: the door's state is looked at
/// every frame, but an action is scheduled only when it changes or when something new comes to lie behind the door.
/// </summary>
internal sealed class SlotFollower(IObject door, Action<bool> follow)
{
    private readonly List<Routine> pending = [];
    private int followedState = -1;
    private int contents = -1;

    public void Update(int state, Node[] slots, float closeDuration, float openDuration)
    {
        var count = 0;
        foreach (var slot in slots)
            count += slot.Children.Count;
        if (state == followedState && count == contents)
            return;
        // A new state overrules what was due for the old one; new contents only add their own follow, so that what
        // was already due comes no later.
        if (state != followedState)
        {
            pending.ForEach(routine => routine.Stop());
            pending.Clear();
        }
        else
            pending.RemoveAll(routine => routine.IsDone);
        (followedState, contents) = (state, count);
        var open = state != 0;
        pending.Add(FollowLater(open, open ? openDuration : closeDuration));
    }

    // The call is made here, away from Update: a lambda's captured locals are allocated where their scope begins,
    // which in Update would be on every frame.
    private Routine FollowLater(bool open, float seconds) => door.LateExec(() => follow(open), Wait.Seconds(seconds));
}
