namespace Character;

public sealed class MouthHandler : SkinHandler
{
    public SpriteRenderer? mouth;

    private Sprite? appliedSprite;

    protected override (string, SpriteRenderer?)[] Slots => [("mouth", mouth)];

    public void Apply(MouthAsset asset)
    {
        Choose(asset.mouthGuid);
        appliedSprite = mouth?.Sprite;
    }

    /// <summary>Puts the chosen mouth back after the animator has had its say.</summary>
    public void UpdateMouth() => mouth?.Sprite = appliedSprite ?? mouth.Sprite;
}
