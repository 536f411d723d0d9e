namespace PrincessCastle;

/// <summary>
/// The hand shower. Its hose is a smooth curve through its control points; the last three follow the head, on the side
/// of it that faces the middle of the room.
/// </summary>
public class IOShower_Princess : IOSObject_Princess
{
    private const float CarriedAngle = -90;

    /// <summary>The shortest knot step, so that two control points in one place still give a curve.</summary>
    private const float LeastKnotStep = 1e-4f;

    /// <summary>The hose's control points, seven at least. The last three move with the head.</summary>
    public List<Node> points = [];
    public float amountOfPoints = 10;

    /// <summary>How far beside the head the hose ends.</summary>
    public float point = 1;

    /// <summary>The knot exponent: a half gives the curve that never loops or cusps.</summary>
    public float alpha = 0.5f;
    public LineRenderer? lineTemplate;

    [Transient]
    public List<Vector2> newPoints = [];

    /// <summary>How many points of the line are set.</summary>
    [Transient]
    public int c;

    [Transient]
    public LineRenderer? lineObject;

    /// <summary>Where the points that the head carries lie on it, as they were drawn.</summary>
    private readonly Dictionary<Node, Vector3> carriedPoints = [];

    /// <summary>Where the head was when the hose was last laid.</summary>
    private Vector3 laidAt;

    public override void Init()
    {
        base.Init();
        onReleaseFilter.AddInteractors(ID.SHOWERHANDLE);
        if (lineTemplate != null)
        {
            lineObject = lineTemplate.Copy(iSystem.Node);
            lineObject.Node.LocalPosition = new Vector3(0, 0, -3);
            lineObject.Node.LocalAngle = 0;
            lineObject.Points = [];
        }
        foreach (var point in points.Skip(4).Where(point => point.IsAtOrBelow(Node)))
            carriedPoints[point] = point.LocalPosition;
        laidAt = Position;
        CatmulRom();
        if (lineObject == null)
            return;
        foreach (var sampled in newPoints.Skip(lineObject.Points.Count))
            lineObject.Points.Add(sampled);
        c = lineObject.Points.Count;
    }

    public override void OnSelected()
    {
        base.OnSelected();
        Node.Rotation = Angles.ToRotation(CarriedAngle);
    }

    /// <summary>
    /// Upright again, the head takes the hose's end back to where it was drawn on it, so that the hose does not stay
    /// turned with the head as it was carried.
    /// </summary>
    public override void OnReleased()
    {
        Node.Rotation = Quaternion.Identity;
        foreach (var (point, local) in carriedPoints)
            if (point.Exists())
                point.LocalPosition = local;
        base.OnReleased();
        FollowHead();
    }

    public override void OnMoved(Vector2 moveVector)
    {
        base.OnMoved(moveVector);
        FollowHead();
    }

    /// <summary>While the head settles by itself, onto its hook for one, the hose goes with it.</summary>
    public override void IUpdate()
    {
        base.IUpdate();
        if (!IsSelected && Position != laidAt)
            FollowHead();
    }

    /// <summary>The hose's end beside the head, on the side that faces the middle of the room, and the hose laid anew.</summary>
    private void FollowHead()
    {
        laidAt = Position;
        if (points.Count < 7)
            return;
        var x = Position.X < 0 ? Position.X - point : Position.X + point;
        for (var i = 4; i <= 6; i++)
            points[i].Position = new Vector3(x, points[i].Position.Y, 0);
        CatmulRom();
        if (lineObject == null)
            return;
        for (var i = 0; i < newPoints.Count && i < lineObject.Points.Count; i++)
            lineObject.Points[i] = newPoints[i];
    }

    /// <summary>Samples a centripetal Catmull-Rom curve through every run of four control points.</summary>
    public void CatmulRom()
    {
        newPoints.Clear();
        for (var i = 0; i + 3 < points.Count; i++)
        {
            var (p0, p1, p2, p3) = (At(i), At(i + 1), At(i + 2), At(i + 3));
            var t0 = 0f;
            var t1 = GetT(t0, p0, p1);
            var t2 = GetT(t1, p1, p2);
            var t3 = GetT(t2, p2, p3);
            var step = (t2 - t1) / amountOfPoints;
            for (var k = 0; k < amountOfPoints; k++)
            {
                var t = t1 + k * step;
                var a1 = Blend(p0, p1, t0, t1, t);
                var a2 = Blend(p1, p2, t1, t2, t);
                var a3 = Blend(p2, p3, t2, t3, t);
                var b1 = Blend(a1, a2, t0, t2, t);
                var b2 = Blend(a2, a3, t1, t3, t);
                newPoints.Add(Blend(b1, b2, t1, t2, t));
            }
        }
    }

    /// <summary>The next knot, never at the same place as the last.</summary>
    public float GetT(float t, Vector2 p0, Vector2 p1) =>
        t + Math.Max(MathF.Pow(Vector2.Distance(p0, p1), alpha), LeastKnotStep);

    private static Vector2 Blend(Vector2 from, Vector2 to, float tFrom, float tTo, float t) =>
        (tTo - t) / (tTo - tFrom) * from + (t - tFrom) / (tTo - tFrom) * to;

    private Vector2 At(int index) => points[index].Position.XY;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        lineObject.OrNull()?.Node.Destroy();
    }
}
