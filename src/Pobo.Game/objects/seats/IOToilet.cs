/*
 * Seats ordinary things through IOSeat, but dumps an IFlushable without ever making it a child.
 */
namespace Core.Entities;

/// <summary>A seat that flushes when it is left, and flushes a tissue away.</summary>
public class IOToilet : IOSeat
{
    /// <summary>Plays the flush.</summary>
    public Animator? animator1;
    public string sound2 = "toilet flush";
    public string? flushSound;

    public override void Init()
    {
        base.Init();
        flushSound = iSystem.Audio.GetAudioKey(flushSound, sound2);
    }

    public override bool OnHandleInteractee(IObject interactee)
    {
        if (interactee is not IFlushable)
            return base.OnHandleInteractee(interactee);
        if (child.Exists() || iSystem.IsRestoring)
            return false;
        // The animation is started here because OnChildRemoved does not run for something that was
        // never seated.
        interactee.OnDump();
        ShowFlush();
        return true;
    }

    public override void OnChildRemoved(IEntity removed)
    {
        // Runs before the restoring check, so that the seat is freed even when the flush is
        // skipped.
        base.OnChildRemoved(removed);
        if (iSystem.IsRestoring)
            return;
        Log.Debug("dduwh");
        PlaySound(flushSound);
        ShowFlush();
    }

    private void ShowFlush() => animator1?.Play("PlayFlush");
}
