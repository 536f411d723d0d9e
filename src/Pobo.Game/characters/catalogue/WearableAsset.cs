using System.Reflection;

namespace Character;

/// <summary>An item that the creator offers, as the GUIDs of its pictures. Each kind adds only such GUID fields.</summary>
public abstract class WearableAsset
{
    protected const string Nothing = "none";

    private static readonly PerGame<Sprite?> Transparent = new();
    private static readonly PerGame<Node?> EmptySign = new();

    public string identifier = "";

    /// <summary>Set when a creator first starts. Until then there is none, which shows nothing too.</summary>
    public static Sprite? transparentSprite
    {
        get => Transparent.Value;
        set => Transparent.Value = value;
    }

    /// <summary>The template of the button for an item that is nothing; set when a creator first starts.</summary>
    public static Node? emptySign
    {
        get => EmptySign.Value;
        set => EmptySign.Value = value;
    }

    /// <summary>Choosing it takes the item off.</summary>
    protected virtual bool IsNothing => false;

    protected virtual IEnumerable<FieldInfo> SavedFields =>
        GetType().GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);

    public static Sprite? LoadSprites(string? guid) => AssetLoader.instance?.LoadAssetByGUID(guid, transparentSprite);

    /// <summary>Makes the item's button from the category's template, and appends it to the list.</summary>
    public virtual Node? InstantiateNode(Node template, List<Node> wearables)
    {
        var button = (IsNothing ? emptySign ?? template : template).Copy();
        if (!IsNothing)
            ShowPreview(button.GetAllInChildren<Image>());
        wearables.Add(button);
        return button;
    }

    public virtual JSONNode? ToJSON()
    {
        var node = new JSONObject();
        foreach (var saved in SavedFields)
            node[saved.Name] = (string?)saved.GetValue(this);
        return node;
    }

    public virtual void FromJSON(JSONNode node)
    {
        foreach (var saved in SavedFields)
            saved.SetValue(this, node[saved.Name].AsText ?? "");
    }

    /// <summary>Fills the images after the button's own background, in their order.</summary>
    protected static void ShowInOrder(List<Image> images, params string[] guids)
    {
        foreach (var (image, guid) in images.Skip(1).Zip(guids))
            image.Sprite = LoadSprites(guid);
    }

    protected static void ShowOn(List<Image> images, string name, Sprite? sprite) =>
        images.FindAll(image => image.Name == name).ForEach(image => image.Sprite = sprite ?? transparentSprite);

    /// <summary>A mesh's picture shows in its own colours, whatever the template's image is tinted.</summary>
    protected static void ShowMeshOn(List<Image> images, string name, Sprite? sprite)
    {
        ShowOn(images, name, sprite);
        images.FindAll(image => image.Name == name).ForEach(image => image.Color = Color.White);
    }

    protected abstract void ShowPreview(List<Image> images);
}
