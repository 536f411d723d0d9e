namespace Fablewick.MonsterHouse;

/// <summary>An unseen stop before a machine: what is let go over it comes down to the machine's foot.</summary>
public class IOwashinMachinObstruct : IObject
{
    public override void Init() { }

    public override bool OnObstructInteractee(IObject interactee) => DropInFront(interactee);

    /// <summary>A hook for the animations' events.</summary>
    public void PlayAnimationSound(string sound)
    {
        if (!string.IsNullOrEmpty(sound))
            PlaySound(sound);
    }
}
