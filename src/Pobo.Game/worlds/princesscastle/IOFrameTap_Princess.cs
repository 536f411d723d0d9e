namespace PrincessCastle;

/// <summary>A picture that changes on a tap, and may be stood on a table.</summary>
public class IOFrameTap_Princess : IOSimpleTap
{
    public override void Init()
    {
        base.Init();
        onReleaseFilter.AddInteractors(ID.TABLE_SHELF);
    }
}
