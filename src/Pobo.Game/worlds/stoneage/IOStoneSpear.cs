namespace Fablewick.StoneAge;

/// <summary>A spear, which also stands in the rack.</summary>
public class IOStoneSpear : IOSimple
{
    public override void Init()
    {
        base.Init();
        onReleaseFilter.AddInteractors(ID.SPEARSHELF);
    }
}
