namespace Fablewick.StoneAge;

/// <summary>A dug-out that carries one character up and down the river. It only ever moves along its track.</summary>
public class IOBoat : IObject
{
    public Node? leftSide;
    public Node? RightSide;

    /// <summary>A boat that is placed by a starting file finds its track ends among the scene's nodes, by these names.</summary>
    public string leftSideName = "";
    public string rightSideName = "";

    /// <summary>Where the passenger's rest point goes, from this node.</summary>
    public Vector3 restPoint;

    [Transient]
    public Vector3 initPos;

    [Transient]
    public IObject? child;

    public override void Init()
    {
        // The passenger sits, as on any seat.
        id = ID.CHAIR;
        speedMultiplier.Y = 0;
        initPos = Position;
        leftSide ??= TrackEnd(leftSideName);
        RightSide ??= TrackEnd(rightSideName);
    }

    public override Vector3 OnPositionUpdate(Vector3 newPosition)
    {
        var x = Math.Clamp(newPosition.X, leftSide!.Position.X, RightSide!.Position.X);
        return base.OnPositionUpdate(new Vector3(x, initPos.Y, initPos.Z));
    }

    public override bool OnHandleInteractee(IObject interactee)
    {
        if (child.Exists() || interactee.id != ID.CHARACTER)
            return false;
        interactee.SetParent(this);
        child = interactee;
        interactee.MoveTo(RestPoint.Align(interactee, restPoint), isLocal: true);
        return true;
    }

    public override void OnChildRemoved(IEntity leaving)
    {
        if (leaving == child)
            child = null;
    }

    private Node TrackEnd(string name) =>
        iSystem.Node.Find(name)
        ?? throw new InvalidOperationException($"The boat '{Name}' has no track end '{name}' in its scene.");
}
