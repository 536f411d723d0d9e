/*
 * Sets the lid's id and lets it be released onto the cooking pot.
 */
namespace PrincessCastle;

/// <summary>The pot's lid.</summary>
public class IOCookingVesselLid_Princess : IOSObject_Princess
{
    public override void Init()
    {
        base.Init();
        id = ID.COOKING_VESSEL_LID;
        onReleaseFilter.AddInteractors(ID.COOKING_POT);
    }
}
