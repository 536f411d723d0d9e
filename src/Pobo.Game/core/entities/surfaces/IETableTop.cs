namespace Core.Entities;

/// <summary>A table seen from above: a small floor whose things are its children.</summary>
public class IETableTop : IEGround
{
    public override bool OnHandleInteractee(IObject interactee)
    {
        if (interactee.id is ID.CHAIR or ID.CHARACTER || !base.OnHandleInteractee(interactee))
            return false;
        interactee.SetParent(this);
        return base.OnHandleInteractee(interactee);
    }

    public override JSONNode? ToJSON(JSONNode? node)
    {
        Log.Debug($"{Name} ToJSON()");
        node = base.ToJSON(node)!;
        node["children"] = SceneWriter.ItemsOf(Utilities.GetImmediateIEntities<IObject>(Node));
        return node;
    }
}
