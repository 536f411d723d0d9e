namespace Core.Entities;

/// <summary>
/// Holds objects side by side at one height. Nothing falls onto it from the wall, so its box reaches up as far as it
/// should catch things.
/// </summary>
public class IEShelf : IEntity
{
    /// <summary>The height that objects stand at.</summary>
    public float localY;
    public float localZ;

    /// <summary>How far each object lies in front of the one before.</summary>
    public float dz = 0.01f;

    /// <summary>The share of the width in which objects may stand.</summary>
    public float placementRange = 1;

    protected IEnumerable<IObject> Contents => Utilities.GetImmediateIEntities<IObject>(Node);

    public override void Init() => id = ID.GROUNDSURFACE;

    public override bool OnHandleInteractee(IObject interactee)
    {
        if (interactee.Bottom < Bottom)
            return false;
        HandleInteractee(interactee);
        return true;
    }

    public virtual void HandleInteractee(IObject interactee)
    {
        CheckSortingGroup(interactee);
        interactee.SetParent(this);
        var target = Node.ToLocal(interactee.PositionAfterSettingBottom(Node.Position.Y + localY));
        interactee.MoveTo(
            new Vector3(SetPlacementRange(target.X), target.Y, SetZ()),
            LerpFunction.GetLandingFunction(interactee, Top),
            isLocal: true
        );
    }

    /// <summary>The nearest local x at which an object may stand.</summary>
    public virtual float SetPlacementRange(float x)
    {
        var reach = Width / 2 * placementRange;
        return Math.Clamp(x, -reach, reach);
    }

    /// <summary>The local z of the newest object.</summary>
    public virtual float SetZ() => localZ - dz * Node.Children.Count;

    /// <summary>A hook for shelves that change how their objects are drawn.</summary>
    public virtual void CheckSortingGroup(IObject interactee) { }

    public override JSONNode? ToJSON(JSONNode? node)
    {
        node ??= new JSONObject();
        node["name"] = Name;
        node["children"] = SceneWriter.ItemsOf(Contents.Where(child => !child.IsCharacter));
        return node;
    }

    public override void FromJSON(JSONNode node) => iSystem.RestoreChildren(node["children"], this);
}
