namespace Character;

/// <summary>A whole outfit. A mannequin shows it while it is carried; once worn it is a hidden child of the character.</summary>
public class BodyWear : FoldedWear, ICustomizable
{
    private const string FoldedKey = "folded";
    private const string Nothing = "none";

    public BodyParts<Sprite> looks = new();

    private Mannequin? mannequin;

    /// <summary>The file name of an outfit that the child has made.</summary>
    public string CustomizedGuid { get; private set; } = "";

    public string PrefferedGuid => CustomizedGuid == "" ? TemplateGuid : CustomizedGuid;

    /// <summary>The GUID that was last put into each slot.</summary>
    public JSONNode CustomizedData => field ??= new JSONObject { ["PrefferedGuid"] = PrefferedGuid };

    public override void Init()
    {
        base.Init();
        id = ID.BODY_WEAR;
        onReleaseFilter.AddInteractors(ID.CHARACTER, ID.IECLOTHS_HOLDER);
    }

    public override void OnReleased()
    {
        base.OnReleased();
        mannequin.OrNull()?.Node.Destroy();
    }

    /// <summary>Puts the sprite with the GUID, or "none", into a slot, and answers what the slot then holds.</summary>
    public Sprite? UpdateSprite(string key, string? guid) =>
        key == FoldedKey ? folded = Choose(key, guid, folded)
        : BodyParts<Sprite>.Keys.Contains(key) && !IsMesh(key) ? looks[key] = Choose(key, guid, looks[key])
        : null;

    public Sprite? UpdateSpriteMesh(string key, string? guid) =>
        IsMesh(key) ? looks[key] = Choose(key, guid, looks[key]) : null;

    /// <summary>An outfit of the child's own that lies in a scene comes back as hers.</summary>
    public override JSONNode? ToJSON(JSONNode? node)
    {
        node = base.ToJSON(node);
        node?["guid"] = PrefferedGuid;
        return node;
    }

    public (string TemplateGuid, string FileName, JSONNode Data) GetCustomizableData()
    {
        if (CustomizedGuid == "")
            CustomizedGuid = $"BodyWear/{Chance.NewGuid()}";
        return (TemplateGuid, CustomizedGuid, CustomizedData);
    }

    public void SetCustomizableData(string guid, JSONNode node)
    {
        CustomizedGuid = guid;
        foreach (var key in BodyParts<Sprite>.Keys.Append(FoldedKey))
            _ = IsMesh(key) ? UpdateSpriteMesh(key, node[key].AsText) : UpdateSprite(key, node[key].AsText);
    }

    protected override void Unfold()
    {
        if (iSystem.gameplay.mannequin is not { } model)
            return;
        renderer?.Sprite = null;
        mannequin.OrNull()?.Node.Destroy();
        mannequin = model.Copy(Node);
        mannequin.SetBodyWear(this);
    }

    private static bool IsMesh(string key) => key is "cape" or "drape";

    private Sprite? Choose(string key, string? guid, Sprite? present)
    {
        // A picture that is no longer in the game leaves the piece as it was.
        var sprite =
            guid == Nothing ? WearableAsset.transparentSprite : AssetLoader.instance?.LoadAssetByGUID<Sprite>(guid);
        if (string.IsNullOrEmpty(guid) || (sprite == null && guid != Nothing))
            return present;
        CustomizedData[key] = guid;
        return sprite;
    }
}
