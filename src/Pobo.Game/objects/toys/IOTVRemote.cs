namespace Core.Entities;

/// <summary>A tap on it switches its television to the next channel.</summary>
public class IOTVRemote : IOSimple
{
    /// <summary>A remote that is a template of its own, and so stays where it is left, works the scene's television.</summary>
    public IOTV? tv;

    public override void Init()
    {
        base.Init();
        id = ID.TV_REMOTE;
        onReleaseFilter.AddInteractors(ID.CHARACTER_HAND);
    }

    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        PlaySound(pickSound);
        if ((tv.OrNull() ?? iSystem.Node.GetInChildren<IOTV>()) is { } television)
        {
            television.currentState++;
            television.UpdateState();
        }
        return true;
    }

    // Its pick sound is the click of its button.
    public override void PlayPickSound() { }
}
