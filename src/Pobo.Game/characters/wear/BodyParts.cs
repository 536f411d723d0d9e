namespace Character;

/// <summary>One value for each piece of an outfit: its sprite, or the renderer that shows it. Cape and drape are meshes.</summary>
public sealed class BodyParts<T>
    where T : class
{
    // csharpier-ignore
    public static readonly string[] Keys =
    [
        "RSBlade", "RUHand", "RLHand", "RGlove", "LSBlade", "LUHand", "LLHand", "LGlove", "shirt", "lowerBody",
        "RULeg", "RLLeg", "LULeg", "LLLeg", "RFoot", "LFoot", "cape", "drape",
    ];

    // csharpier-ignore
    public T? RSBlade, RUHand, RLHand, RGlove, LSBlade, LUHand, LLHand, LGlove, shirt, lowerBody,
        RULeg, RLLeg, LULeg, LLLeg, RFoot, LFoot, cape, drape;

    /// <summary>By one of the <see cref="Keys"/>, which are the names of the fields.</summary>
    public T? this[string key]
    {
        get => (T?)GetType().GetField(key)!.GetValue(this);
        set => GetType().GetField(key)!.SetValue(this, value);
    }
}
