namespace Character;

public abstract class WearablesData_Base
{
    public bool initialized { get; protected set; }

    /// <summary>Makes and puts on what the handlers have been told to wear.</summary>
    public abstract void UpdateHandlers(CharacterBehaviour character);
}
