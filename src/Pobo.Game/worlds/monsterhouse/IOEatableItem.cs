namespace Fablewick.MonsterHouse;

/// <summary>
/// The food of the monster house and of the castle: it goes into a cooking pot, into a mouth and to the chameleon, a
/// knife may cut it, and thrown away it does not come back.
/// </summary>
public class IOEatableItem : IOEatableAdvanced
{
    public override void Init()
    {
        base.Init();
        onReleaseFilter.AddInteractors(ID.COOKING_POT, ID.CHARACTER_MOUTH, ID.CHAMELEON);
        cutable = true;
        respawnable = false;
    }
}
