/*
 * Turns the map of a written clip into the settings, cues and tracks of the AnimationClip it is
 * given. Read takes the reserved entries out first, because the tracks depend on the ease, loop
 * and length; whatever is left over is a track. ReadTrack splits its name into path and property,
 * then sends a map to TimedKeys and a list or lone value to EvenKeys.
 */
namespace Pobo.Engine;

/// <summary>Reads the written form of a clip, which docs/animation.md describes.</summary>
internal sealed class ClipReader(AnimationClip clip, Binder binder)
{
    private const float UsualLength = 1;
    private const string BothScales = "scale";

    /// <summary>
    /// Stays Smooth, the enum's zero value, when the clip writes no ease.
    /// </summary>
    private Ease usualEase;

    public void Read(Data data)
    {
        var entries = new OrderedDictionary<string, Data>(data.AsMap());
        if (entries.Remove("ease", out var ease))
            usualEase = binder.Read<Ease>(ease);
        if (entries.Remove("loop", out var loop))
            clip.Looping = loop.Text switch
            {
                "true" => Looping.Repeat,
                "false" => Looping.Once,
                "pingpong" => Looping.PingPong,
                _ => throw loop.Source.Problem("loop is true, false or pingpong"),
            };
        // The calls are still among the entries here, so they count too: keys up to 1 s and a call
        // at 2 s give a length of 2. Cues and keys are checked against this length, so it must be
        // set before they are read.
        clip.Length = entries.Remove("length", out var length)
            ? ReadTime(length.AsText(), length.Source)
            : entries.Values.Select(NaturalLength).DefaultIfEmpty().Max();
        if (entries.Remove("calls", out var calls))
            foreach (var (time, call) in calls.AsMap())
                clip.Cues.Add((ReadTimeInClip(time, call.Source), call));
        foreach (var (name, keys) in entries)
            binder.Library.Try(keys.Source, () => ReadTrack(name, keys));
    }

    /// <summary>
    /// Keys at "0" and "0.4 Out" give 0.4, a list gives UsualLength, and a lone value or an empty
    /// map gives 0.
    /// </summary>
    private float NaturalLength(Data keys) =>
        keys.Map?.Select(key => ReadTime(key.Key.Split(' ')[0], key.Value.Source)).DefaultIfEmpty().Max()
        ?? (keys.List == null ? 0 : UsualLength);

    private float ReadTime(string text, Source source) =>
        binder.Read<float>(new Data(source) { Text = text }) is >= 0 and var time
            ? time
            : throw source.Problem("a time cannot be negative");

    private float ReadTimeInClip(string text, Source source) =>
        ReadTime(text, source) is var time && time <= clip.Length
            ? time
            : throw source.Problem($"{text} s is after the end of the clip");

    private void ReadTrack(string name, Data data)
    {
        // "arm.hand.x" splits into "arm.hand" and "x"; a bare "x" gets the path ".".
        var dot = name.LastIndexOf('.');
        var (path, propertyName) = (dot > 0 ? name[..dot] : ".", name[(dot + 1)..]);
        KeyedProperty[] properties =
            propertyName == BothScales
                ? [KeyedProperty.ScaleX, KeyedProperty.ScaleY]
                : [binder.Read<KeyedProperty>(new Data(data.Source) { Text = propertyName })];
        // Both scales are read as plain numbers, so the first property can stand for the two, and
        // their tracks share one array of keys.
        var keys = data.Map != null ? TimedKeys(properties[0], data) : EvenKeys(properties[0], data.List ?? [data]);
        if (keys.Length == 0)
            throw data.Source.Problem($"'{name}' has no keys");
        foreach (var property in properties)
            clip.Tracks.Add(new Track(path, property, data.Source, keys, clip.Looping == Looping.Repeat));
    }

    /// <summary>Values that jump get an equal share of the clip each; the others reach from its start to its end.</summary>
    private Track.Keyframe[] EvenKeys(KeyedProperty property, List<Data> values)
    {
        var ease = EaseOf(property, usualEase);
        // Over 1 s, four stepped values fall at 0, 0.25, 0.5 and 0.75, but three eased ones at 0,
        // 0.5 and 1. The minimum of 1 keeps a single eased value from dividing zero by zero.
        var spans = Math.Max(1, ease == Ease.Step ? values.Count : values.Count - 1);
        return
        [
            .. values.Select((value, i) => new Track.Keyframe(clip.Length * i / spans, Value(property, value), ease)),
        ];
    }

    private Track.Keyframe[] TimedKeys(KeyedProperty property, Data data)
    {
        var keys = new List<Track.Keyframe>();
        foreach (var (heading, value) in data.AsMap())
        {
            var words = heading.Split(' ', 2);
            var time = ReadTimeInClip(words[0], value.Source);
            // Equal times are refused too, since Track divides by the time between neighbouring
            // keys.
            if (keys.Count > 0 && time <= keys[^1].Time)
                throw value.Source.Problem("keys must stand in order of time");
            var ease = words.Length > 1 ? binder.Read<Ease>(new Data(value.Source) { Text = words[1] }) : usualEase;
            keys.Add(new Track.Keyframe(time, Value(property, value), EaseOf(property, ease)));
        }
        return [.. keys];
    }

    private static Ease EaseOf(KeyedProperty property, Ease wanted) =>
        property is KeyedProperty.Sprite or KeyedProperty.Active ? Ease.Step : wanted;

    private KeyValue Value(KeyedProperty property, Data data) =>
        property switch
        {
            KeyedProperty.Tint => KeyValue.Of(binder.Read<Color>(data)),
            KeyedProperty.Sprite => KeyValue.Of(binder.Read<Sprite?>(data)),
            KeyedProperty.Active => KeyValue.Of(binder.Read<bool>(data)),
            _ => KeyValue.Of(binder.Read<float>(data)),
        };
}
