namespace Fablewick.MonsterHouse;

/// <summary>A spoon or fork, which tips in the hand while it is carried.</summary>
public class IOCutlery : IOSimple
{
    private const float InTheHand = 60;

    /// <summary>It tips only when it is really picked up: a second finger, which it refuses, leaves it as it is.</summary>
    public override IObject? OnPointerDown(Vector2 worldPoint, int pointerId)
    {
        var wasHeld = IsSelected;
        var taker = base.OnPointerDown(worldPoint, pointerId);
        if (!wasHeld && taker == this && !isStatic)
            Node.Angle += InTheHand;
        return taker;
    }

    /// <summary>And straightens only when the finger that holds it lets go.</summary>
    public override IObject? OnPointerUp(Vector2 worldPoint, int pointerId)
    {
        if (pointerId == draggingPointerId && !isStatic)
            Node.Angle -= InTheHand;
        return base.OnPointerUp(worldPoint, pointerId);
    }

    public override void PlayPickSound() => PlaySound("cutlery pick up");

    /// <summary>Carried out of the room, it is kept as it lies when it is put down.</summary>
    public override JSONNode? ToJSON(JSONNode? node)
    {
        node = base.ToJSON(node);
        if (node != null && IsSelected && !isStatic)
            node["rot"] = Angles.ToRotation(Node.Angle - InTheHand);
        return node;
    }
}
