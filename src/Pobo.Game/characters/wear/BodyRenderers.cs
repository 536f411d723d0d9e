namespace Character;

public static class BodyRenderers
{
    /// <summary>Puts an outfit's sprites on a body. A body need not have a renderer for every piece.</summary>
    public static void Show(this BodyParts<Renderer> body, BodyParts<Sprite> looks)
    {
        foreach (var key in BodyParts<Sprite>.Keys)
            body[key].Show(looks[key]);
    }

    public static void Show(this Renderer? renderer, Sprite? sprite)
    {
        (renderer as SpriteRenderer)?.Sprite = sprite;
        (renderer as SkinnedSprite)?.Sprite = sprite;
    }
}
