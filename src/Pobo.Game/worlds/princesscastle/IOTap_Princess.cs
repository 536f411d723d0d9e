namespace PrincessCastle;

/// <summary>A small table thing that changes on a tap, and is picked up without a sound.</summary>
public class IOTap_Princess : IOSimpleTap
{
    public override void Init()
    {
        base.Init();
        onReleaseFilter.AddInteractors(ID.TABLE_SHELF);
    }

    public override void PlayPickSound() { }
}
