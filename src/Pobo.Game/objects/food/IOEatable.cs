namespace Core.Entities;

/// <summary>Plain food: it may also go onto a plate, or into a mouth, which hands it to the trash.</summary>
public class IOEatable : IOSimple
{
    public override void Init()
    {
        base.Init();
        id = ID.EATABLE;
        onReleaseFilter.AddInteractors(ID.CHARACTER_MOUTH, ID.SIMPLE_PLATE, ID.FOUR_LEGGED_MOUTH);
    }

    public override bool OnHover(IEntity interactor)
    {
        if (interactor is IMouth mouth && interactor.id == ID.CHARACTER_MOUTH)
            mouth.OpenMouth(this);
        return false;
    }

    public virtual void OnConsume() => Node.SetActive(false);
}
