namespace PrincessCastle;

/// <summary>The teapot. It pours into cups and glasses, but not into those put away on a stand.</summary>
public class IOTeaPot_Princess : IORotatingFiller_Derived
{
    public override void Init()
    {
        base.Init();
        id = ID.TEAPOT;
        onReleaseFilter.AddInteractors(ID.PLATE_CONTAINER, ID.CUP, ID.TABLE_SHELF);
    }

    public override IORotatingObj_Princess? GetRotatingObj_Princess() =>
        ScannedEntities()
            .OfType<IORotatingObj_Princess>()
            .FirstOrDefault(vessel => vessel.Parent is not (IECupStand_Princess or IECutleryStand_Princess));
}
