namespace Character;

/// <summary>Makes one person of the body that all share: its skin, its build, and the pictures of its face and hair.</summary>
public sealed class Appearance : Component
{
    private const string SkinTag = "Skin";

    public Color skin = Color.White;

    /// <summary>How much wider than usual the trunk is.</summary>
    public float girth = 1;
    public float headSize = 1;

    /// <summary>Sprites, by the name of the node that shows them.</summary>
    public Dictionary<string, Sprite?> looks = [];

    protected override void OnBuilt()
    {
        var pictures = Node.GetAllInChildren<SpriteRenderer>(includeInactive: true);
        foreach (var (name, sprite) in looks)
        {
            var picture = pictures.Find(candidate => candidate.Name == name);
            (picture ?? throw new InvalidOperationException($"{Name} has no picture '{name}'.")).Sprite = sprite;
        }
        foreach (var picture in pictures.Where(picture => picture.Node.Tag == SkinTag))
            picture.Color = skin;
        Shape(Node);
    }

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
