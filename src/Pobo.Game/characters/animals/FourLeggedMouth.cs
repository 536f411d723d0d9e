/*
 * Feeds the animal with what is dropped on its mouth: Eating.TryEat decides whether it is eaten,
 * and only then does the eating state play.
 */
namespace Character;

public sealed class FourLeggedMouth : FourLeggedPart
{
    public AudioClip? eatingClip;

    /// <summary>Shown while it chews.</summary>
    public Node? eatingAnimation;
    public string AnimStateOnEating = "";

    public override void Init()
    {
        id = ID.FOUR_LEGGED_MOUTH;
        // A clip already set is kept; only null takes the shared sound.
        eatingClip ??= iSystem.Audio.GetAudioClip(Eating.Sound);
        eatingAnimation?.SetActive(false);
    }

    public override bool OnHandleInteractee(IObject interactee)
    {
        if (fourLegged.inPalette || !Eating.TryEat(this, interactee, eatingAnimation, eatingClip))
            return false;
        fourLegged.animator.Play(AnimStateOnEating);
        return true;
    }
}
