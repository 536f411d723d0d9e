namespace Fablewick.MonsterHouse;

/// <summary>A place for one record, which may drive the animation of a gramophone beside it.</summary>
public class IOCDHolder : IOSimple
{
    public Vector3 holdPoint;

    /// <summary>Whose animator plays while a record is here.</summary>
    public IOGramophone? gramaphone;
    public Node? particles;
    public bool isInstrument;

    private RecordHolding holding = null!;
    private Animator? anim;

    public override void Init()
    {
        id = ID.CD_HOLDER;
        anim = gramaphone?.Node.Get<Animator>();
        isStatic = true;
        holding = new RecordHolding(this);
        particles?.SetActive(false);
    }

    /// <summary>A record that was only left before it on the last visit stays where it was.</summary>
    public override bool OnHandleInteractee(IObject interactee) =>
        !WasLeftElsewhere(interactee, Node.ToWorld(RestPoint.Align(interactee, holdPoint)))
        && holding.Take(interactee, holdPoint, isInstrument, particles, anim);

    public override void OnChildRemoved(IEntity child) => holding.Release(child, isInstrument, particles, anim);
}
