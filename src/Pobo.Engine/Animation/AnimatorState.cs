/*
 * Reads one state of an animator and holds it: the clip, what leads to it, what follows and how
 * fast it runs. From makes a state out of data, running Read through the library's Try, while Of
 * wraps a clip already at hand. Read takes the state's own keys first and leaves the rest to the
 * clip, so both can be written as one map.
 */
namespace Pobo.Engine;

/// <summary>A clip and the ways into and out of it. It never changes, so copies of an animator share it.</summary>
internal sealed class AnimatorState : Asset
{
    public AnimationClip Clip { get; private set; } = new();
    public Source Source { get; private set; }
    public string[] Triggers { get; private set; } = [];

    /// <summary>The flags that lead here when they are set, and when they are cleared.</summary>
    public string? When { get; private set; }
    public string? Unless { get; private set; }

    /// <summary>The state that follows when the clip ends.</summary>
    public string? Next { get; private set; }
    public float? Blend { get; private set; }
    public float Speed { get; private set; } = 1;

    /// <summary>The float parameter that multiplies the speed.</summary>
    public string? SpeedBy { get; private set; }
    public StateBehaviour[] Behaviours { get; private set; } = [];

    internal override IEnumerable<object?> Dependencies => [Clip, Behaviours];

    private AnimatorState() { }

    public static AnimatorState Of(AnimationClip clip) => new() { Clip = clip };

    public static AnimatorState From(Data data, Binder binder)
    {
        // Source is set ahead of Read, since Animator reports an unknown next state through it.
        var state = new AnimatorState { Source = data.Source };
        binder.Library.Try(data.Source, () => state.Read(data, binder));
        return state;
    }

    internal override void Read(Data data, Binder binder)
    {
        // Plain text is short for a map with nothing but "clip". A map is copied, because Take
        // removes each key it reads and would otherwise empty the data itself.
        var rest =
            data.Text == null || data.IsNull
                ? new OrderedDictionary<string, Data>(data.AsMap())
                : new() { ["clip"] = data };
        T Take<T>(string key, T fallback) => rest.Remove(key, out var value) ? binder.Read<T>(value) : fallback;

        Triggers = Take("trigger", Triggers);
        When = Take("when", When);
        Unless = Take("unless", Unless);
        Next = Take("next", Next);
        Blend = Take("blend", Blend);
        Speed = Take("speed", Speed);
        SpeedBy = Take("speedBy", SpeedBy);
        if (rest.Remove("behaviours", out var behaviours))
            Behaviours = [.. behaviours.AsList().Select(name => NewBehaviour(name, binder))];
        // Of "speed", "next" and one unknown key, only the last is still in rest here. Without
        // "clip" it is read into this state's own clip; beside "clip" it is an error. A "clip"
        // that reads as null leaves the empty clip in place.
        if (!rest.Remove("clip", out var clip))
            Clip.Read(new Data(data.Source) { Map = rest }, binder);
        else if (rest.Count > 0)
            throw data.Source.Problem($"'{rest.Keys.First()}' belongs in the clip that this state names");
        else
            Clip = binder.Read<AnimationClip?>(clip) ?? Clip;
    }

    /// <summary>
    /// The name of an asset kind that is no StateBehaviour is refused like an unknown one. The type
    /// needs a public constructor without parameters.
    /// </summary>
    private static StateBehaviour NewBehaviour(Data name, Binder binder) =>
        binder.Library.Vocabulary.AssetKinds.GetValueOrDefault(name.AsText()) is { } type
        && type.IsAssignableTo(typeof(StateBehaviour))
            ? (StateBehaviour)Activator.CreateInstance(type)!
            : throw name.Source.Problem($"there is no state behaviour '{name.Text}'");
}
