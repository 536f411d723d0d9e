/*
 * While the jug is selected, each update takes the first castle vessel the scan yields and lets it
 * decide the jug's tilt, the vessel's fill and the pouring sound.
 */
using Fablewick.MonsterHouse;

namespace PrincessCastle;

/// <summary>A castle jug: it pours into the castle's cups and glasses, and never by itself into anything else.</summary>
public class IORotatingFiller_Derived : IORotatingFiller
{
    private const string PourSound = "juice pouring";
    private const float FillSeconds = 0.5f;

    [Transient]
    public bool isPouringSoundPlayed_D;

    public override void IUpdate()
    {
        base.IUpdate();
        if (IsSelected)
            Fill(GetRotatingObj_Princess());
    }

    protected override IOLiquidCarrier? GetLiquidCarrier() => null;

    /// <summary>The first castle vessel under the spout.</summary>
    public virtual IORotatingObj_Princess? GetRotatingObj_Princess() =>
        ScannedEntities().OfType<IORotatingObj_Princess>().FirstOrDefault();

    private void Fill(IORotatingObj_Princess? vessel)
    {
        if (vessel == null)
        {
            renderer?.Node.Angle = fromRotation;
            // Only an update with no vessel rearms the sound, so passing straight from one cup to
            // the next stays silent.
            isPouringSoundPlayed_D = false;
        }
        else if (vessel.isFilled())
            renderer?.Node.Angle = fromRotation;
        else
        {
            // The routine runs on the vessel, so the colour still arrives after the jug moves
            // away. Until more than 0.5 seconds have passed, isFilled stays false and the jug
            // stays tipped.
            vessel.StartRoutine(vessel.FadeIn(liquidColor, FillSeconds));
            renderer?.Node.Angle = toRotation;
            if (isPouringSoundPlayed_D)
                return;
            PlaySound(PourSound);
            isPouringSoundPlayed_D = true;
            Log.Debug("pour**true");
        }
    }
}
