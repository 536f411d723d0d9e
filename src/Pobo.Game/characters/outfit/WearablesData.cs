/*
 * Passes set-up, preview and saving on to the handlers for headwear, eyewear and body clothes.
 * FromJSON notes what is to be worn, and UpdateHandlers then makes it and puts it on.
 */
namespace Character;

/// <summary>What a character wears.</summary>
public sealed class WearablesData : WearablesData_Base
{
    public HeadWearHandler headWearHandler = new();
    public EyeWearHandler eyeWearHandler = new();
    public BodyWearHandler bodyWearHandler = new();

    public override void UpdateHandlers(CharacterBehaviour character)
    {
        headWearHandler.Init(character);
        eyeWearHandler.Init(character);
        // Body clothes are required by their handler, whose Init throws without any, so a naked
        // character must skip it.
        if (character is not NakedCharacterBehaviour)
            bodyWearHandler.Init(character);
        initialized = true;
    }

    public override void AddWorn(ShownLater shown)
    {
        // This needs no check for a naked character: without a BodyWear in current the handler
        // adds nothing.
        bodyWearHandler.AddWorn(shown);
        headWearHandler.AddWorn(shown);
        eyeWearHandler.AddWorn(shown);
    }

    public JSONNode ToJSON(CharacterBehaviour character)
    {
        var node = new JSONObject { ["headWear"] = headWearHandler.ToJSON(), ["eyeWear"] = eyeWearHandler.ToJSON() };
        // The key is left out for a naked character, and FromJSON does not read it for one either.
        if (character is not NakedCharacterBehaviour)
            node["bodyWear"] = bodyWearHandler.ToJSON();
        return node;
    }

    public void FromJSON(JSONNode node, CharacterBehaviour character)
    {
        headWearHandler.FromJSON<HeadWear>(node["headWear"], character);
        eyeWearHandler.FromJSON<EyeWear>(node["eyeWear"], character);
        if (character is not NakedCharacterBehaviour)
            bodyWearHandler.FromJSON<BodyWear>(node["bodyWear"], character);
    }
}
