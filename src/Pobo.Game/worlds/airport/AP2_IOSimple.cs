namespace Fablewick.Airport2;

/// <summary>Hand luggage and the like: a plain thing that also goes into an overhead bin or onto a trolley.</summary>
public class AP2_IOSimple : IOSimple
{
    public override void Init()
    {
        base.Init();
        onReleaseFilter.AddInteractors(ID.AirplaneShelf, ID.TROLLEY);
    }
}
