namespace Fablewick.MonsterHouse;

/// <summary>A spatula, which hangs on the ladle stand.</summary>
public class IOSpatula : IOSimple, HoldableLadle
{
    /// <summary>How far it turns to come off a hook.</summary>
    public const float OffTheHook = -90;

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
}
