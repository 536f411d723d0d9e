namespace Character;

/// <summary>The GUID of each look of an outfit.</summary>
public sealed class BodyWearData
{
    // csharpier-ignore
    public string? folded, hanged, RSBlade, RUHand, RLHand, RGlove, LSBlade, LUHand, LLHand, LGlove, shirt,
        RULeg, RLLeg, LULeg, LLLeg, RFoot, LFoot;
}
