namespace Fablewick.MonsterHouse;

/// <summary>Soap. Held over a character it foams.</summary>
public class IOSoap : IOSimple
{
    /// <summary>The foam.</summary>
    public Node? bubbles;

    public override void Init()
    {
        base.Init();
        id = ID.SOAP;
        onReleaseFilter.AddInteractors(ID.CHARACTER, ID.CHARACTER_HAND);
        bubbles?.SetActive(false);
    }

    public override bool OnHover(IEntity interactor)
    {
        bubbles?.SetActive(interactor.id == ID.CHARACTER);
        return true;
    }

    /// <summary>Put down, it stops foaming.</summary>
    public override void OnReleased()
    {
        bubbles?.SetActive(false);
        base.OnReleased();
    }
}
