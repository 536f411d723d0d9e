namespace Fablewick.MonsterHouse;

/// <summary>An instrument, which goes into the places of the gift box.</summary>
public class IOMusicInstrument : IOSimple
{
    public override void Init()
    {
        base.Init();
        id = ID.MUSIC_INSTRUMENT;
        onReleaseFilter.AddInteractors(ID.GIFT);
    }
}
