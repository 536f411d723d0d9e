namespace Fablewick.MonsterHouse;

/// <summary>A gramophone: a record put on it turns, shows notes and plays, if it is an instrument.</summary>
public class IOGramophone : IOSimpleTap
{
    /// <summary>The notes.</summary>
    public Node? particles;
    public bool isInstrument;

    /// <summary>Where the record's rest point goes.</summary>
    public Vector3 holdPoint;

    private RecordHolding holding = null!;
    private Animator? anim;

    public IOGramophoneCD? cd => holding.cd;

    public override void Init()
    {
        id = ID.CD_HOLDER;
        anim = Node.Get<Animator>();
        isStatic = true;
        holding = new RecordHolding(this);
        particles?.SetActive(false);
    }

    /// <summary>A record that was only left before it on the last visit stays where it was.</summary>
    public override bool OnHandleInteractee(IObject interactee) =>
        !WasLeftElsewhere(interactee, Node.ToWorld(RestPoint.Align(interactee, holdPoint)))
        && holding.Take(interactee, holdPoint, isInstrument, particles, anim);

    public override void OnChildRemoved(IEntity child) => holding.Release(child, isInstrument, particles, anim);

    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        base.OnTap(worldPos, pointerId);
        return true;
    }

    /// <summary>A hook for the animations' events.</summary>
    public void playMusic() { }
}
