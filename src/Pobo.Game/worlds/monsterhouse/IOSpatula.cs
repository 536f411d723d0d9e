namespace Fablewick.MonsterHouse;

/// <summary>A spatula, which hangs on the ladle stand.</summary>
public class IOSpatula : IOSimple, HoldableLadle
{
    /// <summary>How far it turns to come off a hook.</summary>
    public const float OffTheHook = -90;

    /// <summary>How it hangs on a hook; it keeps it across a visit, whatever way it was left lying.</summary>
    private const string StartRotKey = "startRot";

    private float startRot;

    public override void Init()
    {
        base.Init();
        id = ID.SPATULA;
        onReleaseFilter.AddInteractors(ID.LADLE_STAND);
        startRot = Node.Angle;
    }

    public void SetStartRotation() => Node.Angle = startRot;

    /// <summary>It turns only when it really comes off the hook: not for a finger that it refuses.</summary>
    public override IObject? OnPointerDown(Vector2 worldPoint, int pointerId)
    {
        var (onStand, wasHeld) = (Parent is IELadleStand, IsSelected);
        var taker = base.OnPointerDown(worldPoint, pointerId);
        if (onStand && !wasHeld && taker == this)
            Node.Angle += OffTheHook;
        return taker;
    }

    public override JSONNode? ToJSON(JSONNode? node)
    {
        node = base.ToJSON(node);
        node?[StartRotKey] = startRot;
        return node;
    }

    public override void FromJSON(JSONNode node)
    {
        base.FromJSON(node);
        if (node[StartRotKey].AsNumber is not { } hanging)
            return;
        startRot = hanging;
        // A hook that caught it as it settled straightened it the wrong way.
        if (Parent is IELadleStand)
            SetStartRotation();
    }
}
