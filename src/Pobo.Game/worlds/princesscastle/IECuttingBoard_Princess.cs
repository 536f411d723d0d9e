namespace PrincessCastle;

/// <summary>The top of a cutting board. It remembers what lies on it, and saves the food.</summary>
public class IECuttingBoard_Princess : IETableShelf_Princess
{
    public override void Init()
    {
        base.Init();
        id = ID.CHOPPING_PAD;
    }

    public override void HandleInteractee(IObject interactee, float y)
    {
        base.HandleInteractee(interactee, y);
        iObject = interactee;
    }

    public override JSONNode? ToJSON(JSONNode? node)
    {
        Log.Debug(Name + " ToJSON()");
        return SavedSurface.Write(this, base.ToJSON(node));
    }

    public override void FromJSON(JSONNode node) => SavedSurface.Read(this, node);
}
