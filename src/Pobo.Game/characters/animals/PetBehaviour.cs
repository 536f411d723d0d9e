namespace Character;

/// <summary>An animal that a character can carry. It says something of its own when it is picked up.</summary>
public sealed class PetBehaviour : PaletteObject
{
    public string pickSound = "pick up";

    public override void Init()
    {
        id = ID.PET;
        // Walls and floors too: left to the main ground, a pet let go in the air would hang behind the backdrop.
        onReleaseFilter.AddInteractors(ID.CHARACTER_HAND, ID.WALL, ID.GROUND, ID.BOUNDARIES, ID.GAP);
    }

    /// <summary>What is dropped on a pet falls at its feet, and does not stay in the air.</summary>
    public override bool OnObstructInteractee(IObject interactee) => StopAtFeet(interactee);

    public override void PlayPickSound() => PlaySound(pickSound);
}
