namespace Character;

/// <summary>A slot on the head for an object that the child can pull off again.</summary>
public abstract class AccessoryHandler<TWear> : WearableHandler
    where TWear : Accessory
{
    /// <summary>It shows nothing itself: it marks the place and the drawing order.</summary>
    protected abstract SpriteRenderer Slot { get; }

    /// <summary>Until the character is set up, it is a template that will go into the slot.</summary>
    public void AddWorn(ShownLater shown)
    {
        if (current.OrNull() is { } wear)
            shown.Add(wear.Node, Slot.Node);
    }

    public void Init(CharacterBehaviour character)
    {
        Slot.Sprite = null;
        if (TakeOutCurrent<TWear>(character, Slot.Node.Position) is { } wear)
        {
            Apply(wear);
            // A character comes with it on, and does not put it on before one's eyes.
            wear.StopMoving();
            (wear.LocalPosition, wear.LocalScale) = (Vector3.Zero, Vector3.One);
        }
    }

    /// <summary>What was worn before falls at the character's feet.</summary>
    public virtual bool Apply(TWear wear)
    {
        if (current.OrNull() is { } old)
        {
            old.SetParent(null);
            character.PutDownBeside(old);
        }
        PutOn(wear);
        wear.MoveTo(Vector3.Zero, isLocal: true);
        wear.LocalScaleLerped = Vector3.One;
        return true;
    }

    public virtual void OnRemoveExternally(TWear wear)
    {
        character.Unfade(wear.Node);
        wear.LocalScaleLerped = wear.LyingSize;
        if (wear == current)
            current = null;
    }

    /// <summary>The creator's choice replaces what is worn; a GUID that finds nothing just takes that off.</summary>
    protected void Choose(string guid)
    {
        if (guid == WornGuid)
            return;
        if (current.OrNull() is { } old)
        {
            old.SetParent(null);
            old.Node.SetActive(false);
            old.Node.Destroy();
        }
        if (AssetLoader.instance?.LoadAssetByGUID<TWear>(guid, null) is not { } template)
            return;
        var wear = character.GetISystem()!.Spawn(template, Slot.Node.Position);
        PutOn(wear);
        (wear.LocalPosition, wear.LocalScale) = (Vector3.Zero, Vector3.One);
    }

    protected virtual void PutOn(TWear wear)
    {
        wear.SetParent(character, Slot.Node);
        wear.SetSortingOrder(Slot.SortingOrder);
        current = wear;
    }
}
