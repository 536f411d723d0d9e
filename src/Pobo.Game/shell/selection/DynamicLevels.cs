using System.Globalization;

namespace Core.Enitites;

/// <summary>
/// Lays a row of items across the width of the view, each standing on the base line. A row of n takes n equal slots,
/// centred on this node; items that are switched off take none.
/// </summary>
public sealed class DynamicLevels : IObject
{
    /// <summary>Of its slot, what an item may take at most; the rest is a gap between neighbours.</summary>
    private const float SlotShare = 0.92f;

    public IObject[] levels = [];

    /// <summary>Its y is the height, in the world, on which the items' bottoms stand.</summary>
    public Vector3 baseLine;

    private float dist;
    private float halfDist;
    private float te;
    private float w;

    public override void Init()
    {
        isStatic = true;
        Log.Debug($"cameraSize  :  {iSystem.cameraSize}");
    }

    public override IObject? OnPointerDown(Vector2 worldPoint, int pointerId) => null;

    public override IObject? OnPointerDrag(Vector2 worldPoint, int pointerId) => null;

    public override IObject? OnPointerUp(Vector2 worldPoint, int pointerId) => null;

    protected override void OnFirstUpdate() => LayOut();

    /// <summary>
    /// Spreads the items over the row. Where they are too many for their slots, each is made smaller about its own
    /// origin, so that a postcard still hangs from its peg on the line, and none overlaps its neighbours.
    /// </summary>
    public void LayOut()
    {
        var hub = GetISystem() ?? Node.GetInParents<InteractiveSystem>();
        if (hub == null)
            return;
        Log.Debug($"cameraSize  :  {hub.cameraSize}");
        var row = levels.Where(item => item.Exists() && item.Node.IsActive).ToList();
        if (row.Count == 0)
            return;
        dist = hub.cameraSize.X / row.Count;
        halfDist = dist * 0.5f;
        Log.Debug(FormattableString.Invariant($"slot  {halfDist}"));
        var x = -dist * (row.Count - 1) / 2;
        te = 0;
        foreach (var item in row)
        {
            item.Node.LocalScale = item.OwnScale;
            var y = Node.ToLocal(item.PositionAfterSettingBottom(baseLine.Y)).Y;
            item.LocalPosition = new Vector3(x, y, 0);
            var fit = dist * SlotShare / WidthOf(item);
            if (fit < 1)
                item.Node.LocalScale = item.OwnScale * new Vector3(fit, fit, 1);
            x += 2 * halfDist;
            Log.Debug(FormattableString.Invariant($"slot for Loop {halfDist}"));
            te += w = item.Width;
            Log.Debug(string.Create(CultureInfo.InvariantCulture, $"total width :{te}"));
        }
    }

    /// <summary>As wide as its pictures, which may reach beyond its box.</summary>
    private static float WidthOf(IObject item)
    {
        var (left, right) = (item.MainCollider.Bounds.Min.X, item.MainCollider.Bounds.Max.X);
        foreach (var picture in item.Node.GetAllInChildren<SpriteRenderer>())
            if (picture.Sprite != null)
                (left, right) = (Math.Min(left, picture.Bounds.Min.X), Math.Max(right, picture.Bounds.Max.X));
        return right - left;
    }
}
