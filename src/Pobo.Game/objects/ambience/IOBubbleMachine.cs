namespace Core.Entities;

/// <summary>A tap in state 0 starts it blowing bubbles, and a tap in any other state stops it.</summary>
public class IOBubbleMachine : IOSimpleTap
{
    private const int Off = 0;
    private const int Blowing = 1;
    private const float SecondsBetweenBubbles = 0.5f;
    private const float NozzleHeight = 0.4f;

    /// <summary>In front even of a thing that is carried.</summary>
    private const float BubbleZ = -46;

    /// <summary>The templates of the bubbles.</summary>
    public IObject[] Items = [];

    private Routine? blowing;

    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        var wasOff = currentState == Off;
        currentState++;
        UpdateState();
        SetBlowing(wasOff);
        return true;
    }

    public override void FromJSON(JSONNode node)
    {
        base.FromJSON(node);
        SetBlowing(currentState == Blowing);
    }

    private void SetBlowing(bool isOn)
    {
        blowing?.Stop();
        blowing = isOn ? StartRoutine(Blow()) : null;
    }

    private IEnumerator Blow()
    {
        while (true)
        {
            var nozzle = new Vector3(Position.X, Position.Y + NozzleHeight, BubbleZ);
            iSystem.Spawn(Items[Chance.Range(0, Items.Length)], nozzle);
            yield return Wait.Seconds(SecondsBetweenBubbles);
        }
    }
}
