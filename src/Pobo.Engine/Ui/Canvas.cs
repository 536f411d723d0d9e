namespace Pobo.Engine;

/// <summary>The root of some UI, which is drawn in tree order: over the screen, or at its node's place in the world.</summary>
[Requires(typeof(UiRect))]
public sealed class Canvas : SortingGroup
{
    public bool InWorld { get; set; }

    internal override bool KeepsTreeOrder => true;

    internal override bool IsOverlay => !InWorld;

    protected override void OnEnable() => KeepOnScreen();

    protected override void OnAfterUpdate() => KeepOnScreen();

    /// <summary>A canvas over the screen does not follow the nodes above it.</summary>
    private void KeepOnScreen()
    {
        if (IsOverlay && !Node.LocalToWorld.IsIdentity)
            (Node.Angle, Node.WorldScale, Node.Position) = (0, Vector3.One, new Vector3(0, 0, Node.Position.Z));
    }
}
