/*
 * Turns away whatever lacks the tissue id before the shelf's own handling can run.
 */
namespace PrincessCastle;

/// <summary>Holds tissues, and nothing else.</summary>
public class IETissueBox_Princess : IETableShelf_Princess
{
    public override bool OnHandleInteractee(IObject interactee) =>
        interactee.id == ID.TISSUE && base.OnHandleInteractee(interactee);
}
