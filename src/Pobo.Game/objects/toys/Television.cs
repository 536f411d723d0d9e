namespace Core.Entities;

/// <summary>
/// What every television is: a tap object of the kind <see cref="ID.TV"/> whose states are its channels. The states,
/// their count and the animator are all the content's: none of the tap object's own set-up runs.
/// </summary>
public abstract class Television : IOSimpleTap
{
    public override void Init() => id = ID.TV;
}
