namespace Fablewick.MonsterHouse;

/// <summary>A little door that swings open and back on every tap, and lets the cupboard that it belongs to be touched.</summary>
public class IOCupboardIndividualDoor : IOSimpleTap
{
    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        if (currentState == 0 && Node.Parent?.Parent?.Get<IObject>() is { } cupboard)
            cupboard.TouchCollider.Enabled = true;
        base.OnTap(worldPos, pointerId);
        currentState = 0;
        return true;
    }
}
