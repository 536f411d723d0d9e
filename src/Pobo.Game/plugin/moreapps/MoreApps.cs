namespace WexoPlugin.MoreApps;

/// <summary>Marks a node that belongs to the promotion of the maker's other games.</summary>
public class MoreApps : Component;
