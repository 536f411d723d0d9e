namespace Fablewick.MonsterHouse;

/// <summary>The front of a table: what is let go against it goes down to the floor before it. It saves its table tops.</summary>
public class IETable : IETableFront
{
    public LerpFunction? lerpFunction;

    protected override bool KeepsHiddenTops => true;

    public override bool OnHandleInteractee(IObject interactee)
    {
        if (!HitsFront(interactee))
            return false;
        interactee.MoveTo(FloorBefore(interactee), lerpFunction ?? LerpFunction.GetLandingFunction(interactee, Bottom));
        return true;
    }
}
