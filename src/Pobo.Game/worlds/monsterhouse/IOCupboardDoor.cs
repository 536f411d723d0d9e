namespace Fablewick.MonsterHouse;

/// <summary>
/// A cupboard door of two states, shut and open. Its pictures change at the tap; its state, and with it what the state
/// nodes show, follows after a delay when it is shut.
/// </summary>
public class IOCupboardDoor : IOSimpleTap
{
    /// <summary>The touch shape while it is open; without one it keeps its shut shape.</summary>
    public Collider2D? openDoorTouchCollider;
    public bool isDoorOpen;
    public Node? openDoor;
    public Node? closeDoor;

    /// <summary>Seconds before a door that is being shut changes its state.</summary>
    public float delay;

    /// <summary>The shut shape, kept aside: a switched-off copy of the touch area as it was made.</summary>
    protected Collider2D? closeDoorTouchCollider;

    public override void Init()
    {
        base.Init();
        if (totalStates != 2)
            Stub.LogError("Total States only 2 supported for this object but {0} states are supplied.", totalStates);
        closeDoorTouchCollider = (Collider2D)
            new Node("ShutTouchShape", TouchCollider.Node).Add(TouchCollider.GetType());
        closeDoorTouchCollider.CopyFrom(TouchCollider);
        closeDoorTouchCollider.Enabled = false;
    }

    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        base.OnTap(worldPos, pointerId);
        isDoorOpen = currentState == 1;
        openDoor?.SetActive(isDoorOpen);
        closeDoor?.SetActive(!isDoorOpen);
        return true;
    }

    public override void UpdateState() => StartRoutine(Wait(isDoorOpen ? delay : 0));

    /// <summary>The tap cycle's own change of state, and the sound of the state shown.</summary>
    public void UpdateStateExt()
    {
        base.UpdateState();
        if (States.Length == 0)
            return;
        if (taptapSounds.ElementAtOrDefault(currentState) is not { } sound)
            Log.Warning($"{Name} has no sound for state {currentState}");
        else if (!string.IsNullOrEmpty(sound.key))
            iSystem.Audio.PlayOneShot(sound.key, 1);
    }

    private IEnumerator Wait(float sec)
    {
        yield return Pobo.Engine.Wait.Seconds(sec);
        UpdateStateExt();
        if (currentState == 1 && openDoorTouchCollider != null)
            TouchCollider.CopyFrom(openDoorTouchCollider);
        else if (currentState == 0 && closeDoorTouchCollider != null)
            TouchCollider.CopyFrom(closeDoorTouchCollider);
    }
}
