/*
 * Holds one occupant as a child node and remembers it in `child`. A thing let go on the bench
 * passes the checks in OnHandleInteractee, while a saved one comes through FromJSON without them;
 * both end in Seat. OnChildRemoved undoes what Seat did and frees the place for the next occupant.
 */
namespace Fablewick.MonsterHouse;

/// <summary>A fixed bench for one. What sits on it is kept across a visit; a character on it is kept with the characters.</summary>
public class IOBench : IObject
{
    private const string ChildKey = "child";

    public bool characterOnly;

    /// <summary>Where the occupant's rest point goes.</summary>
    public Vector3 restPoint;

    [Transient]
    public IObject? child;
    private Animator? animator;

    public override void Init()
    {
        id = ID.CHAIR;
        onReleaseFilter.AddInteractors(ID.GROUND, ID.WALL, ID.BOUNDARIES, ID.GAP);
        animator = Node.Get<Animator>();
    }

    public override bool OnHandleInteractee(IObject interactee)
    {
        // The third test refuses a thing that the bench itself hangs under, since taking it as a
        // child would close a loop in the node tree.
        if (
            child.Exists()
            || characterOnly && interactee.id != ID.CHARACTER
            || Node.IsAtOrBelow(interactee.Node)
            || WasLeftElsewhere(interactee, Node.ToWorld(PlaceFor(interactee)))
        )
            return false;
        Seat(interactee);
        return true;
    }

    public override bool OnObstructInteractee(IObject interactee) => DropInFront(interactee);

    public override void OnChildRemoved(IEntity removed)
    {
        if (removed is IObject leaving)
        {
            // Seat switched this collider off, so it has to come back on here or the thing would
            // stay without it after leaving.
            leaving.MainCollider.Enabled = true;
            leaving.Node.Angle = 0;
        }
        if (removed == child)
            child = null;
        animator?.SetTrigger("idle");
    }

    public override IObject? OnPointerDown(Vector2 worldPoint, int pointerId) => null;

    public override IObject? OnPointerDrag(Vector2 worldPoint, int pointerId) => null;

    public override JSONNode? ToJSON(JSONNode? node)
    {
        // With an empty TemplateGuid the base writes nothing, so the result stays null unless the
        // caller passed a node or there is an occupant to store.
        if (TemplateGuid != "")
            node = base.ToJSON(node);
        if (child is { IsCharacter: false, Node.ActiveSelf: true } && child.Exists())
            (node ??= new JSONObject())[ChildKey] = SceneWriter.ItemOf(child) ?? JSONNode.Null;
        return node;
    }

    public override void FromJSON(JSONNode node)
    {
        if (node.Has(ChildKey) && !node[ChildKey].IsNull)
            iSystem.RestoreChildren(new JSONArray([node[ChildKey]]), this).ForEach(Seat);
    }

    /// <summary>A character or a thing with a rest point is seated by it; any other thing stands on the seat.</summary>
    private Vector3 PlaceFor(IObject interactee) =>
        interactee.IsCharacter || interactee.Node.Get<RestPoint>() != null
            ? RestPoint.Align(interactee, restPoint)
            : restPoint + Vector3.UnitY * (interactee.Position.Y - interactee.Bottom);

    private void Seat(IObject interactee)
    {
        interactee.SetParent(this);
        child = interactee;
        interactee.MainCollider.Enabled = false;
        // PlaceFor answers in the bench's own space, hence isLocal. A plain thing whose position
        // lies 0.4 above its bottom goes 0.4 above restPoint.
        interactee.MoveTo(PlaceFor(interactee), isLocal: true);
        interactee.LocalRotation = Quaternion.Identity;
        animator?.SetTrigger("chair occupied");
    }
}
