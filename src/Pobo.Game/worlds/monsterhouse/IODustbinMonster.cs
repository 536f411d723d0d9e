namespace Fablewick.MonsterHouse;

/// <summary>The monster house's bin: it swallows what is dropped in, with its pick sound and a puff, unless it is shut.</summary>
public class IODustbinMonster : IOSimple
{
    /// <summary>A guide for drawing only.</summary>
    public Vector3 baseLine;
    public bool isClosed;

    [Transient]
    public Animator? animator;
    private ParticleSystem? boom;

    public override void Init()
    {
        base.Init();
        id = ID.DUSTBIN;
        onReleaseFilter.AddInteractors(ID.DUSTBIN_TOP);
        animator = Node.GetInChildren<Animator>();
        boom = Node.GetInChildren<ParticleSystem>();
    }

    public override bool OnHandleInteractee(IObject interactee)
    {
        // What is restored or comes back beside the bin was not thrown in.
        if (isClosed || iSystem.IsRestoring || interactee.Position == interactee.StartPosition)
            return false;
        // Clothes cannot be thrown away: a bin that took them would leave them hanging where they were let go.
        if (!interactee.OnDump())
            return false;
        if (!string.IsNullOrEmpty(pickSound))
            PlaySound(pickSound);
        boom?.Play();
        return true;
    }

    public override IObject? OnPointerDown(Vector2 worldPoint, int pointerId) => null;
}
