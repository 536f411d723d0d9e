namespace PrincessCastle;

/// <summary>
/// A thing that counts how often it is rubbed over one entity's lower or upper edge, and acts after enough rubs. Each kind
/// sets the rubs it needs and what it does then, so content names a kind, such as the rolling pin, and never this.
/// </summary>
public abstract class IOHoverObject_Princess : IOSObject_Princess
{
    [Transient]
    public int count;

    /// <summary>Rubs needed; each kind sets its own.</summary>
    [Transient]
    public int totalCount;

    [Transient]
    public int interactorInstanceID;

    public override void OnSelected()
    {
        base.OnSelected();
        count = 0;
    }

    /// <summary>Counts a rub while this is over the entity's lower or upper band; another entity starts the count again.</summary>
    public virtual void OnHoverInteractee(IEntity interactor, int instanceId)
    {
        var v = interactor.Node.ToLocal(Node.Position);
        if (instanceId != interactorInstanceID)
            (count, interactorInstanceID) = (0, instanceId);
        if (v.Y is > -0.4f and < 1 && v.X is > -1.5f and < 1.5f && (v.Y < -0.2f || v.Y > 0.8f))
            count++;
        if (count != totalCount)
            return;
        count = 0;
        OnHoverThisInteractee(interactor);
    }

    public virtual void OnHoverThisInteractee(IEntity interactor) { }
}
