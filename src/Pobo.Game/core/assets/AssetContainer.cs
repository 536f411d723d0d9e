/*
 * A catalogue entry, from which WorldAssetManager maps a GUID to a path.
 */
namespace Core.Systems;

public sealed class AssetContainer
{
    public string name = "";
    public string? guid;
    public string path = "";
}
