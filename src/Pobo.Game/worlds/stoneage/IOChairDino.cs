namespace Fablewick.StoneAge;

/// <summary>
/// The dinosaur's chair. A dinosaur on it keeps it for itself; anything else is only sitting there until something new
/// comes. It saves, loads and is touched as a chair.
/// </summary>
public class IOChairDino : IOChair
{
    private const float InFrontOfFoot = 2;

    [Transient]
    public IObject? _child;

    public override void Init()
    {
        id = ID.DINOCHAIR;
        onReleaseFilter.AddInteractors(ID.DINO);
    }

    public override bool OnHandleInteractee(IObject interactee)
    {
        if (_child.Exists())
        {
            Log.Debug($"{_child}oooooooooo{_child!.id}");
            if (_child.id == ID.DINO)
            {
                Log.Debug("dinooooooooooooooo");
                return false;
            }
        }
        if (!CanRest(interactee))
            return false;
        interactee.SetParent(this);
        _child = interactee;
        interactee.MoveTo(RestPoint.Align(interactee, restPoint), isLocal: true);
        return true;
    }

    public override bool OnObstructInteractee(IObject interactee)
    {
        var foot = interactee.PositionAfterSettingBottom(Bottom).SetZ(Node.Position.Z - InFrontOfFoot);
        if (interactee.Bottom < Bottom || WasLeftElsewhere(interactee, foot))
            return false;
        interactee.DropTo(Bottom, foot.Z);
        return true;
    }

    public override void OnChildRemoved(IEntity leaving)
    {
        if (leaving == _child)
            _child = null;
        base.OnChildRemoved(leaving);
    }
}
