namespace PrincessCastle;

/// <summary>
/// The castle's surface. What is dropped on it is kept as a child, pulled in from the edges, laid in front of what is
/// there already and slid or bounced into place.
/// </summary>
public class IEShelf_Princess : IEGroundSurface
{
    /// <summary>The part of the width, about the middle, that things are placed in.</summary>
    [Transient]
    public float placementRange = 1;

    /// <summary>The thing last recorded as lying here.</summary>
    [Transient]
    public IObject? iObject;

    public override void Init()
    {
        base.Init();
        placementRange = 0.8f;
        localZ = -0.01f;
    }

    public override bool OnHandleInteractee(IObject interactee)
    {
        if (interactee.Bottom < Bottom || LeftElsewhere(interactee, y: null))
            return false;
        HandleInteractee(interactee, localY);
        return true;
    }

    /// <summary>Places the thing by this kind's rule. The plain shelf stands its bottom on the top.</summary>
    public virtual void HandleInteractee(IObject interactee, float y) => Place(interactee, y: null);

    /// <summary>A local x, kept within the middle part of the width.</summary>
    public virtual float SetPlacementRange(float x)
    {
        var reach = 0.5f * Width * placementRange;
        return Math.Clamp(x, -reach, reach);
    }

    /// <summary>Just in front of the frontmost thing that lies here already, and never behind <c>localZ</c>.</summary>
    public virtual float SetZ(Node placed)
    {
        var front = 0f;
        foreach (var other in Node.Children)
            if (other != placed && other.LocalPosition.Z < front)
                front = other.LocalPosition.Z;
        return localZ + front;
    }

    public virtual IObject? objectPresent() => iObject.OrNull();

    public override void OnChildRemoved(IEntity child)
    {
        if (iObject != null)
            iObject = null;
    }

    /// <summary>
    /// The castle's placement rule: the thing becomes a child, is pulled in from the edges and stacked in front, at
    /// the local height given, or with its bottom on the top when none is.
    /// </summary>
    protected void Place(IObject interactee, float? y)
    {
        var target = TargetOf(interactee, y);
        interactee.SetParent(this);
        interactee.MoveTo(target, LerpFunction.GetLandingFunction(interactee, Top), isLocal: true);
    }

    /// <summary>Where this puts the thing, in its own space.</summary>
    protected virtual Vector3 TargetOf(IObject interactee, float? y)
    {
        var target = Node.ToLocal(interactee.PositionAfterSettingBottom(Top + localY));
        return new Vector3(SetPlacementRange(target.X), y ?? target.Y, SetZ(interactee.Node));
    }

    /// <summary>While the scene comes back, a thing that was only left close by stays where it was left.</summary>
    protected bool LeftElsewhere(IObject interactee, float? y) =>
        WasLeftElsewhere(interactee, Node.ToWorld(TargetOf(interactee, y)));
}
