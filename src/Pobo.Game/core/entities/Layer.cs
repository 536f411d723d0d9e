namespace Core.Entities;

public static class Layer
{
    /// <summary>Entities, and the shapes with which dropped objects look for them.</summary>
    public const string INTERACTABLE_8 = "Layer_8";

    /// <summary>What a pointer can hit.</summary>
    public const string TOUCHABLE_9 = "Layer_9";
}
