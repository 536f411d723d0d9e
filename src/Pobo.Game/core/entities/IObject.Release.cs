namespace Core.Entities;

// Who receives a dropped object.
public abstract partial class IObject
{
    /// <summary>Hits that lie closer than this in depth count as side by side, and the nearer one is asked first.</summary>
    private const float SameDepth = 0.07f;

    /// <summary>The entity that the carried object hovers; it is asked first on release.</summary>
    protected IEntity? hoverInteractor;

    private Collider2D[] colliders = new Collider2D[50];

    /// <summary>While the object settles where this put it down, this and all that is part of it are passed over.</summary>
    private IEntity? putDownBy;

    /// <summary>Asked while carried, about each candidate that passes the drop filter, until one is answered true.</summary>
    public virtual bool OnHover(IEntity interactor) => false;

    public virtual bool OnHandleInteractor(IEntity interactor) => interactor.OnHandleInteractee(this);

    /// <summary>The entities under the object, from front to back.</summary>
    public IEnumerable<IEntity> GetCastedInteractors()
    {
        int count;
        // A heap of toys must not hide the floor behind it.
        while ((count = Colliders.Overlapping(InteracteeCollider, colliders)) == colliders.Length)
            colliders = new Collider2D[count * 2];
        SortRunsByNearness(colliders, count, Position);
        for (var i = 0; i < count; i++)
            if (
                GetISystem()?.GetIEntityByInstanceId(colliders[i].InstanceId) is { } entity
                && entity != this
                && (putDownBy == null || !entity.Node.IsAtOrBelow(putDownBy.Node))
            )
                yield return entity;
    }

    /// <summary>Lets the object settle where <paramref name="putter"/> has put it down, but not back onto the putter.</summary>
    public void SettleBeside(IEntity putter)
    {
        putDownBy = putter;
        try
        {
            OnReleased();
        }
        finally
        {
            putDownBy = null;
        }
    }

    /// <summary>Lets the object settle where it is: after a drop, and whenever code has made or moved it.</summary>
    public virtual void OnReleased()
    {
        if (isStatic)
            return;
        var (handler, obstructor, combined) = FindReceiver();
        hoverInteractor = null;
        if (combined)
            return;
        if (handler != null)
        {
            Stub.LogEvent("Interaction", "Interactee", Name, "Interactor", handler.Name);
            Log.Debug($"{Name} handled By {handler}");
            PlaySound("release");
        }
        else if (obstructor != null)
            Log.Debug($"{Name} obstructed By {obstructor}");
        else
            GetISystem()?.mainGround?.OnHandleInteractee(this);
    }

    private (IEntity? Handler, IEntity? Obstructor, bool Combined) FindReceiver()
    {
        if (hoverInteractor.OrNull() is { } hovered && OnHandleInteractor(hovered))
            return (hovered, null, false);

        // Two things that were left touching are still two things on the next visit.
        var recipesApply = GetISystem() is { IsRestoring: false };
        IEntity? merged = null;
        foreach (var candidate in GetCastedInteractors())
        {
            Log.Debug($"Trying with {candidate.Name}");
            if (onReleaseFilter.IsMatch(candidate.id) && OnHandleInteractor(candidate))
            {
                if (candidate.Node.Parent != Node)
                    return (candidate, null, false);
                Log.Debug("Dont Interact with parent");
            }
            else if (recipesApply && iSystem.ComboSystem.HandleCombination(this, candidate))
                return (null, null, true);
            else if (candidate.OnObstructInteractee(this))
                return (merged, candidate, false);
            else if (recipesApply && iSystem.mergerSystem.OnMergerSystem(this, candidate) != null)
            {
                Log.Debug("interacted with MergerSystem successfully");
                merged = candidate;
            }
        }
        return (merged, null, false);
    }

    private void FindHoverInteractor()
    {
        hoverInteractor = null;
        hoverInteractor = GetCastedInteractors()
            .FirstOrDefault(candidate => onReleaseFilter.IsMatch(candidate.id) && OnHover(candidate));
    }

    /// <summary>
    /// Orders the first <paramref name="count"/> hits, which come front to back, so that within each run of hits side by
    /// side in depth the nearest to <paramref name="from"/> comes first.
    /// </summary>
    protected static void SortRunsByNearness(Collider2D[] hits, int count, Vector3 from)
    {
        var start = 0;
        for (var i = 1; i <= count; i++)
        {
            if (i < count && hits[i].Node.Position.Z - hits[i - 1].Node.Position.Z < SameDepth)
                continue;
            SortByNearness(hits, start, i, from);
            start = i;
        }
    }

    /// <summary>Orders the hits from <paramref name="start"/> up to <paramref name="end"/> by nearness to <paramref name="from"/>.</summary>
    protected static void SortByNearness(Collider2D[] hits, int start, int end, Vector3 from)
    {
        for (var p = start; p < end; p++)
        for (var q = p + 1; q < end; q++)
            if (
                Vector3.DistanceSquared(from, hits[q].Node.Position)
                < Vector3.DistanceSquared(from, hits[p].Node.Position)
            )
                (hits[p], hits[q]) = (hits[q], hits[p]);
    }
}
