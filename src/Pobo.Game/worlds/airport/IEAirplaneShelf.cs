namespace Fablewick.Airport2;

/// <summary>An overhead bin of the plane: it holds bags and hand luggage, and never moves.</summary>
public class IEAirplaneShelf : IOContainer
{
    public override void Init()
    {
        isStatic = true;
        base.Init();
        id = ID.AirplaneShelf;
    }
}
