namespace Character;

/// <summary>
/// A person: seated, put to bed, handed things, fed and dressed. This file holds its life in a scene; its saving, its
/// dressing by the creator and its vanishing have files of their own.
/// </summary>
[Requires(typeof(StateManager))]
public partial class CharacterBehaviour : PaletteObject, StateManagerDelegate
{
    public const int DEFAULT_ANIM_LAYER = 0;
    public const int LEFT_HAND_ANIM_LAYER = 1;
    public const int RIGHT_HAND_ANIM_LAYER = 2;

    // Under water a character that is pulled faster than this turns its head that way, and rights itself again.
    private const float SwimSpeed = 0.05f;
    private const float Righting = 0.1f;
    private const float Turning = 0.2f;

    /// <summary>The one on the child "Rig", unless content names another.</summary>
    public Animator animator = null!;
    public WearablesData? wearablesData;
    public SkinData skinData = new();

    /// <summary>Hands and mouth; all those below the character, unless content lists them.</summary>
    public List<CharacterPart> parts = [];

    /// <summary>A new outfit then does not push the old one back into the scene.</summary>
    public bool isEditMode;

    private readonly string[] states =
    [
        CharacterState.STAND,
        CharacterState.SIT,
        CharacterState.SLEEP,
        CharacterState.TRAMPOLINE,
    ];
    private Quaternion rotation = Quaternion.Identity;
    private Vector2 move;

    public StateManager stateManager { get; private set; } = null!;

    [Transient]
    public IEBed? currentBed { get; set; }

    public override bool IsCharacter => true;

    public IEnumerable<CharacterHand> Hands => parts.OfType<CharacterHand>();

    public string? StateName => stateManager.currentState?.Name;

    public override void Init()
    {
        id = ID.CHARACTER;
        if (parts.Count == 0)
            parts = Node.GetAllInChildren<CharacterPart>();
        onReleaseFilter.Reset();
        StandUp(ID.FOUR_LEGGED_BACKSEAT, ID.CHARACTER_SPAWNER, ID.GAP, ID.PORTAL);

        wearablesData?.UpdateHandlers(this);
        skinData.Init(this);
        foreach (var part in parts)
        {
            part.ReInitialize(this);
            if (partsData is { Count: > 0 })
                part.FromJSON(partsData[part.Name]);
        }
        partsData = null;
    }

    public override ShownLater ShownAt(float worldSize)
    {
        var shown = base.ShownAt(worldSize);
        wearablesData?.AddWorn(shown);
        return shown;
    }

    public override void OnRegistered()
    {
        base.OnRegistered();
        OnCharacterResume();
        parts.ForEach(part => part.ReInitialize(this));
    }

    /// <summary>Stands the character up afresh, at a point of its breathing that is its own.</summary>
    public void OnCharacterResume()
    {
        stateManager.currentState = null;
        stateManager.SetState(CharacterState.STAND);
        animator.SetFloat("offset", Chance.Value);
    }

    public override void IUpdate()
    {
        base.IUpdate();
        foreach (var part in parts)
            part.IEUpdate();
        if (!iSystem.IsUnderwaterScene)
            return;
        if (IsSelected && move.Length() > SwimSpeed)
            rotation = Angles.ToRotation(float.RadiansToDegrees(MathF.Atan2(-move.X, move.Y)));
        rotation = Quaternion.Lerp(rotation, Quaternion.Identity, Righting);
        LocalRotation = Quaternion.Lerp(LocalRotation, rotation, Turning);
    }

    public override void OnMoved(Vector2 moveVector)
    {
        base.OnMoved(moveVector);
        move = moveVector;
    }

    public override void OnSelected()
    {
        base.OnSelected();
        stateManager.SetState(CharacterState.STAND);
        Palette?.OnCharacterTouched(this);
    }

    /// <summary>A tap changes nothing, but makes the character the one whom the picker's button is for.</summary>
    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        stateManager.currentState?.OnTap();
        if (!inPalette)
            Palette?.OnCharacterTouched(this);
        return true;
    }

    public override bool OnHandleInteractor(IEntity interactor)
    {
        if (!interactor.OnHandleInteractee(this))
            return false;
        switch (interactor.id)
        {
            case ID.BED:
                currentBed = interactor as IEBed;
                stateManager.SetState(CharacterState.SLEEP);
                break;
            case ID.CHAIR or ID.FOUR_LEGGED_BACKSEAT:
                stateManager.currentState?.OnReset();
                animator.Play(CharacterState.IdleAnimation);
                // One that was sitting already must take up the pose again.
                if (StateName == CharacterState.SIT)
                    stateManager.currentState = null;
                stateManager.SetState(CharacterState.SIT);
                break;
            case ID.SLIDE:
                stateManager.SetState(CharacterState.SIT);
                break;
            case ID.TRAMPOLINE:
                stateManager.SetState(CharacterState.TRAMPOLINE);
                break;
        }
        return true;
    }

    /// <summary>Does what picking the character up and dropping it on the entity would.</summary>
    public void SimulateInteractionWith(IEntity interactor)
    {
        OnSelected();
        OnHandleInteractor(interactor);
    }

    /// <summary>Takes clothes. Hands and mouth are entities of their own, and take things themselves.</summary>
    public override bool OnHandleInteractee(IObject interactee) =>
        !inPalette
        && wearablesData != null
        && interactee switch
        {
            HeadWear hat => wearablesData.headWearHandler.Apply(hat),
            EyeWear glasses => wearablesData.eyeWearHandler.Apply(glasses),
            BodyWear { id: ID.BODY_WEAR } outfit => wearablesData.bodyWearHandler.Apply(outfit),
            _ => false,
        };

    /// <summary>A sleeper stops nothing: what is put on the bed beside it is tucked in.</summary>
    public override bool OnObstructInteractee(IObject interactee) =>
        StateName != CharacterState.SLEEP && StopAtFeet(interactee);

    public override void OnChildRemoved(IEntity child)
    {
        if (child is HeadWear hat)
            wearablesData?.headWearHandler.OnRemoveExternally(hat);
        else if (child is EyeWear glasses)
            wearablesData?.eyeWearHandler.OnRemoveExternally(glasses);
    }

    public override void SetParent(IEntity? parent, Node? parentTransform = null)
    {
        if (parent == null)
            JoinHubAbove(Hands);
        base.SetParent(parent, parentTransform);
    }

    public override void PlayPickSound() => PlaySound("princess character pick up");

    public override void PlayGroundHitSound() => PlaySound("character drop");

    public virtual string[] GetStates() => states;

    public virtual IState AddStateComponent(Node stateNode) =>
        stateNode.Name == CharacterState.SLEEP ? stateNode.Add<CharacterStateSleep>() : stateNode.Add<CharacterState>();

    /// <summary>
    /// The set-up that babies share: the animator, the places where anyone may be put and those of its own kind, and the
    /// first posture.
    /// </summary>
    protected void StandUp(params int[] ownPlaces)
    {
        animator ??=
            Node.Find("Rig")?.Get<Animator>()
            ?? throw new InvalidOperationException($"{Name} has no Rig with an animator.");
        // csharpier-ignore
        onReleaseFilter.AddInteractors(
            ID.CHARACTER_PALETTE, ID.WALL, ID.GROUND, ID.CHAIR, ID.BED, ID.TRAMPOLINE, ID.SLIDE,
            ID.BOUNDARIES, ID.CHARACTER_SCAN_MACHINE, ID.COUNTER_SURFACE
        );
        onReleaseFilter.AddInteractors(ownPlaces);
        stateManager = Node.Need<StateManager>();
        stateManager.Init();
        OnCharacterResume();
    }
}
