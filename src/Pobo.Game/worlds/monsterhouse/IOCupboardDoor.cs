namespace Fablewick.MonsterHouse;

/// <summary>A cupboard door. Its picture changes at the tap; its state and touch shape follow, later when it shuts.</summary>
public class IOCupboardDoor : IOSimpleTap
{
    public Collider2D? openDoorTouchCollider;
    public Node? openDoor;
    public Node? closeDoor;

    /// <summary>Seconds from the tap that shuts it to the switch of its state.</summary>
    public float delay;

    protected Collider2D? closeDoorTouchCollider;
    protected bool isDoorOpen;

    public override void Init()
    {
        base.Init();
        if (totalStates != 2)
            Stub.LogError("Total States only 2 supported for this object but {0} states are supplied.", totalStates);
        closeDoorTouchCollider = DoorShapes.KeepClosedShape(this);
    }

    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        base.OnTap(worldPos, pointerId);
        // Tapped again before the state has wrapped round, the counter may have gone past the last state.
        isDoorOpen = (totalStates > 0 ? currentState % totalStates : currentState) == 1;
        openDoor?.SetActive(isDoorOpen);
        closeDoor?.SetActive(!isDoorOpen);
        return true;
    }

    public override void UpdateState()
    {
        if (closeDoorTouchCollider == null)
        {
            // The start: there is nothing to wait for.
            UpdateStateExt();
            return;
        }
        StartRoutine(Wait(isDoorOpen ? delay : 0));
    }

    public void UpdateStateExt()
    {
        base.UpdateState();
        // Not at the start, nor when it is only being put back as it was left.
        if (States.Length == 0 || closeDoorTouchCollider == null || iSystem.IsRestoring)
            return;
        if (taptapSounds.ElementAtOrDefault(currentState) is not { } sound)
            Log.Warning($"{Name} has no sound for state {currentState}");
        else if (!string.IsNullOrEmpty(sound.key))
            PlaySound(sound.key);
    }

    public override void FromJSON(JSONNode node)
    {
        base.FromJSON(node);
        isDoorOpen = currentState == 1;
        openDoor?.SetActive(isDoorOpen);
        closeDoor?.SetActive(!isDoorOpen);
    }

    private IEnumerator Wait(float sec)
    {
        yield return global::Pobo.Engine.Wait.Seconds(sec);
        UpdateStateExt();
        DoorShapes.TakeShape(this, currentState == 1 ? openDoorTouchCollider : closeDoorTouchCollider);
    }
}
