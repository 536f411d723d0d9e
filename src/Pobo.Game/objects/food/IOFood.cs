namespace Core.Entities;

/// <summary>Ready-made food, with a kind of its own.</summary>
public class IOFood : IOEatable
{
    public override void Init()
    {
        base.Init();
        id = ID.FOOD;
        onReleaseFilter.AddInteractors(ID.GROUNDSURFACE, ID.CONVEYOR_BELT, ID.DUSTBIN, ID.GAP);
    }

    public void SetStatic(bool status)
    {
        isStatic = status;
        Log.Debug($"static called {status}");
    }
}
