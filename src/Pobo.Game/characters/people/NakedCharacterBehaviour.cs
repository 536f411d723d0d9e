namespace Character;

/// <summary>A plain character, such as a ghost or a snowman: it takes hats and glasses, but no outfit.</summary>
public sealed class NakedCharacterBehaviour : CharacterBehaviour
{
    public override bool OnHandleInteractee(IObject interactee) =>
        interactee.id is not (ID.BODY_WEAR or ID.BABY_BODY_WEAR) && base.OnHandleInteractee(interactee);
}
