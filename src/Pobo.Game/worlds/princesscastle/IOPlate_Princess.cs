namespace PrincessCastle;

/// <summary>A plate that dishes are served on; its top is a plate surface. An empty one stacks on another.</summary>
public class IOPlate_Princess : IOSObject_Princess
{
    public override void Init()
    {
        base.Init();
        id = ID.PLATE;
        onReleaseFilter.AddInteractors(ID.PLATE_CONTAINER);
    }
}
