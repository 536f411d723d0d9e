/*
 * Gives the value of one property at any time in a clip. ValueAt finds the two keys around the
 * time and eases between them by the later key's Ease; for Smooth numbers it adds the slopes from
 * SlopeAt. The keys must be non-empty and strictly rising in time, which ClipReader ensures.
 */
namespace Pobo.Engine;

/// <summary>The keys of one property of one node, in order of time.</summary>
internal sealed class Track(string path, KeyedProperty property, Source source, Track.Keyframe[] keys, bool repeats)
{
    /// <summary>
    /// At 1.7, Back goes about 10% past the key, near t = 0.58.
    /// </summary>
    private const float Overshoot = 1.7f;

    public string Path => path;
    public KeyedProperty Property => property;
    public Source Source => source;
    public IEnumerable<Sprite?> Sprites => keys.Select(key => key.Value.Sprite);

    public KeyValue ValueAt(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        // Outside the keys the nearest one holds, which also covers a track with a single key.
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(0, next - 1)].Value;
        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var eased = to.Ease switch
        {
            Ease.Smooth => t * t * (3 - 2 * t),
            Ease.In => t * t,
            Ease.Out => t * (2 - t),
            Ease.Back => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
            Ease.Step => 0,
            _ => t,
        };
        var value = KeyValue.Mix(from.Value, to.Value, eased);
        if (to.Ease != Ease.Smooth || property == KeyedProperty.Tint)
            return value;
        // A cubic Hermite curve: the mix above is its part without slopes. Tint is left out
        // because only the first number is carried here.
        return KeyValue.Of(value.Number + span * t * (1 - t) * ((1 - t) * SlopeAt(next - 1) - t * SlopeAt(next)));
    }

    /// <summary>The harmonic mean of the slopes on either side, with which a curve never overshoots its keys.</summary>
    private float SlopeAt(int index)
    {
        var last = keys.Length - 1;
        var isEnd = index == 0 || index == last;
        if (isEnd && !(repeats && keys[0].Value == keys[last].Value))
            return 0;
        var (before, after) = (SlopeInto(isEnd ? last : index), SlopeInto(isEnd ? 1 : index + 1));
        // Slopes of 1 and 2 give 4/3; opposite signs or a flat side give 0, which also avoids
        // dividing by zero.
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float SlopeInto(int index) =>
        (keys[index].Value.Number - keys[index - 1].Value.Number) / (keys[index].Time - keys[index - 1].Time);

    internal readonly record struct Keyframe(float Time, KeyValue Value, Ease Ease);
}
