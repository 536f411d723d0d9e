namespace Character;

/// <summary>The silhouette that stands in a page of the drawer until its character has been fetched.</summary>
public sealed class PalettePlaceHolder : PaletteObject
{
    private const float PuffSeconds = 3;

    public ParticleSystem poof = null!;

    /// <summary>The key of the character that it stands for.</summary>
    [Transient]
    public string guid = "";

    public PaletteObject? originalObject { get; private set; }

    public override void Init() => poof.Node.SetActive(false);

    public override IObject? OnPointerDown(Vector2 worldPoint, int pointerId) => null;

    /// <summary>A slot that has no file yet gets a fresh character.</summary>
    public T? LoadOriginalObject<T>(CharacterDatabase database)
        where T : PaletteObject
    {
        originalObject = database.GetCharacterByGuid<T>(guid);
        if (originalObject == null && guid.Contains("SLOT", StringComparison.Ordinal))
            originalObject = database.GetEmptyCustomCharacter(guid, Node.Parent);
        return originalObject as T;
    }

    public override void UnloadObject()
    {
        poof.Node.SetActive(true);
        poof.Play();
        Node.Get<SpriteRenderer>()?.Enabled = false;
        Node.Destroy(afterSeconds: PuffSeconds);
    }

    public void UnloadOriginalObject()
    {
        if (!originalObject.Exists())
            return;
        Position = originalObject.Position;
        originalObject.UnloadObject();
    }
}
