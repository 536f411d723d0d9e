/*
 * An outfit that keeps the base's interactors and adds baby characters.
 */
namespace Character;

public sealed class BabyBodyWear : BodyWear
{
    public override void Init()
    {
        // Must come first: the base sets its own id, replaced below.
        base.Init();
        id = ID.BABY_BODY_WEAR;
        onReleaseFilter.AddInteractors(ID.BABY_CHARACTER);
    }
}
