namespace Core.Entities;

/// <summary>Where a sleeper goes, from this node.</summary>
public sealed class SleepPoint : Component
{
    public Vector2 sleepPoint;
}
