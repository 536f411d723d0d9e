namespace Core.Entities;

/// <summary>A seat that saves the thing on it. A character on it is saved with the characters.</summary>
public class IOChair : IOSeat
{
    public override void OnChildRemoved(IEntity removed)
    {
        if (removed == child)
        {
            child.LocalRotation = Quaternion.Identity;
            child.LocalScale = child.OwnScale;
        }
        base.OnChildRemoved(removed);
    }

    public override JSONNode? ToJSON(JSONNode? node)
    {
        Log.Debug($"{Name} ToJSON()");
        // A stool that can be carried has to remember its own place too; a wrapper does that for a fixed seat.
        if (TemplateGuid != "")
            node = base.ToJSON(node);
        if (child is { IsCharacter: false, Node.ActiveSelf: true } && child.Exists())
            (node ??= new JSONObject())["child"] = SceneWriter.ItemOf(child) ?? JSONNode.Null;
        return node;
    }

    public override void FromJSON(JSONNode node)
    {
        if (!node["child"].IsNull)
            iSystem.RestoreChildren(new JSONArray([node["child"]]), this).ForEach(Seat);
    }
}
