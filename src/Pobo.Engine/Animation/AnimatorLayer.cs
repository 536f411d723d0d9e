namespace Pobo.Engine;

/// <summary>States that override, as far as the weight goes, whatever they key in the layers below.</summary>
internal sealed class AnimatorLayer
{
    public StateSet States = new();
    public float Weight = 1;
}
