namespace Fablewick.MonsterHouse;

/// <summary>A slide: what is put at its top waits a moment there, then slides down to its end.</summary>
public class IESlide : IEntity
{
    /// <summary>The foot of the slide.</summary>
    public Node? moveTo;

    private LerpFunction lerpFrom = null!;
    private LerpFunction lerpTo = null!;

    public override void Init()
    {
        id = ID.SLIDE;
        lerpFrom = LerpFunction.GetLerpFunction(Easing.Linear, 0.05f);
        lerpFrom.OnFinish = StartSlide;
        lerpTo = LerpFunction.GetLerpFunction(Easing.Linear, 0.1f);
    }

    public override bool OnHandleInteractee(IObject interactee)
    {
        interactee.SetParent(this);
        interactee.MoveTo(interactee.Position, lerpFrom);
        return true;
    }

    public void StartSlide(IObject iObject)
    {
        if (moveTo == null || !iObject.Exists() || iObject.Parent != this)
            return;
        var foot = iObject.PositionAfterSettingBottom(moveTo.Position.Y);
        iObject.MoveTo(new Vector3(moveTo.Position.X, foot.Y, moveTo.Position.Z), lerpTo);
    }
}
