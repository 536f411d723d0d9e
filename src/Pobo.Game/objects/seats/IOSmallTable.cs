namespace Core.Entities;

/// <summary>A seat that can itself be stood on a board.</summary>
public class IOSmallTable : IOChair
{
    public override void Init()
    {
        base.Init();
        onReleaseFilter.AddInteractors(ID.GROUNDSURFACE, ID.GAP);
    }

    public override void OnSelected()
    {
        base.OnSelected();
        MainCollider.Enabled = true;
    }
}
