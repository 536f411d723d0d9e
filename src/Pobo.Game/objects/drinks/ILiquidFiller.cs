namespace Core.Entities;

/// <summary>A source of liquid. Liquid is a colour.</summary>
public interface ILiquidFiller
{
    /// <summary>Every source is itself an entity.</summary>
    IEntity GetEntity() => (IEntity)this;

    Color GetLiquidColor();
}
