namespace Fablewick.MonsterHouse;

/// <summary>A tissue: thrown in a bin, it is gone.</summary>
public class IOTissue : IOSimple
{
    public override void Init()
    {
        base.Init();
        id = ID.TISSUE_PAPER;
        onReleaseFilter.AddInteractors(ID.DUSTBIN);
    }

    public override bool OnDump()
    {
        Node.Destroy();
        return true;
    }
}
