namespace Character;

/// <summary>In the dressing room a touch reaches the drawer of characters and nothing else, not even the scroller.</summary>
public sealed class CharacterCreatorInputSystem(CharacterCreatorInteractiveSystem creatorInteractiveSystem)
    : IInputSystem(creatorInteractiveSystem)
{
    public override IEnumerable<IObject> OverlappingListeners(Vector2 worldPos)
    {
        var isCreatorMode = creatorInteractiveSystem.IsCreatorMode;
        foreach (var listener in base.OverlappingListeners(worldPos))
            if (!isCreatorMode || listener is CharacterPalette)
                yield return listener;
    }
}
