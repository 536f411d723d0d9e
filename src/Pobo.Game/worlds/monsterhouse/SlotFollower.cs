namespace Fablewick.MonsterHouse;

/// <summary>
/// Makes what lies behind a two-state door follow it a while later: the door's state is looked at every frame, but an
/// action is scheduled only when it changes or when something new comes to lie behind the door.
/// </summary>
internal sealed class SlotFollower(IEntity door, Action<bool> follow)
{
    private int followedState = -1;
    private int contents = -1;
    private Routine? pending;

    public void Update(int state, Node[] slots, float closeDuration, float openDuration)
    {
        var count = 0;
        foreach (var slot in slots)
            count += slot.Children.Count;
        if (state == followedState && count == contents)
            return;
        (followedState, contents) = (state, count);
        pending?.Stop();
        var open = state != 0;
        pending = door.LateExec(() => follow(open), Wait.Seconds(open ? openDuration : closeDuration));
    }
}
