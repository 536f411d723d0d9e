namespace PrincessCastle;

/// <summary>The cooking pot as it is carried. It steams while it stands on a lit ring.</summary>
public class IOCookingVessel_Princess : IOSimple
{
    /// <summary>A stream of puffs, if the pot has one.</summary>
    public ParticleSystem? steam;

    public override void Init()
    {
        base.Init();
        id = ID.COOKING_VESSEL;
        onReleaseFilter.AddInteractors(ID.TABLE_SHELF);
        steam?.Stop();
    }

    /// <summary>Starts the steam, or lets the puffs that are out die away.</summary>
    public void BurnerVessel(bool on)
    {
        if (steam == null)
            return;
        if (on)
            steam.Play();
        else
            steam.Stop();
    }
}
