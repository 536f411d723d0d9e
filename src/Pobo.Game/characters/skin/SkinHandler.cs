namespace Character;

/// <summary>One feature of a face: it puts sprites on its renderers and remembers their GUIDs.</summary>
public abstract class SkinHandler
{
    protected CharacterBehaviour? character;
    private JSONNode? customizedData;

    /// <summary>Its renderers, by the keys under which they are saved.</summary>
    protected abstract (string Key, SpriteRenderer? Renderer)[] Slots { get; }

    /// <summary>Whether a renderer's node is shown only while it has a sprite.</summary>
    protected virtual bool HidesEmptySlots => false;

    public virtual void Init(CharacterBehaviour character) => this.character = character;

    public virtual JSONNode? ToJSON() => customizedData;

    /// <summary>An entry that finds no sprite leaves its renderer as it is.</summary>
    public virtual void FromJSON(JSONNode node)
    {
        customizedData = node as JSONObject;
        foreach (var (key, renderer) in Slots)
            if (SpriteOf(node[key].AsText) is { } sprite)
                Show(renderer, sprite);
    }

    /// <summary>One GUID for each slot; one that finds nothing empties it.</summary>
    protected void Choose(params string[] guids)
    {
        customizedData ??= new JSONObject();
        foreach (var ((key, renderer), guid) in Slots.Zip(guids))
        {
            Show(renderer, SpriteOf(guid));
            customizedData[key] = guid;
        }
    }

    private static Sprite? SpriteOf(string? guid) => AssetLoader.instance?.LoadAssetByGUID<Sprite>(guid, null);

    private void Show(SpriteRenderer? renderer, Sprite? sprite)
    {
        renderer?.Sprite = sprite;
        if (HidesEmptySlots)
            renderer?.Node.SetActive(sprite != null);
    }
}
