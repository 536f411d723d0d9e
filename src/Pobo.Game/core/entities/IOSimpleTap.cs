using System.Globalization;

namespace Core.Entities;

/// <summary>Goes to its next state on each tap. A state is a node that is shown alone, or an animation, and has a sound.</summary>
public class IOSimpleTap : IOSimple
{
    /// <summary>Objects that lie on this one; a tap on them is left to them.</summary>
    public List<IObject> children = [];
    public Node[] States = [];
    public AudioObject[] taptapSounds = [];

    /// <summary>Needed only without <see cref="States"/>.</summary>
    public int totalStates;
    public int currentState;

    /// <summary>The object's own player. When a state's sound loops, the one on its node is taken, or one is added.</summary>
    public AudioSource? audioS;

    /// <summary>A sound that each tap switches on or off.</summary>
    public AudioSource? audio3D;
    public bool simulateTapOnStart = true;
    public Animator? animator;

    /// <summary>For each state a trigger; without one, state n plays the animation "animN".</summary>
    public string?[] tapTriggers = [];

    private readonly Dictionary<string, AudioClip?> tapClips = [];

    public int CurrentState
    {
        get => currentState;
        set => currentState = value;
    }

    public override void Init()
    {
        base.Init();
        pickSound = dropSound = "";
        animator ??= Node.Get<Animator>();
        if (States.Length > 0)
            totalStates = States.Length;
        if (simulateTapOnStart)
            UpdateState();

        if (taptapSounds.Any(sound => sound.loop))
            audioS ??= Node.Get<AudioSource>() is { } own && own != audio3D ? own : Node.Add<AudioSource>();
        if (audioS != null)
            AddClips();
        else
            foreach (var sound in taptapSounds)
                sound.key = iSystem.Audio.GetAudioKey(sound.key, null);
    }

    public virtual void UpdateState()
    {
        if (totalStates > 0)
            currentState %= totalStates;
        if (States.Length > 0)
            for (var i = 0; i < States.Length; i++)
                States[i].SetActive(i == currentState);
        else if (tapTriggers.ElementAtOrDefault(currentState) is { Length: > 0 } trigger)
            animator?.SetTrigger(trigger);
        else
            animator?.Play($"anim{currentState}");
    }

    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        if (IsOnAChild(worldPos))
            return false;
        currentState++;
        UpdateState();
        TapTapSound();
        audio3D?.Enabled = !audio3D.Enabled;
        return true;
    }

    public void TapTapSound()
    {
        audioS?.Stop();
        audioS?.Clip = null;
        if (taptapSounds.ElementAtOrDefault(currentState) is not { } sound)
            Log.Debug($"Aisa kaisa chalega baka {Name} has no sound for state {currentState}");
        else if (audioS == null)
            PlaySound(sound.key);
        else if (tapClips.GetValueOrDefault(sound.key ?? "") is { } clip)
        {
            (audioS.Clip, audioS.Loop, audioS.Volume) = (clip, sound.loop, sound.volume);
            audioS.Play();
        }
    }

    public void AddClips()
    {
        foreach (var sound in taptapSounds)
            if (!string.IsNullOrEmpty(sound.key))
                tapClips[sound.key] = iSystem.Audio.GetAudioClip(sound.key);
    }

    /// <summary>A hook for animation events.</summary>
    public void PlayAnimationSound(string animationSound) { }

    // A fixed one leaves the pointer to the scroller behind it; taps still reach it.
    public override IObject? OnPointerDown(Vector2 worldPoint, int pointerId) =>
        isStatic ? null : base.OnPointerDown(worldPoint, pointerId);

    public override IObject? OnPointerDrag(Vector2 worldPoint, int pointerId) =>
        isStatic ? null : base.OnPointerDrag(worldPoint, pointerId);

    public override IObject? OnPointerUp(Vector2 worldPoint, int pointerId) =>
        isStatic ? null : base.OnPointerUp(worldPoint, pointerId);

    public override JSONNode? ToJSON(JSONNode? node)
    {
        node = base.ToJSON(new JSONObject())!;
        node["name"] = Name;
        node["state"] = currentState.ToString(CultureInfo.InvariantCulture);
        return node;
    }

    public override void FromJSON(JSONNode node)
    {
        if (string.IsNullOrEmpty(node["state"].AsText))
            return;
        var before = currentState;
        currentState = Math.Max(0, node["state"].AsInt);
        UpdateState();

        // A radio that was left playing plays on.
        if ((currentState - before) % 2 != 0)
            audio3D?.Enabled = !audio3D.Enabled;
        if (taptapSounds.ElementAtOrDefault(currentState) is { loop: true })
            TapTapSound();
    }

    protected bool IsOnAChild(Vector2 worldPos) =>
        children.Exists(child => child.Exists() && child.IsOverlapPoint(worldPos));

    /// <summary>For a machine that takes a while: no finger reaches it until the time is up and it has done its work.</summary>
    protected void IgnoreTouchesUntil(float seconds, Action work)
    {
        TouchCollider.Enabled = false;
        CallAfter(
            seconds,
            () =>
            {
                TouchCollider.Enabled = true;
                work();
            }
        );
    }
}
