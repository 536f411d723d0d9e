namespace Character;

/// <summary>A hand or the mouth: an entity of its own, so that dropped objects are offered to it directly.</summary>
public abstract class CharacterPart : IEntity
{
    public CharacterBehaviour character { get; private set; } = null!;

    public virtual void ReInitialize(CharacterBehaviour character)
    {
        this.character = character;
        SetISystem(character.GetISystem());
    }
}
