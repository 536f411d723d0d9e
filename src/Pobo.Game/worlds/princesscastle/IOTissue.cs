namespace PrincessCastle;

/// <summary>A tissue: the toilet flushes it away for good.</summary>
public class IOTissue : IOSimple, IFlushable
{
    public override void Init()
    {
        base.Init();
        id = ID.TISSUE;
        onReleaseFilter.AddInteractors(ID.TOILET);
    }

    public override bool OnDump()
    {
        Node.Destroy();
        return true;
    }
}
