/*
 * Puts eyewear into its slot on the head; the base class skips a chosen GUID that is already worn.
 */
namespace Character;

public sealed class EyeWearHandler : AccessoryHandler<EyeWear>
{
    public SpriteRenderer eyeWear = null!;
    public EyeWear? customEyeWear;

    protected override SpriteRenderer Slot => eyeWear;

    public void ApplyEyeWear(EyeWearAsset asset) => Choose(asset.eyeWearGuid);

    public string? TryGetGuid() => customEyeWear?.TemplateGuid;
}
