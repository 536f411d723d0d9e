namespace Character;

public sealed class AnimationInfo
{
    /// <summary>The character's animator has a state of the clip's name.</summary>
    public AnimationClip? clip;
    public Sprite? thumbnail;
}
