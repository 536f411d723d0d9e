namespace Fablewick.StoneAge;

/// <summary>A rack that stands spears upright wherever along it they are let go.</summary>
public class IESpearShelf : IEGroundSurface
{
    public override void Init() => id = ID.SPEARSHELF;

    public override bool OnHandleInteractee(IObject interactee)
    {
        var x = Node.ToLocal(interactee.Position).X;
        if (WasLeftElsewhere(interactee, Node.ToWorld(new Vector3(x, localY, localZ))))
            return false;
        var move = LerpFunction.GetLandingFunction(interactee, Top);
        interactee.SetParent(this);
        interactee.MoveTo(new Vector3(interactee.LocalPosition.X, localY, localZ), move, isLocal: true);
        return true;
    }
}
