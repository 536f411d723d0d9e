/*
 * Keeps the angle the spatula has at set-up as its hanging angle and turns it back to that on
 * request; the angle is saved too, and a restored one replaces it.
 */
namespace Fablewick.MonsterHouse;

/// <summary>A spatula, which hangs on the ladle stand.</summary>
public class IOSpatula : IOSimple, HoldableLadle
{
    private float startRot;

    public override void Init()
    {
        base.Init();
        id = ID.SPATULA;
        onReleaseFilter.AddInteractors(ID.LADLE_STAND);
        startRot = Node.Angle;
    }

    public void SetStartRotation() => Node.Angle = startRot;

    public override IObject? OnPointerDown(Vector2 worldPoint, int pointerId)
    {
        // The ordinary pick-up is handed over as a callback, so the helper settles whether and
        // when it runs.
        HoldableLadle.TakeOffHook(this, () => base.OnPointerDown(worldPoint, pointerId), out var taker);
        return taker;
    }

    public override JSONNode? ToJSON(JSONNode? node)
    {
        node = base.ToJSON(node);
        node?[HoldableLadle.StartRotKey] = startRot;
        return node;
    }

    public override void FromJSON(JSONNode node)
    {
        base.FromJSON(node);
        // Without a saved number, the angle read in Init stands and the hanging step is skipped.
        if (node[HoldableLadle.StartRotKey].AsNumber is not { } hanging)
            return;
        startRot = hanging;
        HoldableLadle.HangAfterRestore(this);
    }
}
