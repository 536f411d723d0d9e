namespace Fablewick.MonsterHouse;

/// <summary>Where a tool is gripped by a hook, from its own origin.</summary>
public sealed class HoldPoint : Component
{
    public Vector2 holdPoint;
}
