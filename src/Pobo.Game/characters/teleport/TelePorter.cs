namespace Character;

/// <summary>A portal that opens when it is seen, shrinks a character away and sends it to some scene of another island.</summary>
public sealed class TelePorter : Portal
{
    private const float OpeningSeconds = 3;
    private const float ZoomedSize = 0.5f;
    private const int ZoomSteps = 20;
    private const float StepSeconds = 0.05f;
    private const float ScalingStep = 10 * Clock.Delta;
    private const float Tiny = 0.1f;
    private const float Grown = 0.95f;

    private static readonly Vector3 StepOut = new(2, 2, 1);

    // Kept, so that opening and closing as the portal comes into view and goes allocate nothing.
    private static readonly Wait Opening = Wait.Seconds(OpeningSeconds);
    private static readonly Wait Settling = Wait.Seconds(1);
    private static readonly Wait Closing = Wait.Seconds(OpeningSeconds - 1);

    /// <summary>The effects of opening, of closing, and of standing open.</summary>
    public ParticleSystem particleEffect = null!;
    public ParticleSystem particleEffectClosed = null!;
    public ParticleSystem openParticleEffect = null!;

    private readonly LerpFunction drift = LerpFunction.GetLerpFunction(Easing.Linear, 7 * Clock.Delta);

    /// <summary>Busy opening, closing, or with a character.</summary>
    public bool portalCall => work != Work.None || leaving != null;

    /// <summary>What it is busy with; whether it stands open is what its effects show.</summary>
    private Work work;

    /// <summary>The character that it has taken, and sends off once it is open.</summary>
    private IObject? leaving;

    public bool IsOpen => openParticleEffect.Node.ActiveSelf;

    private static GameSceneDataScriptable Catalogue => GameManager_2.Instance.GameSceneData;
    private static string? CurrentWorld => GameManager_2.Instance.currentConfigData?.GetWorldName();

    public override void Init()
    {
        base.Init();
        isStatic = true;
        foreach (var effect in new[] { particleEffect, particleEffectClosed, openParticleEffect })
            effect.Node.SetActive(false);
    }

    public override void IUpdate()
    {
        base.IUpdate();
        if (!portalCall && iSystem.IsInsideCamera(Position.XY) != IsOpen)
            StartRoutine(IsOpen ? Close() : Open());
    }

    public override bool OnHandleInteractee(IObject interactee)
    {
        // One who is carried to it as it comes into view is not turned away while it opens.
        if (
            leaving != null
            || work is Work.Closing or Work.LettingOut
            || !(IsOpen || work == Work.Opening)
            || IsLoading
            || interactee.Bottom < Bottom
            || interactee.id != ID.CHARACTER
            || Destinations().Count == 0
        )
            return false;
        leaving = interactee;
        interactee.SetParent(this);
        // From here on it is on its way, and no finger can take it back.
        interactee.Node.GetAllInChildren<IObject>().ForEach(part => part.TouchCollider.Enabled = false);
        StartRoutine(SendOff(interactee));
        return true;
    }

    public override JSONNode? ToJSON(JSONNode? node) => node;

    public override IObject? OnPointerDown(Vector2 worldPoint, int pointerId) => null;

    public override IObject? OnPointerDrag(Vector2 worldPoint, int pointerId) => null;

    public override IObject? OnPointerUp(Vector2 worldPoint, int pointerId) => null;

    public override void OpenRandomScene()
    {
        var world = Destinations().GetRandomElement();
        (islanName, levelSelect) = (world.islandName.ToString(), world.levelSelectScene);
        sceneName = sceneID = world.sceneName.GetRandomElement().sceneName;
        Catalogue.lastVisitIsland = CurrentWorld ?? "";
        base.OpenRandomScene();
    }

    public override void PortalOut(PaletteObject character)
    {
        base.PortalOut(character);
        iSystem.Camera.OrthographicSize = ZoomedSize;
    }

    public override IEnumerator OnSceneLoad(PaletteObject character)
    {
        yield return TakeIn(character);
        if (!IsOpen && !portalCall)
            StartRoutine(Open());
        yield return Zoom(ZoomedSize, Camera.NormalSize);
        yield return Wait.Until(() => IsOpen);
        yield return Wait.Seconds(StepSeconds);

        // It must not fall straight back in.
        work = Work.LettingOut;
        character.LocalScale = Vector3.UnitZ;
        character.Node.SetActive(true);
        PlaySound("portal arrives");
        var target = character.LocalPosition - StepOut;
        while (character.LocalScale.X < Grown && !character.IsSelected)
            yield return Approach(character, Vector3.One, target);
        character.LocalScale = Vector3.One;
        if (!character.IsSelected)
        {
            character.StopMoving();
            character.OnReleased();
        }
        work = Work.None;
    }

    /// <summary>Any other island; not the one last left, as long as there is a choice.</summary>
    private static List<SceneNamesWithIsland> Destinations()
    {
        var others = Catalogue.gamesss.FindAll(world =>
            world.sceneName.Count > 0 && world.islandName.ToString() != CurrentWorld
        );
        var fresh = others.FindAll(world => world.islandName.ToString() != Catalogue.lastVisitIsland);
        return fresh.Count > 0 ? fresh : others;
    }

    private IEnumerator Open()
    {
        work = Work.Opening;
        particleEffectClosed.Node.SetActive(false);
        particleEffect.Node.SetActive(true);
        yield return Opening;
        openParticleEffect.Node.SetActive(true);
        work = Work.None;
        yield return Settling;
        particleEffect.Node.SetActive(false);
    }

    private IEnumerator Close()
    {
        work = Work.Closing;
        Log.Debug("Disabling Portal");
        particleEffectClosed.Node.SetActive(true);
        yield return Settling;
        openParticleEffect.Node.SetActive(false);
        particleEffect.Node.SetActive(false);
        yield return Closing;
        work = Work.None;
    }

    private IEnumerator SendOff(IObject character)
    {
        PlaySound("portal whoosh");
        while (character.LocalScale.X > Tiny)
            yield return Approach(character, Vector3.UnitZ, Vector3.Zero);
        yield return Wait.Until(() => IsOpen);
        yield return Wait.Seconds(StepSeconds);
        yield return Zoom(Camera.NormalSize, ZoomedSize);
        // The child may have gone back meanwhile, and the character was then saved where it stood.
        if (!IsLoading)
            OpenRandomScene();
    }

    /// <summary>One step of growing or shrinking, and the wait until the next.</summary>
    private Wait Approach(IObject character, Vector3 scale, Vector3 place)
    {
        character.LocalScale = Vector3.Lerp(character.LocalScale, scale, ScalingStep);
        character.MoveTo(place, drift, isLocal: true);
        return Wait.Seconds(StepSeconds);
    }

    private IEnumerator Zoom(float from, float to)
    {
        for (var step = 1; step <= ZoomSteps; step++)
        {
            iSystem.Camera.OrthographicSize = float.Lerp(from, to, (float)step / ZoomSteps);
            yield return null;
        }
    }

    private enum Work
    {
        None,
        Opening,
        Closing,
        LettingOut,
    }
}
