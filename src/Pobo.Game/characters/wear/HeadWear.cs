namespace Character;

public class HeadWear : Accessory
{
    public override void Init()
    {
        base.Init();
        id = ID.HEAD_WEAR;
        onReleaseFilter.RemoveInteractors(ID.CHARACTER_HAND);
    }
}
