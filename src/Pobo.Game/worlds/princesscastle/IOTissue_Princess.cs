namespace PrincessCastle;

/// <summary>A castle tissue, kept in the tissue box: the castle's toilet flushes it away for good.</summary>
public class IOTissue_Princess : IOSObject_Princess, IFlushable
{
    public override void Init()
    {
        base.Init();
        id = ID.TISSUE;
        respawnable = false;
        onReleaseFilter.AddInteractors(ID.PRINCESS_TOILET);
    }
}
