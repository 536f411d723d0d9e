namespace Core.Entities;

/// <summary>A hole in the floor: what is let go over it glides to the nearest safe point.</summary>
public class IOGap : IObject
{
    public Node[] SafePoints = [];

    private readonly LerpFunction lerpFrom = LerpFunction.GetLerpFunction(Easing.Linear, 0.1f);

    public override void Init()
    {
        id = ID.GAP;
        onReleaseFilter.AddInteractors(ID.GROUND, ID.WALL, ID.BOUNDARIES);
    }

    /// <summary>Without a safe point the gap refuses, and the floor behind it takes the object.</summary>
    public override bool OnHandleInteractee(IObject interactee)
    {
        Log.Debug("Inside FallSafe Interaction Handler");
        var reference = interactee.PositionAfterSettingBottom(interactee.Position.Y);
        if (SafePoints.MinBy(point => DistanceTo(point, reference)) is not { Position: var safe })
            return false;
        interactee.MoveTo(interactee.PositionAfterSettingBottom(safe.Y).SetX(safe.X), lerpFrom);
        return true;
    }

    private static float DistanceTo(Node point, Vector3 reference)
    {
        var distance = Vector3.Distance(reference, point.Position);
        Log.Debug($"currDist = {distance}");
        return distance;
    }
}
