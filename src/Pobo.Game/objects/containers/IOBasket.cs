namespace Core.Entities;

/// <summary>A container that can be put down wherever a plain thing can. Its sounds are only those that content gives.</summary>
public class IOBasket : IOContainer
{
    public override void Init()
    {
        id = ID.BASKET;
        // csharpier-ignore
        onReleaseFilter.AddInteractors(
            ID.GROUND, ID.WALL, ID.GROUNDSURFACE, ID.CHARACTER_HAND, ID.BOUNDARIES, ID.SIMPLE, ID.GAP
        );
    }
}
