namespace Fablewick.StoneAge;

/// <summary>A flat stone that takes one food after another, each where it happens to fall.</summary>
public class IOPlateDerived : IOPlate
{
    /// <summary>Food on the plate lies this close to its depth; food on the floor beside it lies much nearer or farther.</summary>
    private const float OnPlateDepth = 0.05f;

    private IOEatableAdvanced? child;

    /// <summary>The food that came last.</summary>
    public IOEatableAdvanced? Child => child;

    public IOPlateDerived() => multiples = true;

    /// <summary>Only its foods: what else lies on a stone is not its own.</summary>
    protected override IEnumerable<IObject> Load =>
        Utilities.GetImmediateIEntities<IObject>(Node).Where(thing => thing is IOEatable);

    public bool IsEatablePresent() => Node.Children.Any(node => node.Get<IOEatable>() != null);

    public override bool OnHandleInteractee(IObject interactee)
    {
        Log.Debug($"IsEatablePresent {IsEatablePresent()} interactee.id = {interactee.id}");
        if (interactee.Bottom < Bottom || Node.IsAtOrBelow(interactee.Node))
            return false;
        Log.Debug($"{interactee.Name}***");
        if (!multiples)
            return false;
        if (iSystem.IsRestoring)
            return KeepWhereItLies(interactee);
        PlaceEatable(interactee);
        return true;
    }

    public void PlaceEatable(IObject eatable)
    {
        var bottom = Node.ToWorld(baseLine).Y;
        eatable.SetParent(this);
        child = eatable as IOEatableAdvanced;
        eatable.LocalPosition = baseLine;
        var standing = Node.ToLocal(eatable.PositionAfterSettingBottom(bottom)).Y;
        var spot = new Vector3(
            baseLine.X + Chance.Range(-Width / 2, Width / 2),
            standing + Chance.Range(-Height / 4, Height / 4),
            baseLine.Z - InFront
        );
        eatable.MoveTo(spot, isLocal: true);
    }

    public override void OnChildRemoved(IEntity leaving) => child = null;

    public override void PlayPickSound() => PlaySound("plate pick up");

    public override void FromJSON(JSONNode node)
    {
        foreach (var entry in node["children"].Items)
        {
            if (iSystem.GenerateIObject(entry) is not { } made)
                continue;
            // The load of a plate that was saved while it was away lies far from it.
            if (made.Parent != this)
                PlaceEatable(made);
            made.FromJSON(entry);
        }
    }

    /// <summary>
    /// Food that comes back where it was left on the plate stays on that spot; what lay beside the plate, also in front of
    /// it on the floor, stays beside it.
    /// </summary>
    private bool KeepWhereItLies(IObject interactee)
    {
        var foot = Node.ToWorld(baseLine);
        if (
            MathF.Abs(interactee.Bottom - foot.Y) > Height / 2
            || interactee.Left > Right
            || interactee.Right < Left
            || MathF.Abs(interactee.Position.Z - (foot.Z - InFront)) > OnPlateDepth
        )
            return false;
        interactee.SetParent(this);
        child = interactee as IOEatableAdvanced;
        return true;
    }
}
