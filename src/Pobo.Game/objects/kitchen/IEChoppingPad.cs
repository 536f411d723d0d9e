/*
 * Marks food as ready for the knife while it lies here: attaching a whole food sets the cutable
 * flag that IOKnife checks on hover, and removing it clears the flag. Occupancy and saved state
 * are both read from the node's children, so there is no occupant field to keep in step.
 */
namespace Core.Entities;

/// <summary>Holds one food at a time for the knife.</summary>
public class IEChoppingPad : IEntity
{
    /// <summary>Where the food stands.</summary>
    public Vector3 baseline;

    /// <summary>For how many seconds fresh pieces are safe from the knife.</summary>
    public float delay;

    private IEnumerable<IObject> Contents => Utilities.GetImmediateIEntities<IObject>(Node);

    public override void Init() => id = ID.CHOPPING_PAD;

    public bool IsOccupied() => Contents.Any();

    public override bool OnHandleInteractee(IObject interactee)
    {
        if (IsOccupied() || interactee is not IOEatableAdvanced)
            return false;
        interactee.SetParent(this);
        interactee.StandAt(baseline);
        return true;
    }

    public override void OnChildAttached(IEntity child)
    {
        // Pieces must be matched first, since the second test would accept them too and make them
        // cutable at once, under a knife still held there.
        if (child is IOEatableAdvanced { cutted: true } pieces)
            StartRoutine(pieces.ActiveEatable(delay));
        else if (child is IOEatableAdvanced whole)
            whole.cutable = true;
    }

    public override void OnChildRemoved(IEntity child) => (child as IOEatableAdvanced)?.cutable = false;

    public override JSONNode? ToJSON(JSONNode? node)
    {
        node ??= new JSONObject();
        node["name"] = Name;
        node["children"] = SceneWriter.ItemsOf(Contents);
        return node;
    }

    public override void FromJSON(JSONNode node) => iSystem.RestoreChildren(node["children"], this);
}
