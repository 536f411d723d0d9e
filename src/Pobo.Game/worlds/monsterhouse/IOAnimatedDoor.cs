namespace Fablewick.MonsterHouse;

/// <summary>
/// A door, shut (0) or open (1), touched where it is now. What lies on the shelves behind it can be reached only while
/// it is open, a moment after it opened; a shut door stops what is let go over it.
/// </summary>
public class IOAnimatedDoor : IOSimpleTap
{
    public const string DefaultOpen = "wooddooropen";
    public const string DefaultClose = "wooddoorclose";

    /// <summary>Every tap plays "anim0" on <see cref="anotherAnim"/>.</summary>
    public bool playAnotherAnimation;
    public Animator? anotherAnim;

    /// <summary>Shelves and hooks behind the door.</summary>
    public Node[] Slots = [];
    public Collider2D? openDoorTouchCollider;
    public float closeDuration;
    public float openDuration;
    public string? openDoorSound;
    public string? closeDoorSound;

    /// <summary>The idle animation and the still picture; either may be left out.</summary>
    public Node? idleAnimObj;
    public Node? stillObj;

    /// <summary>When off, the door's own box follows the shelves too.</summary>
    public bool obstructHandle = true;

    protected Collider2D? closeDoorTouchCollider;
    private SlotFollower slots = null!;
    private int shapedState = -1;
    private Routine? comingTo;

    public override void Init()
    {
        base.Init();
        closeDoorTouchCollider = DoorShapes.KeepClosedShape(this);
        closeDoorSound = iSystem.Audio.GetAudioKey(
            string.IsNullOrEmpty(closeDoorSound) ? DefaultClose : closeDoorSound,
            DefaultClose
        );
        openDoorSound = iSystem.Audio.GetAudioKey(
            string.IsNullOrEmpty(openDoorSound) ? DefaultOpen : openDoorSound,
            DefaultOpen
        );
        slots = new SlotFollower(this, Reach);
    }

    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        base.OnTap(worldPos, pointerId);
        if (playAnotherAnimation)
            anotherAnim?.Play("anim0");
        if (idleAnimObj != null && stillObj != null)
        {
            // A door opened again before it had come to does not begin its idle animation.
            comingTo?.Stop();
            if (currentState != 0)
            {
                idleAnimObj.SetActive(false);
                stillObj.SetActive(true);
            }
            else
                comingTo = LateExec(
                    () =>
                    {
                        stillObj.SetActive(false);
                        idleAnimObj.SetActive(true);
                    },
                    Wait.Seconds(closeDuration)
                );
        }
        return true;
    }

    public override void IUpdate()
    {
        DoorShapes.Follow(this, currentState, ref shapedState, closeDoorTouchCollider, openDoorTouchCollider);
        // What is being put back onto the shelves must be able to land there.
        if (!iSystem.IsRestoring)
            slots.Update(currentState, Slots, closeDuration, openDuration);
    }

    public override bool OnObstructInteractee(IObject interactee)
    {
        // What lay at its foot on the last visit lies there again; what lay on the shelves behind it goes back to them.
        return currentState != 1 && DropInFront(interactee);
    }

    /// <summary>Called by the door's animations.</summary>
    public void PlayDoorOpenSound() => PlaySound(openDoorSound);

    public void PlayDoorCloseSound() => PlaySound(closeDoorSound);

    /// <summary>A hook for idle animations, which plays nothing.</summary>
    public void PlayIdleAnimationSound(string sound) { }

    private void Reach(bool reachable)
    {
        foreach (var slot in Slots)
        {
            slot.Get<Collider2D>()?.Enabled = reachable;
            foreach (var thing in slot.GetAllInChildren<IObject>(includeInactive: true))
                thing.TouchCollider.Enabled = thing.MainCollider.Enabled = thing.InteracteeCollider.Enabled = reachable;
        }
        if (!obstructHandle)
            MainCollider.Enabled = reachable;
    }
}
