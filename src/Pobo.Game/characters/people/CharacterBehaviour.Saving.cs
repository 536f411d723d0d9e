namespace Character;

// A character's three documents: what it wears and holds, where it is in a scene, and how the child made it.
public partial class CharacterBehaviour : ICustomizable
{
    private const string StateKey = "CharacterState";

    /// <summary>Kept from <see cref="FromJSON"/> until <see cref="Init"/> hands it to the parts.</summary>
    private JSONNode? partsData;

    public JSONNode? customizedData { get; private set; }

    public override JSONNode ToJSON(JSONNode? node)
    {
        var (at, turn) = (Position, Node.Rotation);
        node ??= new JSONObject();
        node["name"] = $"{Category}/{Name}";
        node["path"] = AssetPath;
        node["guid"] = TemplateGuid;
        node["pos"] = FormattableString.Invariant($"({at.X:F4}, {at.Y:F4}, {at.Z:F4})");
        node["rot"] = FormattableString.Invariant($"({turn.X:F4}, {turn.Y:F4}, {turn.Z:F4}, {turn.W:F4})");
        // A character that was fetched but never shown still holds what it was read with.
        node["parts"] = partsData is JSONObject ? partsData : new JSONObject();
        foreach (var part in parts)
            if (part.ToJSON(null) is { Count: > 0 } held)
                node["parts"][part.Name] = held;
        if (wearablesData != null)
            node["wearables"] = wearablesData.ToJSON(this);
        return node;
    }

    public override void FromJSON(JSONNode node)
    {
        partsData = node["parts"];
        wearablesData?.FromJSON(node["wearables"], this);
    }

    public override JSONNode GetSceneStateData(ISystemTab? systemTab)
    {
        var entry = base.GetSceneStateData(systemTab);
        entry[StateKey] = stateManager.currentState?.ToJSON();
        return entry;
    }

    public override void PlaceInsideScene(JSONNode node)
    {
        base.PlaceInsideScene(node);
        stateManager.currentState?.FromJSON(node[StateKey]);
        // It was off the ground, and what held it up has not taken it back.
        if (Parent == null && node[StateKey]["name"].AsText is not (null or CharacterState.STAND))
            OnReleased();
    }

    (string TemplateGuid, string FileName, JSONNode Data) ICustomizable.GetCustomizableData()
    {
        if (CustomizedGuid == "")
            CustomizedGuid = $"CharacterBehaviour/{Chance.NewGuid()}";
        if (wearablesData?.bodyWearHandler.current is BodyWear { Node.IsTemplate: false } outfit)
            CustomAssetManager.instance?.SaveCustomizable(outfit);
        customizedData = new JSONObject { ["wearables"] = wearablesData?.ToJSON(this), ["skin"] = skinData.ToJSON() };
        return (TemplateGuid, CustomizedGuid, customizedData);
    }

    void ICustomizable.SetCustomizableData(string guid, JSONNode node)
    {
        CustomizedGuid = guid;
        wearablesData?.FromJSON(node["wearables"], this);
        skinData.FromJSON(node["skin"]);
        TouchCollider.Node.LocalScale = Vector3.One;
    }
}
