namespace Core.Entities;

/// <summary>A source of liquid. Liquid is a colour.</summary>
public interface ILiquidFiller
{
    IEntity GetEntity();

    Color GetLiquidColor();
}
