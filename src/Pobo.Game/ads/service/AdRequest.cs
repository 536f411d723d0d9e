namespace AdsPlugin.Service;

/// <summary>What an ad is asked for with. The game asks with no targeting at all.</summary>
public sealed record AdRequest;
