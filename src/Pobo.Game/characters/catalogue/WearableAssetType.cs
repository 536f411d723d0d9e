/*
 * Numbers the kinds by position, SHIRT 0 to DRAPE 12, so inserting one shifts those after it.
 */
namespace Character;

public enum WearableAssetType
{
    SHIRT,
    PANT,
    SHOES,
    EYEWEAR,
    HEADWEAR,
    HAIR,
    BEARD,
    MOUTH,
    NOSE,
    EYE,
    EYEBROWS,
    CAPE,
    DRAPE,
}
