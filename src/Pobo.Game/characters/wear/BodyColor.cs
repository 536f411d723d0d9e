namespace Character;

/// <summary>A whole skin. It has the kind of an outfit, but characters refuse it.</summary>
public sealed class BodyColor : FoldedWear
{
    public BodyParts<Sprite> looks = new();

    // csharpier-ignore
    public Sprite? head, RFirst, LFirst, REar, LEar;

    public override void Init()
    {
        base.Init();
        id = ID.BODY_WEAR;
        onReleaseFilter.AddInteractors(ID.CHARACTER);
    }
}
