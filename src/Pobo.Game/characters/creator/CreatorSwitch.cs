namespace Character;

/// <summary>
/// The machine in the creator's room. A tap on it, or a character on its stand, takes the view into the dressing room,
/// behind a fade; the green button and the back key bring it out again, with the character on the stand.
/// </summary>
public sealed class CreatorSwitch : IObject
{
    /// <summary>How long the door takes to shut on a character who stands in front of it.</summary>
    private const float DoorSeconds = 3;

    public TransitionManager transitionManager = null!;
    public CharacterCreator characterCreator = null!;
    public IECharacterSpawner characterSpawner = null!;
    public Animator? machineAnimator;

    private CharacterCreatorInteractiveSystem? creatorIsystem;
    private Routine? switching;
    private Routine? returning;

    /// <summary>A way into the dressing room or out of it is under way.</summary>
    public bool IsSwitching => switching is { IsDone: false } || returning is { IsDone: false };

    public override void Init()
    {
        creatorIsystem = iSystem as CharacterCreatorInteractiveSystem;
        foreach (var box in Node.GetAllInChildren<BoxCollider2D>().Where(box => box.Node != Node))
            iSystem.RegisterTouchCollider(box, this);
    }

    public override void IUpdate() { }

    /// <summary>The machine stays where it is.</summary>
    public override IObject? OnPointerDown(Vector2 worldPoint, int pointerId) => null;

    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        SwitchToCreator();
        return true;
    }

    public bool SwitchToCreator()
    {
        if (switching is { IsDone: false })
            return false;
        switching = StartRoutine(SwitchToCreatorRoutine());
        return true;
    }

    public bool SwitchToScene()
    {
        returning = StartRoutine(SwitchToSceneRoutine());
        return true;
    }

    /// <summary>
    /// In the dressing room the key saves and leads out, unless a character is still on its way in; during a switch it is
    /// kept, so that the scene is not left half-way. Elsewhere it goes on to the scene history.
    /// </summary>
    public override bool OnBackButton()
    {
        if (iSystem.scrollingListner.MultiTrackIndex != 1)
            return IsSwitching;
        if (!characterCreator.IsMovingCharacter && !IsSwitching)
        {
            characterCreator.SaveData();
            SwitchToScene();
        }
        return true;
    }

    private IEnumerator SwitchToCreatorRoutine()
    {
        if (characterSpawner.current != null && machineAnimator != null)
        {
            machineAnimator.SetTrigger("close");
            yield return Wait.Seconds(DoorSeconds);
        }
        yield return transitionManager.FadeOut();

        var palette = creatorIsystem?.palette;
        if (palette is { IsShowing: true })
            palette.TogglePalette();
        palette?.animationSelector?.HideUI();
        iSystem.iInputSystem.ReleaseAllPointers();
        creatorIsystem?.SwitchToCreator();
        if (characterSpawner.current is { } arrived)
            characterCreator.SetCharacter(arrived, lerp: false, saveData: false);
        yield return transitionManager.FadeIn();

        // Nobody came in on the stand: one of the child's own characters comes, unless the child has already gone out.
        if (characterCreator.character == null && creatorIsystem is { IsCreatorMode: true } hub && palette != null)
        {
            var keys = palette.database.GetCustomCharactersTab().characters;
            if (
                keys.Count > 0
                && palette.database.FetchCharacterFromCache(keys.GetRandomElement()) is CharacterBehaviour chosen
            )
            {
                palette.TransferObjectToCurrentScene(chosen);
                palette.content.RemoveObjectFromPalette(chosen);
                hub.SetCharacter(chosen, saveData: false);
            }
        }
        switching = null;
    }

    private IEnumerator SwitchToSceneRoutine()
    {
        machineAnimator?.SetTrigger("open");
        yield return transitionManager.FadeOut();

        var palette = creatorIsystem?.palette;
        if (palette is { IsShowing: true })
            palette.TogglePalette();
        if (characterCreator.character is { } edited)
            edited.LocalScaleLerped = Vector3.One;
        creatorIsystem?.SwitchToScene();
        characterCreator.ClearCharacter();
        yield return transitionManager.FadeIn();
        returning = null;
    }
}
