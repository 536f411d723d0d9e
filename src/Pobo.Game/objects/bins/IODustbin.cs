namespace Core.Entities;

/// <summary>Throws away whatever is dropped in, with a puff and its pick sound, unless the lid is on.</summary>
public class IODustbin : IOSimple
{
    private const float LidInFront = 0.01f;

    /// <summary>Where the lid's bottom rests, from this node.</summary>
    public Vector3 baseLine;
    public bool isClosed;

    private ParticleSystem? boomBoom;

    public override void Init()
    {
        base.Init();
        id = ID.DUSTBIN;
        onReleaseFilter.AddInteractors(ID.DUSTBIN_TOP);
        boomBoom = Node.GetInChildren<ParticleSystem>();
        pickSound = iSystem.Audio.GetAudioKey(pickSound, "trash");
    }

    public override IObject? OnPointerDown(Vector2 worldPoint, int pointerId) => null;

    public override bool OnHandleInteractee(IObject interactee) =>
        !isClosed && (interactee.id == ID.DUSTBIN_TOP ? Cover(interactee) : ThrowAway(interactee));

    private bool Cover(IObject lid)
    {
        var onTheRim = Node.ToLocal(lid.PositionAfterSettingBottom(Node.ToWorld(baseLine).Y));
        var place = new Vector3(baseLine.X, onTheRim.Y, baseLine.Z - LidInFront);
        if (WasLeftElsewhere(lid, Node.ToWorld(place)))
            return false;
        lid.SetParent(this);
        lid.MoveTo(place, isLocal: true);
        isClosed = true;
        return true;
    }

    private bool ThrowAway(IObject interactee)
    {
        // The trash keeps clothes: they are put down in front of the bin, and not left hanging where they were let go.
        if (ID.IsCharacterAsset(interactee.id))
            return DropInFront(interactee);
        // What comes back to a place beside the bin was not thrown in, and would otherwise go round for ever.
        if (iSystem.IsRestoring || interactee.Position == interactee.StartPosition)
            return false;
        if (!interactee.OnDump())
            return DropInFront(interactee);
        boomBoom?.Play();
        PlaySound(pickSound);
        return true;
    }
}
