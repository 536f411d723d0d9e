namespace Fablewick.StoneAge;

/// <summary>
/// The little dinosaur. It is too big for shelves and boards, and it has a chair of its own, which is the one place
/// where it can sit.
/// </summary>
public class IODino : IOSimple
{
    public override void Init()
    {
        base.Init();
        id = ID.DINO;
        onReleaseFilter.RemoveInteractors(ID.GROUNDSURFACE, ID.GAP);
        onReleaseFilter.AddInteractors(ID.DINOCHAIR);
    }
}
