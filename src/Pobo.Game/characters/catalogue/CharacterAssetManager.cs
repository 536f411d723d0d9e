/*
 * Ties the items of each category to the buttons made from them. Init builds one WearableList per
 * category, then hands each asset the template and the button list, and parks the resulting button
 * under the cache node. GetWearableAsset goes the other way: it finds the category by its button
 * list and the item by the button's index, so items and buttons must stay in the same order.
 * Before Init, or for an unknown button, it returns null.
 */
namespace Character;

/// <summary>All that the creator offers: for each category its items, the template of their buttons, and the buttons.</summary>
public sealed class CharacterAssetManager : Asset
{
    /// <summary>
    /// Init pairs each template with the items and buttons of the same category.
    /// </summary>
    public Node shirtTemplate = null!;
    public Node pantTemplate = null!;
    public Node shoesTemplate = null!;
    public Node hairTemplate = null!;
    public Node beardTemplate = null!;
    public Node mouthTemplate = null!;
    public Node noseTemplate = null!;
    public Node eyeTemplate = null!;
    public Node eyebrowsTemplate = null!;
    public Node eyeWearTemplate = null!;
    public Node headWearTemplate = null!;
    public Node capeTemplate = null!;
    public Node drapeTemplate = null!;

    public List<ShirtAsset> shirtAssets = [];
    public List<PantAsset> pantAssets = [];
    public List<ShoesAsset> shoesAssets = [];
    public List<HairAsset> hairAssets = [];
    public List<BeardAsset> beardAssets = [];
    public List<MouthAsset> mouthAssets = [];
    public List<NoseAsset> noseAssets = [];
    public List<EyeAsset> eyeAssets = [];
    public List<EyebrowsAsset> eyebrowsAssets = [];
    public List<EyeWearAsset> eyeWearAssets = [];
    public List<HeadWearAsset> headWearAssets = [];
    public List<CapeAsset> capeAssets = [];
    public List<DrapeAsset> drapeAssets = [];

    /// <summary>The backgrounds of a category's tab, and the colour of its icon while another is chosen.</summary>
    public Sprite? selectedCategory;
    public Sprite? unselectedCategory;
    public Color faintColor = Color.White;

    /// <summary>
    /// The button lists are created once and only cleared afterwards. GetWearableAsset compares
    /// them by reference, so callers have to pass one of these lists and not a copy.
    /// </summary>
    public List<Node> shirts { get; } = [];
    public List<Node> pants { get; } = [];
    public List<Node> shoes { get; } = [];
    public List<Node> hairs { get; } = [];
    public List<Node> beards { get; } = [];
    public List<Node> mouths { get; } = [];
    public List<Node> noses { get; } = [];
    public List<Node> eyes { get; } = [];
    public List<Node> eyebrows { get; } = [];
    public List<Node> eyewears { get; } = [];
    public List<Node> headwears { get; } = [];
    public List<Node> capes { get; } = [];
    public List<Node> drapes { get; } = [];
    public List<WearableList> wearableLists { get; private set; } = [];

    /// <summary>Makes every item's button anew, and parks it under the node.</summary>
    public void Init(Node cache)
    {
        // A category takes part only through its entry here: without one its items get no buttons
        // and cannot be looked up.
        wearableLists =
        [
            ListOf(shirtAssets, shirts, shirtTemplate),
            ListOf(pantAssets, pants, pantTemplate),
            ListOf(shoesAssets, shoes, shoesTemplate),
            ListOf(hairAssets, hairs, hairTemplate),
            ListOf(beardAssets, beards, beardTemplate),
            ListOf(mouthAssets, mouths, mouthTemplate),
            ListOf(noseAssets, noses, noseTemplate),
            ListOf(eyeAssets, eyes, eyeTemplate),
            ListOf(eyebrowsAssets, eyebrows, eyebrowsTemplate),
            ListOf(eyeWearAssets, eyewears, eyeWearTemplate),
            ListOf(headWearAssets, headwears, headWearTemplate),
            ListOf(capeAssets, capes, capeTemplate),
            ListOf(drapeAssets, drapes, drapeTemplate),
        ];
        // An asset that returns null has no button, and nothing is parked for it.
        foreach (var list in wearableLists)
        foreach (var asset in list.wearableAssets)
            asset.InstantiateNode(list.template, list.wearables)?.SetParent(cache, keepWorldPlacement: false);
    }

    /// <summary>The item behind a button of one of the lists.</summary>
    public T? GetWearableAsset<T>(Node wearable, List<Node> wearables)
        where T : WearableAsset =>
        wearableLists
            .Find(list => list.wearables == wearables)
            ?.wearableAssets.ElementAtOrDefault(wearables.IndexOf(wearable)) as T;

    private static WearableList ListOf<T>(List<T> assets, List<Node> buttons, Node template)
        where T : WearableAsset
    {
        // Without clearing, a second Init would put new buttons behind the old ones and shift
        // their indexes. With three old buttons left in, the first new one would have index 3 and
        // lead to the fourth item, or to none.
        buttons.Clear();
        return new WearableList(WearableAssetConverter.ConvertToWearableAsset(assets), buttons, template);
    }
}
