namespace Fablewick.MonsterHouse;

/// <summary>A tissue: thrown in a bin, it is gone for good.</summary>
public class IOTissue : IOSimple
{
    public override void Init()
    {
        base.Init();
        id = ID.TISSUE_PAPER;
        respawnable = false;
        onReleaseFilter.AddInteractors(ID.DUSTBIN);
    }
}
