namespace Core.Systems;

/// <summary>One category of a catalogue.</summary>
public class AssetHandler
{
    public string type = "";
    public List<AssetContainer> assetContainers = [];
}
