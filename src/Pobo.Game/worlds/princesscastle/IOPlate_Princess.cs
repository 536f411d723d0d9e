namespace PrincessCastle;

/// <summary>
/// A plate that dishes are served on; its top is a plate surface. An empty one stacks on another. What lies on it is
/// saved with it, so that a dish or a glass goes wherever the plate or tray goes.
/// </summary>
public class IOPlate_Princess : IOSObject_Princess
{
    public override JSONNode? ToJSON(JSONNode? node)
    {
        node = base.ToJSON(node);
        node?["children"] = new JSONArray(Tops.Select(top => top.ToJSON(null)));
        return node;
    }

    public override void FromJSON(JSONNode node)
    {
        foreach (var (top, saved) in Tops.Zip(node["children"].Items))
        {
            top.SetISystem();
            top.FromJSON(saved);
        }
    }

    public override void Init()
    {
        base.Init();
        id = ID.PLATE;
        onReleaseFilter.AddInteractors(ID.PLATE_CONTAINER);
    }

    private IEnumerable<IEPlate_Princess> Tops =>
        Node.Children.Select(child => child.Get<IEPlate_Princess>()).OfType<IEPlate_Princess>();
}
