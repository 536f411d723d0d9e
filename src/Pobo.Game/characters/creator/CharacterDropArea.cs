namespace Character;

/// <summary>The dressing room takes a character that is let go over it; when the chamber is busy, the drawer takes it back.</summary>
public sealed class CharacterDropArea : IEntity
{
    private CharacterCreatorInteractiveSystem? creatorInteractiveSystem;

    public override void Init()
    {
        id = ID.CHARACTER_SPAWNER;
        creatorInteractiveSystem = iSystem as CharacterCreatorInteractiveSystem;
    }

    public override bool OnHandleInteractee(IObject interactee)
    {
        if (
            interactee is not CharacterBehaviour character
            || creatorInteractiveSystem is not { IsCreatorMode: true } hub
        )
            return false;
        return hub.SetCharacter(character, saveData: true) || hub.palette?.OnHandleInteractee(character) == true;
    }
}
