namespace Core.Entities;

/// <summary>Marks a node whose objects are saved as if they lay directly in the scene.</summary>
public sealed class ChildrenSerializer : IEntity
{
    public override void Init() => id = ID.CHILDREN_SERIALIZER;
}
