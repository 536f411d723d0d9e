namespace PrincessCastle;

/// <summary>An outfit of the castle, which may also be hung back on the wardrobe rail.</summary>
public class IOCloth_Princess : BodyWear
{
    public override void Init()
    {
        base.Init();
        onReleaseFilter.AddInteractors(ID.CLOTH_WARDROBE);
    }
}
