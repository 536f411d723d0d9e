namespace Fablewick.MonsterHouse;

/// <summary>An unseen stop before a machine: what is let go over it comes down to the machine's foot.</summary>
public class IOwashinMachinObstruct : IObject
{
    public override void Init() { }

    /// <summary>A stop over the top of its machine brings things down to the machine's foot, not to its own edge.</summary>
    public override bool OnObstructInteractee(IObject interactee) =>
        DropInFront(interactee, Node.Parent?.Get<IObject>());

    /// <summary>A hook for the animations' events.</summary>
    public void PlayAnimationSound(string sound)
    {
        if (!string.IsNullOrEmpty(sound))
            PlaySound(sound);
    }
}
