namespace Character;

/// <summary>Eats the food that is dropped on it, unless its owner is in bed.</summary>
public class CharacterMouth : CharacterPart, IMouth
{
    public AudioClip? eatingClip;

    /// <summary>Shown while it chews.</summary>
    public Node? eatingAnimation;

    public override void Init()
    {
        id = ID.CHARACTER_MOUTH;
        eatingClip ??= iSystem.Audio.GetAudioClip(Eating.Sound);
        eatingAnimation?.SetActive(false);
    }

    public override bool OnHandleInteractee(IObject interactee) =>
        character is { currentBed: null, inPalette: false }
        && Eating.TryEat(this, interactee, eatingAnimation, eatingClip);

    /// <summary>Food hovers at the mouth.</summary>
    public void OpenMouth(IOEatable eatable) { }
}
