namespace Core.Entities;

/// <summary>A shelf board or counter top: it stands an object on its top edge and keeps it as a child.</summary>
public class IEGroundSurface : IEntity
{
    /// <summary>The gap between the top and an object's bottom.</summary>
    public float localY;

    /// <summary>The depth of the objects, from the surface's own.</summary>
    public float localZ;

    /// <summary>Whether what would lie on a board stands here as drawn, as a toothbrush does in its mug.</summary>
    public virtual bool KeepsUpright => false;

    public override void Init() => id = ID.GROUNDSURFACE;

    public override bool OnHandleInteractee(IObject interactee) => Stack(interactee);

    /// <summary>
    /// The object was let go on the wall above and falls onto this: it is taken by this kind's own rule, as if it had
    /// been let go here.
    /// </summary>
    public virtual bool OnHandleInteracteeFromTop(IObject interactee, Vector3 raycastPoint) =>
        OnHandleInteractee(interactee);

    public override JSONNode? ToJSON(JSONNode? node)
    {
        node ??= new JSONObject();
        node["name"] = Name;
        node["children"] = SceneWriter.ItemsOf(Utilities.GetImmediateIEntities<IObject>(Node));
        return node;
    }

    public override void FromJSON(JSONNode node) => iSystem.RestoreChildren(node["children"], this);

    /// <summary>No surface takes an object whose bottom is below its own.</summary>
    protected bool IsHighEnough(IObject interactee) => interactee.Bottom >= Bottom;

    /// <summary>Makes the object a child and moves it onto the top: at the local x given, or straight down.</summary>
    protected void StandOnTop(IObject interactee, float? x, float z)
    {
        interactee.SetParent(this);
        var target = Node.ToLocal(interactee.PositionAfterSettingBottom(Top + localY));
        interactee.MoveTo(
            new Vector3(x ?? target.X, target.Y, z),
            LerpFunction.GetLandingFunction(interactee, Top),
            isLocal: true
        );
    }

    /// <summary>Stands the object at one spot, at a depth of its own so that two on that spot keep their order.</summary>
    protected void StandAtSpot(IObject interactee, float x) =>
        StandOnTop(interactee, x, localZ + Chance.Range(-0.01f, 0.1f));

    private bool Stack(IObject interactee)
    {
        if (!IsHighEnough(interactee))
            return false;
        StandOnTop(interactee, x: null, localZ);
        Node.RestackChildren();
        return true;
    }
}
