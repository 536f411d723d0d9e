namespace Pobo.Engine;

/// <summary>States and layers that several animators share.</summary>
[AssetKeyword("animator")]
internal sealed class AnimatorController : Asset
{
    public StateSet States = new();
    public AnimatorLayer[] Layers = [];
    public float Blend { get; set; }
}
