namespace Character;

/// <summary>Clothes that the body's own renderers show, while the object hides inside the character. There are always some.</summary>
public abstract class ClothesHandler<TWear> : WearableHandler
    where TWear : FoldedWear
{
    public void Init(CharacterBehaviour character)
    {
        current?.Node.SetActive(true);
        Apply(TakeOutCurrent<TWear>(character, character.Position) ?? throw Missing(character));
    }

    /// <summary>What was worn before falls at the character's feet.</summary>
    public bool Apply(TWear wear)
    {
        if (current.OrNull() is { } old && !character.isEditMode)
        {
            old.Node.SetActive(true);
            old.SetParent(null);
            (old.Position, old.Node.Angle) = (character.Position, 0);
            old.LocalScaleLerped = Vector3.One;
            character.PutDownBeside(old);
        }
        Show(wear);
        wear.SetParent(character);
        wear.Node.SetActive(false);
        current = wear;
        return true;
    }

    /// <summary>Clothes that cannot be found leave the character in those it has.</summary>
    public override void FromJSON<T>(JSONNode node, CharacterBehaviour character)
    {
        if (!node.Has("guid"))
            return;
        var before = current ?? throw Missing(character);
        base.FromJSON<T>(node, character);
        current ??= before;
        if (current == before)
            return;
        // User-made clothes are built as soon as they are looked up, and must not lie about until they are put on.
        if (!before.Node.IsTemplate)
            before.Node.Destroy();
        if (!current.Node.IsTemplate)
        {
            current.Node.SetActive(false);
            current.Node.SetParent(character.Node);
        }
    }

    protected abstract void Show(TWear wear);

    private static InvalidOperationException Missing(CharacterBehaviour character) =>
        new($"{typeof(TWear).Name} is missing in {character.Name}");
}
