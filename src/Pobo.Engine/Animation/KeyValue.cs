namespace Pobo.Engine;

/// <summary>The value of any keyed property: a number, three for a colour, or a sprite.</summary>
internal readonly record struct KeyValue(Vector3 Numbers, Sprite? Sprite = null)
{
    public float Number => Numbers.X;

    public static KeyValue Of(float number) => new(new Vector3(number, 0, 0));

    public static KeyValue Of(bool flag) => Of(flag ? 1 : 0);

    public static KeyValue Of(Color color) => new(new Vector3(color.R, color.G, color.B));

    public static KeyValue Of(Sprite? sprite) => new(Vector3.Zero, sprite);

    /// <summary>Sprites do not mix: they change half way.</summary>
    public static KeyValue Mix(KeyValue from, KeyValue to, float t) =>
        t == 0 ? from
        : t == 1 ? to
        : new(Vector3.Lerp(from.Numbers, to.Numbers, t), t < 0.5f ? from.Sprite : to.Sprite);
}
