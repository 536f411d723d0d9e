namespace Fablewick.StoneAge;

/// <summary>Bats that fly up at a tap, and come back to hang as they did a little later.</summary>
public class IOBatsFlying : IOSimpleTap
{
    private const float SecondsAway = 4;

    [Transient]
    public int initialState;

    public override void Init()
    {
        base.Init();
        onReleaseFilter.RemoveInteractors(ID.WALL, ID.GROUNDSURFACE, ID.GAP);
        initialState = currentState;
        isStatic = true;
    }

    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        var taken = base.OnTap(worldPos, pointerId);
        StartRoutine(Revert());
        return taken;
    }

    // Bats that were saved in the air still come back.
    public override void FromJSON(JSONNode node)
    {
        base.FromJSON(node);
        if (currentState != initialState)
            StartRoutine(Revert());
    }

    private IEnumerator Revert()
    {
        yield return Wait.Seconds(SecondsAway);
        if (currentState == initialState)
            yield break;
        currentState = initialState;
        UpdateState();
    }
}
