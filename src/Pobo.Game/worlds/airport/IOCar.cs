namespace Airport2;

/// <summary>A car that a finger pushes along the floor. It goes only sideways, stays on its layer, and its wheels roll.</summary>
public class IOCar : IOSimple
{
    private const float DegreesPerRadian = 57.29578f;

    /// <summary>Every circle below the car is a wheel of that radius.</summary>
    [Transient]
    public CircleCollider2D[] wheels = [];

    /// <summary>The kind is the content's, and the car rolls on floors only.</summary>
    public override void Init()
    {
        onReleaseFilter.AddInteractors(ID.GROUNDSURFACE, ID.GROUND, ID.GAP);
        wheels = [.. Node.GetAllInChildren<CircleCollider2D>(includeInactive: true)];
        // A wheel is only a measure: nothing is to be dropped onto it.
        foreach (var wheel in wheels)
            wheel.Enabled = false;
    }

    /// <summary>It is not lifted to the front: it is pushed where it stands.</summary>
    public override void OnSelected() { }

    /// <summary>When the camera scrolls under the finger, the car catches up sideways only.</summary>
    public override void AutoScrolled()
    {
        var before = Position;
        base.AutoScrolled();
        Position = Position with { Y = before.Y, Z = before.Z };
    }

    public override void IUpdate()
    {
        if (!TryFollowFinger(out var step))
            return;
        Position += new Vector3(step.X, 0, 0);
        foreach (var wheel in wheels)
            wheel.Node.LocalAngle -= step.X / wheel.Radius * DegreesPerRadian;
    }
}
