namespace PrincessCastle;

/// <summary>
/// The top of a plate or tray. Once it holds something it takes only more food, or more glasses, as it is made for;
/// an empty plate may be stacked on it.
/// </summary>
public class IEPlate_Princess : IETableShelf_Princess
{
    /// <summary>How far food sinks into the plate.</summary>
    private const float Dip = 0.08f;

    public bool tray;
    public bool oneOrMoreGlass;
    public bool oneOrMoreFood;

    /// <summary>What was put on it last, other than a plate.</summary>
    [Transient]
    public IObject? child;

    public override void Init()
    {
        base.Init();
        id = ID.PLATE_CONTAINER;
        if (!tray)
            placementRange = 0.5f;
    }

    public override bool OnHandleInteractee(IObject interactee)
    {
        if (
            child.Exists()
            && !(oneOrMoreFood && interactee.id == ID.FOOD)
            && !(!oneOrMoreFood && oneOrMoreGlass && interactee.id == ID.GLASS)
        )
            return false;
        var y = interactee.id == ID.PLATE ? localY : localY - Dip;
        if (LeftElsewhere(interactee, y))
            return false;
        if (interactee.id == ID.PLATE)
        {
            if (interactee.Bottom < Bottom || Node.Children.Count > 0)
                return false;
            HandleInteractee(interactee, localY);
            return true;
        }
        HandleInteractee(interactee, localY - Dip);
        child = interactee;
        return true;
    }

    public override void OnChildRemoved(IEntity removed)
    {
        if (removed == child)
            child = null;
    }

    public override JSONNode? ToJSON(JSONNode? node)
    {
        Log.Debug(Name + " ToJSON()");
        return SavedSurface.Write(this, base.ToJSON(node));
    }

    public override void FromJSON(JSONNode node) => SavedSurface.Read(this, node);
}
