/*
 * Copies into a new list, as List<T> is not covariant; the items stay shared.
 */
namespace Character;

public static class WearableAssetConverter
{
    public static List<WearableAsset> ConvertToWearableAsset<T>(List<T> list)
        where T : WearableAsset => [.. list];
}
