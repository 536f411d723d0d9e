/// <summary>
/// Numbers each placement explicitly, so reordering the names changes no value.
/// </summary>
public enum AdPlacements
{
    Default = 0,
    LevelSelection = 1,
    Scene = 2,
    CharacterSlot = 3,
    Character = 4,
    Object = 5,
    CharacterObject = 6,
    CharacterAnimation = 7,
}
