/*
 * Passes each chosen asset through Logged, which reports it and hands it back, and then to the
 * handler for its kind. Clothes go to the handlers in wearablesData, which may be missing; hair,
 * beard and facial features go to those in skinData.
 */
using System.Runtime.CompilerServices;

namespace Character;

// What the character creator calls for each item that the child chooses.
public partial class CharacterBehaviour
{
    /// <summary>
    /// When wearablesData is null, the ?. skips the argument too, so nothing is applied and no
    /// event is sent.
    /// </summary>
    public void ApplyShirt(ShirtAsset asset) =>
        wearablesData?.bodyWearHandler.ApplyShirt(Logged(asset, asset.shirtGuid));

    public void ApplyPant(PantAsset asset) =>
        wearablesData?.bodyWearHandler.ApplyPant(Logged(asset, asset.lowerBodyGuid));

    /// <summary>
    /// The event carries the right shoe's guid only.
    /// </summary>
    public void ApplyShoes(ShoesAsset asset) =>
        wearablesData?.bodyWearHandler.ApplyShoes(Logged(asset, asset.rightShoeGuid));

    public void ApplyCape(CapeAsset asset) =>
        wearablesData?.bodyWearHandler.ApplyCape(Logged(asset, asset.capeMeshGuid));

    public void ApplyDrape(DrapeAsset asset) =>
        wearablesData?.bodyWearHandler.ApplyDrape(Logged(asset, asset.drapeMeshGuid));

    public void ApplyHeadWear(HeadWearAsset asset) =>
        wearablesData?.headWearHandler.ApplyHeadwear(Logged(asset, asset.headWearGuid));

    public void ApplyEyeWear(EyeWearAsset asset) =>
        wearablesData?.eyeWearHandler.ApplyEyeWear(Logged(asset, asset.eyeWearGuid));

    /// <summary>
    /// No null check guards skinData, so from here on the event is sent on every call.
    /// </summary>
    public void ApplyHair(HairAsset asset) => skinData.hairHandler.Apply(Logged(asset, asset.foreHairGuid));

    public void ApplyBeard(BeardAsset asset) => skinData.beardHandler.Apply(Logged(asset, asset.beardGuid));

    public void ApplyMouth(MouthAsset asset) => skinData.mouthHandler.Apply(Logged(asset, asset.mouthGuid));

    public void ApplyNose(NoseAsset asset) => skinData.noseHandler.Apply(Logged(asset, asset.noseGuid));

    public void ApplyEyes(EyeAsset asset) => skinData.eyeHandler.Apply(Logged(asset, asset.eyeBallGuid));

    public void ApplyEyebrows(EyebrowsAsset asset) => skinData.eyebrowHandler.Apply(Logged(asset, asset.eyebrowGuid));

    /// <summary>The event is named like the operation.</summary>
    private static T Logged<T>(T asset, string guid, [CallerMemberName] string operation = "")
        where T : WearableAsset
    {
        // Runs while the handler's argument is being evaluated, so the event goes out before the
        // item is applied. The compiler fills in operation, for example "ApplyShirt"; renaming a
        // caller renames its event.
        Stub.LogEvent(operation, "guid", guid, "identifier", asset.identifier);
        return asset;
    }
}
