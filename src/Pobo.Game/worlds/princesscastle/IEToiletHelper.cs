namespace PrincessCastle;

/// <summary>Shows the toilet's seat with one of two sounds, in turn across every toilet of the game.</summary>
public class IEToiletHelper : Component
{
    private static readonly PerGame<bool> OffNext = new();

    public Node? seat;
    public AudioClip? onEnableSnd;
    public AudioClip? onDisableSnd;

    [Transient]
    public AudioSource? forSound;

    /// <summary>True until the first seat has sounded, then the other way each time.</summary>
    public static bool onOff
    {
        get => !OffNext.Value;
        set => OffNext.Value = !value;
    }

    public void EnableSeat()
    {
        seat?.SetActive(true);
        forSound ??= Node.Get<AudioSource>();
        if (forSound == null)
            return;
        forSound.Clip = onOff ? onEnableSnd : onDisableSnd;
        onOff = !onOff;
        forSound.Play();
    }

    public void DisableSeat() => seat?.SetActive(false);

    protected override void OnFirstUpdate() => forSound ??= Node.Get<AudioSource>();
}
