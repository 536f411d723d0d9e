namespace Core.Entities;

/// <summary>Stays in the air wherever it is let go, at the depth it started with.</summary>
public class IOButterfly : IOSimple
{
    private float origZ;

    // One that is in a hand when the scene is saved must not come back in front of everything for good.
    protected override Vector3 SavedPosition => base.SavedPosition.SetZ(origZ);

    public override void Init()
    {
        base.Init();
        origZ = Position.Z;
        id = ID.BUTTERFLY;
        onReleaseFilter.Reset();
    }

    public override void OnReleased() => Position = Position.SetZ(origZ);
}
