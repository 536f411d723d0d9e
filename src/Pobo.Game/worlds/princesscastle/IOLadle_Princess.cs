namespace PrincessCastle;

/// <summary>A serving spoon that hangs on the rack and lies on the stove.</summary>
public class IOLadle_Princess : IORotatingObj_Princess
{
    public override void Init()
    {
        base.Init();
        id = ID.CUTLERY;
    }
}
