namespace Fablewick.MonsterHouse;

/// <summary>An ice cream. Each one that the machine touches up takes the next look of the list, whichever ice cream it is.</summary>
public class IOIceCreamMonster : IOEatableItem
{
    private static readonly PerGame<int> Count = new();

    public List<Sprite> iceCreamSprites = [];

    /// <summary>The colour of each look, which whoever eats it tastes: a chameleon turns mint from a mint one.</summary>
    public List<Color> iceCreamColors = [];

    /// <summary>The look that the next ice cream gets; shared by all of them.</summary>
    public static int count
    {
        get => Count.Value;
        set => Count.Value = value;
    }

    public override void Init()
    {
        base.Init();
        id = ID.ICECREAM;
        onReleaseFilter.AddInteractors(ID.MUG_HOLDER);
    }

    public void SetIceCreamSprites()
    {
        var picture = Node.GetInChildren<SpriteRenderer>();
        if (picture == null || iceCreamSprites.Count == 0)
            return;
        var index = count < iceCreamSprites.Count ? count : 0;
        SetSprite(picture, index);
        count = index + 1;
    }

    private void SetSprite(SpriteRenderer picture, int c)
    {
        picture.Sprite = iceCreamSprites[c];
        if (c < iceCreamColors.Count)
            eatableColor = iceCreamColors[c];
    }
}
