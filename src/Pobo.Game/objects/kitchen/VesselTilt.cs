namespace Core.Entities;

/// <summary>
/// When a carried spoon is tipped. Over a vessel it tips at once, and it stands up again only once a whole round of
/// visits has gone by with none: each entity found under it is a visit, so with nothing under it nothing changes.
/// </summary>
public sealed class VesselTilt
{
    public enum Turn
    {
        None,
        Tip,
        StandUp,
    }

    private int counter;

    /// <summary>A vessel has been visited in this round.</summary>
    private bool alreadyTilted;

    public bool IsTilted { get; private set; }

    /// <summary>Counts a visit, in rounds of <paramref name="round"/> visits, and says how the spoon must turn.</summary>
    public Turn Visit(bool isVessel, int round)
    {
        var turn = Turn.None;
        if (isVessel)
        {
            if (!IsTilted)
                turn = Turn.Tip;
            IsTilted = alreadyTilted = true;
        }
        else if (IsTilted && !alreadyTilted && counter >= round)
        {
            IsTilted = false;
            turn = Turn.StandUp;
        }
        if (counter >= round)
            (counter, alreadyTilted) = (0, false);
        counter++;
        return turn;
    }

    /// <summary>It has been stood up by other means.</summary>
    public void StoodUp() => IsTilted = false;
}
