namespace Fablewick.MonsterHouse;

/// <summary>A box, shut or open, whose compartments show a while after it opens and go a while after it shuts.</summary>
public class IOMysteryBox : IOSimpleTap
{
    /// <summary>The compartments.</summary>
    public Node[] Slots = [];
    public Collider2D? openDoorTouchCollider;
    public float closeDuration;
    public float openDuration;

    private Collider2D? closeDoorTouchCollider;
    private SlotFollower slots = null!;
    private int shapedState = -1;

    public override void Init()
    {
        base.Init();
        id = ID.MYSTERY_BOX;
        closeDoorTouchCollider = DoorShapes.KeepClosedShape(this);
        slots = new SlotFollower(this, open => Array.ForEach(Slots, slot => slot.SetActive(open)));
    }

    public override void IUpdate()
    {
        base.IUpdate();
        DoorShapes.Follow(this, currentState, ref shapedState, closeDoorTouchCollider, openDoorTouchCollider);
        slots.Update(currentState, Slots, closeDuration, openDuration);
    }

    public override bool OnObstructInteractee(IObject interactee) => DropInFront(interactee);
}
