namespace Character;

public sealed class EyebrowHandler : SkinHandler
{
    public SpriteRenderer? eyebrow;

    private Sprite? appliedSprite;

    protected override (string, SpriteRenderer?)[] Slots => [("eyebrow", eyebrow)];

    public void Apply(EyebrowsAsset asset)
    {
        Choose(asset.eyebrowGuid);
        appliedSprite = eyebrow?.Sprite;
    }

    /// <summary>Puts the chosen eyebrows back after the animator has had its say.</summary>
    public void UpdateEyebrows() => eyebrow?.Sprite = appliedSprite ?? eyebrow.Sprite;
}
