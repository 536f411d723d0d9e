namespace Core.Entities;

/// <summary>The lid of a dustbin: taking it off opens the bin.</summary>
public class IODustbinTop : IOSimple
{
    public override void Init()
    {
        base.Init();
        id = ID.DUSTBIN_TOP;
    }

    public override void SetParent(IEntity? parent, Node? parentTransform = null)
    {
        (Parent as IODustbin)?.isClosed = false;
        base.SetParent(parent, parentTransform);
    }
}
