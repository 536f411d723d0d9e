namespace PrincessCastle;

/// <summary>The rolling pin: seven rubs over a ball of dough roll it flat.</summary>
public class IORoller_Princess : IOHoverObject_Princess
{
    private const int RubsToFlatten = 7;

    public override void Init()
    {
        base.Init();
        onReleaseFilter.AddInteractors(ID.DOUGH);
        totalCount = RubsToFlatten;
    }

    public override bool OnHover(IEntity interactor)
    {
        if (interactor.id == ID.DOUGH)
            OnHoverInteractee(interactor, interactor.GetInstanceID());
        return base.OnHover(interactor);
    }

    public override void OnHoverThisInteractee(IEntity interactor) =>
        (interactor as IODough_Princess)?.OnRollerHover(this);
}
