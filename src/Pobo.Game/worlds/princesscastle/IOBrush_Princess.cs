namespace PrincessCastle;

/// <summary>A toothbrush, at home in its mug.</summary>
public class IOBrush_Princess : IOSObject_Princess
{
    public override void Init()
    {
        base.Init();
        id = ID.PRINCESS_BRUSH;
        onReleaseFilter.AddInteractors(ID.PRINCESS_BRUSHHOLDER);
    }
}
