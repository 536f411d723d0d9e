namespace PrincessCastle;

/// <summary>
/// The wardrobe rail: a row of clothes that a finger scrolls sideways, and from which a garment is taken by dragging
/// it off. What is dropped onto it is hung in by where it was let go, and the row closes up.
/// </summary>
public class IEWardrobe_Princess : IObject
{
    /// <summary>The node that holds the clothes and scrolls.</summary>
    public Node contents = null!;
    public float offsetBetweenObjects = 3;

    /// <summary>The height in the world that each garment's bottom hangs at.</summary>
    public float verticalAlignment;

    [Transient]
    public List<IObject> list = [];

    [Transient]
    public int dragPointerId = EMPTY;

    [Transient]
    public Vector2 dragStart;

    [Transient]
    public IObject? dragObject;

    [Transient]
    public Vector3 targetPosition;

    [Transient]
    public Vector3 newContentPosition;

    [Transient]
    public float leftLimit;

    [Transient]
    public float rightLimit;

    [Transient]
    public float leftLimitSoft;

    [Transient]
    public float rightLimitSoft;

    [Transient]
    public float lastTouchX;

    [Transient]
    public float currentTouchX;

    private readonly LerpFunction direct = LerpFunction.GetLerpFunction(Easing.Linear, 1);
    private readonly LerpFunction bounceBack = LerpFunction.GetLerpFunction(Easing.EaseOutCubic, 0.05f);

    /// <summary>The clothes are saved with the rail, in their order.</summary>
    public override bool AnswersForContents => true;

    public override void Init()
    {
        id = ID.CLOTH_WARDROBE;
        isStatic = true;
        newContentPosition = targetPosition = contents.LocalPosition;
    }

    public void AddIObject(IObject item, int index)
    {
        item.SetParent(this, contents);
        list.Insert(Math.Clamp(index, 0, list.Count), item);
    }

    public void RemoveIObject(IObject item)
    {
        item.SetParent(null);
        item.StopAllRoutines();
        list.Remove(item);
    }

    public void UpdatePositions(LerpFunction? bundle = null)
    {
        list.RemoveAll(item => !item.Exists());
        var a = offsetBetweenObjects * list.Count;
        (leftLimit, rightLimit) = (-a / 2, a / 2);
        var c = iSystem.cameraSize.X / 2;
        leftLimitSoft = Math.Min(-a / 2 + c, 0);
        rightLimitSoft = Math.Max(a / 2 - c, 0);
        for (var i = 0; i < list.Count; i++)
        {
            var item = list[i];
            var y = contents.ToLocal(item.PositionAfterSettingBottom(verticalAlignment)).Y;
            var x = -a / 2 + offsetBetweenObjects / 2 + i * offsetBetweenObjects;
            item.MoveTo(new Vector3(x, y, -1), bundle ?? direct, isLocal: true);
        }
    }

    public IObject? GetDragObject(Vector2 point) => list.Find(item => item.TouchCollider.Contains(point));

    /// <summary>Hangs the garment in before the first one to the right of where it was let go.</summary>
    public override bool OnHandleInteractee(IObject item)
    {
        item.SetISystem(null);
        list.Remove(item);
        var index = list.FindIndex(other => other.Position.X > item.Position.X);
        AddIObject(item, index < 0 ? list.Count : index);
        UpdatePositions(bounceBack);
        return true;
    }

    public override void IUpdate()
    {
        // The rail answers for its clothes: one that joined the hub with the rest of the scene leaves it again, so
        // that a finger on it reaches the rail.
        foreach (var item in list)
            if (item.GetISystem() != null)
                item.SetISystem(null);
        var x = RowScroll.Step(
            contents.LocalPosition.X,
            ref targetPosition.X,
            isHeld: dragPointerId != EMPTY,
            (leftLimit, rightLimit),
            (leftLimitSoft, rightLimitSoft)
        );
        contents.LocalPosition = new Vector3(x, newContentPosition.Y, newContentPosition.Z);
    }

    public override IObject? OnPointerDown(Vector2 worldPoint, int pointerId)
    {
        if (dragPointerId != EMPTY && dragPointerId != pointerId)
            return null;
        dragObject = GetDragObject(worldPoint);
        dragStart = worldPoint;
        offset = contents.Position.XY - worldPoint;
        dragPointerId = pointerId;
        targetPosition = contents.LocalPosition;
        currentTouchX = lastTouchX = worldPoint.X;
        return this;
    }

    public override IObject? OnPointerDrag(Vector2 worldPoint, int pointerId)
    {
        if (pointerId != dragPointerId)
            return null;
        if (dragObject.OrNull() is { } garment)
        {
            dragPointerId = EMPTY;
            dragObject = null;
            Stub.LogEvent("Cloth_Selected", "Name", garment.Name);
            RemoveIObject(garment);
            UpdatePositions(bounceBack);
            return garment.OnPointerDown(worldPoint, pointerId);
        }
        lastTouchX = currentTouchX;
        currentTouchX = worldPoint.X;
        var world = new Vector3(worldPoint.X + offset.X, contents.Position.Y, contents.Position.Z);
        targetPosition = contents.Parent?.ToLocal(world) ?? world;
        return this;
    }

    public override IObject? OnPointerUp(Vector2 worldPoint, int pointerId)
    {
        if (pointerId != dragPointerId)
            return null;
        dragPointerId = EMPTY;
        targetPosition.X = RowScroll.Flung(targetPosition.X, lastTouchX, currentTouchX);
        dragObject = null;
        return this;
    }

    public override JSONNode? ToJSON(JSONNode? node)
    {
        node = base.ToJSON(node);
        node?["children"] = SceneWriter.ItemsOf(list.Where(item => item.Exists()));
        return node;
    }

    /// <summary>The clothes come back in their order, whatever they settled on as they were made.</summary>
    public override void FromJSON(JSONNode node)
    {
        foreach (var entry in node["children"].Items)
        {
            if (iSystem.GenerateIObject(entry) is not { } item)
                continue;
            list.Remove(item);
            item.SetISystem(null);
            AddIObject(item, list.Count);
            item.FromJSON(entry);
        }
        UpdatePositions();
    }
}
