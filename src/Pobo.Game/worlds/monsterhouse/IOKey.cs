namespace Fablewick.MonsterHouse;

/// <summary>The key of the gift box: carried over the shut box, it opens it.</summary>
public class IOKey : IOSimple
{
    public override void Init()
    {
        base.Init();
        id = ID.MYSTERY_KEY;
        onReleaseFilter.AddInteractors(ID.MYSTERY_BOX, ID.GIFT_BOX);
    }

    public override bool OnHover(IEntity interactor)
    {
        if (interactor is not IOGiftBox { id: ID.GIFT_BOX } box)
            return false;
        if (box.IsOpen)
            return true;
        Log.Debug("handled by hover: ");
        box.currentState1++;
        box.StateUpdate();
        box.OpenDoor();
        return true;
    }
}
