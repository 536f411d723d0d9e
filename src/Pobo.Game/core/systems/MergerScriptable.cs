namespace Core.Systems;

/// <summary>The merge recipes of the whole game.</summary>
public sealed class MergerScriptable : Asset
{
    public List<MergeItems> mergerItems = [];
}
