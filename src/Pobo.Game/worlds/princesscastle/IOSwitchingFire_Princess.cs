namespace PrincessCastle;

/// <summary>The stove's knob. State 0 is on: the pots on its rings steam. Any other state is off.</summary>
public class IOSwitchingFire_Princess : IOSimpleTap
{
    public IEBurnerShelf_Princess[] forSteamEffect = [];

    /// <summary>With <see cref="onlySteam"/>, the knob shows and hides this and does nothing else.</summary>
    public Node? steam;
    public bool onlySteam;

    /// <summary>The rings are on; a pot set down on one starts to steam at once.</summary>
    [Transient]
    public bool shouldSmokeCome = true;

    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        base.OnTap(worldPos, pointerId);
        Apply();
        return true;
    }

    /// <summary>A knob left off is off on the next visit, and the pots on its rings do not steam.</summary>
    public override void FromJSON(JSONNode node)
    {
        base.FromJSON(node);
        Apply();
    }

    private void Apply()
    {
        var on = currentState == 0;
        if (onlySteam)
            steam?.SetActive(on);
        else
        {
            foreach (var burner in forSteamEffect)
                if (on ? burner.onPlaceChecking : burner.objectPresent() != null)
                    burner.forSteamEffect.OrNull()?.BurnerVessel(on);
            shouldSmokeCome = on;
        }
    }
}
