namespace Character;

public abstract class WearablesData_Base
{
    public bool initialized { get; protected set; }

    /// <summary>Makes and puts on what the handlers have been told to wear.</summary>
    public abstract void UpdateHandlers(CharacterBehaviour character);

    /// <summary>What it will show once it has put on what it is to wear.</summary>
    public abstract void AddWorn(ShownLater shown);
}
