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

    /// <summary>What is let go on the wall above comes down onto the middle of the top.</summary>
    public override bool OnHandleInteracteeFromTop(IObject interactee, Vector3 raycastPoint)
    {
        var landing = MainCollider.Bounds.Center.Y;
        if (interactee.id is ID.CHAIR or ID.CHARACTER || interactee.Bottom < landing)
            return false;
        interactee.SetParent(this);
        interactee.DropTo(landing, GetZOrder(landing));
        return true;
    }

    public override JSONNode? ToJSON(JSONNode? node)
    {
        Log.Debug($"{Name} ToJSON()");
        node = base.ToJSON(node)!;
        node["children"] = SceneWriter.ItemsOf(Utilities.GetImmediateIEntities<IObject>(Node));
        return node;
    }
}
