/*
 * Seats a character dropped on the animal: it becomes a child of the seat, its own sorting group
 * is switched off and the animal plays its sitting state. OnChildRemoved reverses the sorting when
 * the rider leaves. Saving stores the rider's template guid, and loading spawns that template and
 * seats it through OnHandleInteractee as well.
 */
namespace Character;

/// <summary>
/// Takes one rider. The rider is drawn among the animal's own pictures rather than as one piece in front of it, so
/// that its pose can put the far leg behind the animal's body.
/// </summary>
public sealed class FourLeggedBackSeat : FourLeggedPart
{
    public string AnimStateAfterSitting = "";

    private IObject? child;
    /// <summary>
    /// True only while FromJSON seats a rider, who is then put in place at once instead of being
    /// moved there.
    /// </summary>
    private bool callingFromJSON;

    public override void Init() => id = ID.FOUR_LEGGED_BACKSEAT;

    public override bool OnHandleInteractee(IObject interactee)
    {
        // Refusing comes before any change, so a rejected interactee keeps its parent and place.
        if (child.Exists() || interactee.id != ID.CHARACTER || fourLegged.inPalette)
            return false;
        interactee.SetParent(this);
        if (callingFromJSON)
            interactee.LocalPosition = Vector3.Zero;
        else
            interactee.MoveTo(Vector3.Zero, isLocal: true);
        child = interactee;
        Straighten(interactee);
        SortAmongAnimal(interactee, true);
        Stub.Log("Placed_On_Four_Legged   Name  {0}Entity   {1}", Name, interactee.Name);
        fourLegged.animator.Play(AnimStateAfterSitting);
        return true;
    }

    public override void OnChildRemoved(IEntity removed)
    {
        // Only the rider's leaving frees the seat; another child may go without effect.
        if (removed != child)
            return;
        Straighten(child);
        SortAmongAnimal(child, false);
        child = null;
    }

    public override JSONNode? ToJSON(JSONNode? node)
    {
        if (!child.Exists())
            return node;
        // A node is made only when there is a rider to store; an empty seat returns what it was
        // given, even null.
        node ??= new JSONObject();
        node["child"] = child.TemplateGuid;
        return node;
    }

    public override void FromJSON(JSONNode node)
    {
        // If the guid yields no asset, the seat stays empty.
        if (AssetLoader.instance?.LoadAssetByGUID<IObject>(node["child"].AsText, null) is not { } rider)
            return;
        callingFromJSON = true;
        OnHandleInteractee(iSystem.Spawn(rider, Node.Position));
        callingFromJSON = false;
    }

    private static void SortAmongAnimal(IObject rider, bool among)
    {
        if (rider.Node.Get<SortingGroup>() is { } group)
            group.Enabled = !among;
    }

    private static void Straighten(IObject rider)
    {
        rider.LocalRotation = Quaternion.Identity;
        rider.LocalScaleLerped = Vector3.One;
    }
}
