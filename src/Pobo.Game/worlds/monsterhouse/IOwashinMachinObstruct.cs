namespace Fablewick.MonsterHouse;

/// <summary>An unseen stop before a machine: what is let go over it comes down to the machine's foot.</summary>
public class IOwashinMachinObstruct : IObject
{
    public override void Init() { }

    /// <summary>
    /// A stop over the top of its machine brings things down to the machine's foot, not to its own edge. A thing that is
    /// let go over the open drum is left to the drum, though it is carried high enough to reach the stop as well.
    /// </summary>
    public override bool OnObstructInteractee(IObject interactee)
    {
        var machine = Node.Parent?.Get<IObject>();
        return !IsOverOpenDrum(interactee, machine) && DropInFront(interactee, machine);
    }

    /// <summary>A hook for the animations' events.</summary>
    public void PlayAnimationSound(string sound)
    {
        if (!string.IsNullOrEmpty(sound))
            PlaySound(sound);
    }

    private static bool IsOverOpenDrum(IObject interactee, IObject? machine) =>
        machine is IOWashingMachine { holder: { } drum }
        && drum.MainCollider.IsActiveAndEnabled
        && drum.MainCollider.Bounds.Overlaps(interactee.InteracteeCollider.Bounds);
}
