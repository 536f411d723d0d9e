namespace Character;

public abstract class FourLeggedPart : IEntity
{
    protected FourLeggedBehaviour fourLegged = null!;

    public virtual void ReInitialize(FourLeggedBehaviour animal)
    {
        fourLegged = animal;
        SetISystem(animal.GetISystem());
    }

    /// <summary>A rider finds its way back by the animal's key.</summary>
    public override string GetTemplateGuidForStaticObject() => fourLegged.PreferredGuid;
}
