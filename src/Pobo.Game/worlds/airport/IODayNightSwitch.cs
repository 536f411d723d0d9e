namespace Fablewick.Airport2;

/// <summary>Turns day into night and back. A tap while the sky is still changing does nothing.</summary>
public class IODayNightSwitch : IOSimpleTap
{
    [Transient]
    public bool CanTap { get; set; } = true;

    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        if (IsOnAChild(worldPos))
            return false;
        if (CanTap)
        {
            currentState++;
            UpdateState();
        }
        return true;
    }
}
