namespace Character;

/// <summary>One thing that a character wears.</summary>
public abstract class WearableHandler
{
    protected const string Nothing = "none";

    /// <summary>What is worn; or, until the character is set up, the template of what it is to wear.</summary>
    public IOSimple? current;

    protected CharacterBehaviour character = null!;

    protected string WornGuid =>
        current.OrNull() is { } worn ? (worn as BodyWear)?.PrefferedGuid ?? worn.TemplateGuid : Nothing;

    public virtual JSONNode ToJSON() => new JSONObject { ["guid"] = WornGuid };

    /// <summary>Notes what is to be worn; it is put on when the character is set up.</summary>
    public virtual void FromJSON<T>(JSONNode node, CharacterBehaviour character)
        where T : IOSimple
    {
        if (node["guid"].AsText is { } guid && guid != WornGuid)
            current = AssetLoader.instance?.LoadAssetByGUID<T>(guid, null);
    }

    /// <summary>Binds the handler and gives what is worn the character's hub, without dressing anything.</summary>
    public void ReInit(CharacterBehaviour character)
    {
        this.character = character;
        if (current is { Node.IsTemplate: false })
            current.SetISystem(character.GetISystem());
    }

    /// <summary>Turns what is to be worn into an object of the scene, which is not worn yet.</summary>
    protected T? TakeOutCurrent<T>(CharacterBehaviour character, Vector3 position)
        where T : IOSimple
    {
        this.character = character;
        var toWear = current as T;
        current = null;
        return toWear == null ? null : character.GetISystem()!.Spawn(toWear, position);
    }
}
