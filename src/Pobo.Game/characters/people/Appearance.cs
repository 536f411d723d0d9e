namespace Character;

/// <summary>
/// Makes one person or animal of a body that many share: its skin, its build, and the pictures of its parts. Limbs on the
/// far side, below a node tagged "Far", are drawn darker.
/// </summary>
public sealed class Appearance : Component
{
    private const string SkinTag = "Skin";
    private const string FarTag = "Far";
    private static readonly Color FarShade = new(0.84f, 0.8f, 0.86f, 1);

    public Color skin = Color.White;

    /// <summary>How much wider than usual the trunk is.</summary>
    public float girth = 1;
    public float headSize = 1;

    /// <summary>Sprites, by the name of the node that shows them.</summary>
    public Dictionary<string, Sprite?> looks = [];

    /// <summary>
    /// Sprites that this face shows in place of those that the poses put on, by the name of the one they put: a face
    /// with one eye shuts its one eye.
    /// </summary>
    public Dictionary<string, Sprite?> swaps = [];

    private List<SpriteRenderer> swappable = [];

    protected override void OnBuilt()
    {
        var pictures = Node.GetAllInChildren<SpriteRenderer>(includeInactive: true);
        foreach (var (name, sprite) in looks)
        {
            var named = pictures.FindAll(candidate => candidate.Name == name);
            if (named.Count == 0)
                throw new InvalidOperationException($"{Name} has no picture '{name}'.");
            named.ForEach(picture => picture.Sprite = sprite);
        }
        foreach (var picture in pictures.Where(picture => picture.Node.Tag == SkinTag))
            picture.Color = skin;
        foreach (var picture in pictures.Where(picture => IsFar(picture.Node)))
            picture.Color *= FarShade;
        Shape(Node);
    }

    protected override void OnCreate()
    {
        if (swaps.Count > 0)
            swappable = Node.GetAllInChildren<SpriteRenderer>(includeInactive: true);
    }

    /// <summary>After the animators, before the picture is drawn.</summary>
    protected override void OnAfterUpdate()
    {
        foreach (var picture in swappable)
            if (picture.Sprite is { } shown && swaps.TryGetValue(shown.Name, out var own))
                picture.Sprite = own;
    }

    private static bool IsFar(Node node) => node.Tag == FarTag || node.Parent is { } parent && IsFar(parent);

    private void Shape(Node bone)
    {
        var wider = new Vector3(girth, 1, 1);
        switch (bone.Name)
        {
            case "Head_Anim":
                bone.LocalScale *= new Vector3(headSize, headSize, 1);
                break;
            case "Trunk" or "Hips":
                bone.LocalScale *= wider;
                break;
            case "Left_Front_UpperHand_Transform" or "Right_Front_UpperHand_Transform" or "LULeg_Anim" or "RULeg_Anim":
                bone.LocalPosition *= wider;
                break;
        }
        foreach (var child in bone.Children)
            Shape(child);
    }
}
