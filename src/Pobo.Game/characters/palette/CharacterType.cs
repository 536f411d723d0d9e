/*
 * Orders the kinds for ToggleCharacterType, and numbers them from 0 to match the icon array in
 * GetCurrentCharacterAnimation.
 */
namespace Character;

public enum CharacterType
{
    ADULT,
    KID,
    BABY,
    PET,
}
