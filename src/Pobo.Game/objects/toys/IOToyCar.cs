namespace Core.Entities;

/// <summary>While it is dragged it lights its headlight, faces the way it goes and puffs smoke.</summary>
public class IOToyCar : IObject
{
    private const float SecondsBetweenPuffs = 0.2f;
    private const float PuffSeconds = 1;
    private const float NoPuffYet = -1;

    /// <summary>A smaller step sideways is the car settling under a resting finger, and no reason to turn round.</summary>
    private const float LeastStep = 0.02f;

    public bool isPointingRight;
    public Node? smoke;

    /// <summary>From the car to its exhaust.</summary>
    public Vector3 smokePoint;
    public Node? headLight;

    private float interval;
    private Facing facing;

    public override void Init()
    {
        id = ID.TOYCAR;
        interval = NoPuffYet;
        facing = new Facing(this, isPointingRight);
        headLight?.SetActive(false);
        onReleaseFilter.AddInteractors(IOSimple.PlainReceivers);
    }

    public override void IUpdate()
    {
        base.IUpdate();
        if (interval is not NoPuffYet and < SecondsBetweenPuffs)
            interval += Clock.Delta;
    }

    public override Vector3 OnPositionUpdate(Vector3 newPosition)
    {
        if (IsSelected)
        {
            headLight?.SetActive(true);
            if (interval is NoPuffYet or >= SecondsBetweenPuffs)
            {
                var step = newPosition.X - Position.X;
                Puff(right: MathF.Abs(step) < LeastStep ? isPointingRight : step > 0);
                interval = 0;
            }
        }
        return base.OnPositionUpdate(newPosition);
    }

    public override void OnReleased()
    {
        headLight?.SetActive(false);
        base.OnReleased();
    }

    private void Puff(bool right)
    {
        if (right != isPointingRight)
            (isPointingRight, smokePoint.X) = (right, -smokePoint.X);
        facing.Turn(right);
        smoke?.Copy(iSystem.Node, Position + smokePoint, angle: 0).Destroy(PuffSeconds);
    }
}
