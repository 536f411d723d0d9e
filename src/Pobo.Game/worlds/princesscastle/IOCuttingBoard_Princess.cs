namespace PrincessCastle;

/// <summary>A cutting board to carry about. A board is never put on a board.</summary>
public class IOCuttingBoard_Princess : IOSObject_Princess
{
    public override void Init()
    {
        base.Init();
        onReleaseFilter.RemoveInteractors(ID.CHOPPING_PAD);
    }
}
