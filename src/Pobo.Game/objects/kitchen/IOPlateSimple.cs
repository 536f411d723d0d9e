namespace Core.Entities;

/// <summary>Carries food, a glass, or other plates.</summary>
public class IOPlateSimple : IOPlate
{
    private readonly List<IOEatableAdvanced?> child = [];

    /// <summary>The foods in the order they came. One empty entry stands for whatever else is on the plate.</summary>
    public IReadOnlyList<IOEatableAdvanced?> Child => child;

    public IEnumerable<IObject> Contents => Utilities.GetImmediateIEntities<IObject>(Node);

    /// <summary>Whatever is on it; one made by an oven is thrown away with its food.</summary>
    protected override IEnumerable<IObject> Load => Contents;

    public bool IsEatablePresent() => Contents.Any(thing => thing is IOEatable);

    public override bool OnHandleInteractee(IObject interactee)
    {
        Log.Debug($"IsEatablePresent {IsEatablePresent()} interactee.id = {interactee.id}");
        // A plate restores its own load, and must not pick up what was left beside it.
        if (iSystem.IsRestoring || interactee.Bottom < Bottom || Node.IsAtOrBelow(interactee.Node))
            return false;
        Log.Debug($"{interactee.Name}***");
        if (IsEatablePresent() && !multiples)
            return false;
        PlaceEatable(interactee);
        return true;
    }

    public void PlaceEatable(IObject eatable)
    {
        eatable.SetParent(this);
        eatable.StandAt(baseLine.SetZ(baseLine.Z - InFront));
    }

    public override void OnChildAttached(IEntity child)
    {
        if (!this.child.Contains(child as IOEatableAdvanced))
            this.child.Add(child as IOEatableAdvanced);
    }

    public override void OnChildRemoved(IEntity child) => this.child.Remove(child as IOEatableAdvanced);

    // Placed anew, since the load of a plate that was away was saved far below it.
    public override void FromJSON(JSONNode node)
    {
        foreach (var thing in iSystem.RestoreChildren(node["children"], this))
        {
            thing.LocalPosition = baseLine.SetY(baseLine.Y + thing.Position.Y - thing.Bottom);
            thing.StartPosition = thing.Position;
            PlaceEatable(thing);
        }
    }
}
