namespace Restaurant;

/// <summary>
/// The front of a dining table. What is let go against it, below the height of its top, slides down to the floor in front
/// of it. It saves the table tops that it is made of.
/// </summary>
public class IETable : IETableFront
{
    [Transient]
    public LerpFunction lerpFunction = LerpFunction.GetGlideFunction();

    protected override bool KeepsHiddenTops => false;

    public override bool OnHandleInteractee(IObject interactee)
    {
        if (interactee.Node == Node.Parent)
        {
            Log.Debug("Parent hai bhai");
            return false;
        }
        Log.Debug("hehehehehe");
        if (!HitsFront(interactee))
            return false;
        Log.Debug($"here :: {interactee.Name}");
        interactee.MoveTo(FloorBefore(interactee), lerpFunction);
        return true;
    }
}
