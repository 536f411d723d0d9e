namespace Fablewick.MonsterHouse;

/// <summary>A burner. Lit, it shows its flaring picture only for a moment.</summary>
public class IOFire : IOSimpleTap
{
    /// <summary>Seconds until the lighting picture goes.</summary>
    public float delay;

    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        base.OnTap(worldPos, pointerId);
        if (currentState == 1)
            StartRoutine(SetActiveAfter(delay));
        return true;
    }

    private IEnumerator SetActiveAfter(float sec)
    {
        yield return Wait.Seconds(sec);
        States.ElementAtOrDefault(currentState)?.SetActive(false);
    }
}
