/*
 * Reuses a person's postures and saving with an empty part list, so inherited loops over parts do
 * nothing. Dropping, saving and loading clothes go through one baby wear handler, and without
 * wearables data a baby refuses them.
 */
namespace Character;

/// <summary>Small enough to be carried in a hand. It has no hands or mouth of its own, and wears baby wear.</summary>
public sealed class BabyCharacterBehaviour : CharacterBehaviour
{
    public BabyWearablesData? babyWearablesData;

    public override void Init()
    {
        id = ID.BABY_CHARACTER;
        // The base Init, which would fill an empty list from the child nodes, is deliberately not
        // called.
        parts = [];
        StandUp(ID.CHARACTER_HAND, ID.GAP);
        babyWearablesData?.UpdateHandlers(this);
    }

    public override ShownLater ShownAt(float worldSize)
    {
        var shown = base.ShownAt(worldSize);
        babyWearablesData?.AddWorn(shown);
        return shown;
    }

    public override bool OnHandleInteractee(IObject interactee) =>
        !inPalette && interactee is BabyWear wear && babyWearablesData?.babyWearHandler.Apply(wear) == true;

    public override JSONNode ToJSON(JSONNode? node)
    {
        node = base.ToJSON(node);
        // Replaces anything the base wrote under this key; FromJSON reads the same path.
        if (babyWearablesData != null)
            node["wearables"] = new JSONObject { ["babyWear"] = babyWearablesData.babyWearHandler.ToJSON() };
        return node;
    }

    public override void FromJSON(JSONNode node) =>
        babyWearablesData?.babyWearHandler.FromJSON<BabyWear>(node["wearables"]["babyWear"], this);
}
