namespace Fablewick.MonsterHouse;

/// <summary>Food of the monster house: for the pot, a mouth and the chameleon. Used up, it does not come back.</summary>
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
