namespace PrincessCastle;

/// <summary>A tissue: the toilet flushes it away for good.</summary>
public class IOTissue : IOSimple, IFlushable
{
    public override void Init()
    {
        base.Init();
        id = ID.TISSUE;
        respawnable = false;
        onReleaseFilter.AddInteractors(ID.TOILET);
    }
}
