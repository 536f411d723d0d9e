/*
 * Joins what clips key for one property of a node with what the game sets on it. Of takes the
 * node's present value as the rest, Apply combines a keyed value with that rest and writes the
 * result, and FollowGame finds what the game has changed since by comparing the node with the
 * value last written. FollowGame belongs before Apply in a pose, or Apply may overwrite a change
 * before it is noticed.
 */
namespace Pobo.Engine;

/// <summary>One property of one node that clips key, and the value it goes back to when none does.</summary>
internal sealed class Channel
{
    public Node Node = null!;
    public KeyedProperty Property;

    // These are copied along with the node, so that a copy made in mid-swing still knows its rest.
    public KeyValue Rest;
    public KeyValue Written;
    /// <summary>
    /// As of the last Apply; FollowGame uses it to judge a change made after that pose.
    /// </summary>
    public bool IsDriven;

    /// <summary>The keyed value that leaves the property at rest.</summary>
    public KeyValue Neutral =>
        IsAdded ? default
        : IsScale ? KeyValue.Of(1)
        : Rest;

    private bool IsPosition => Property is KeyedProperty.X or KeyedProperty.Y or KeyedProperty.Z;
    /// <summary>
    /// Positions and angles are added to the rest and scales multiply it; every other property is
    /// replaced by its key.
    /// </summary>
    private bool IsAdded => IsPosition || Property == KeyedProperty.Angle;
    private bool IsScale => Property is KeyedProperty.ScaleX or KeyedProperty.ScaleY;

    public static Channel Of(Node node, Track track)
    {
        var lacksPicture = track.Property switch
        {
            KeyedProperty.Alpha or KeyedProperty.Tint => node.Get<Renderer>() == null,
            KeyedProperty.Sprite => node.Get<ISpriteHolder>() == null,
            _ => false,
        };
        if (lacksPicture)
            throw track.Source.Problem($"'{node.Name}' has no picture whose {track.Property} could be keyed");
        var channel = new Channel { Node = node, Property = track.Property };
        // Both start equal, so the first FollowGame finds a change only if the game has made one.
        channel.Rest = channel.Written = channel.Read();
        return channel;
    }

    /// <summary>What the game has set since the last pose is the new rest, but a keyed angle or scale stays the clip's.</summary>
    public void FollowGame()
    {
        var now = Read();
        if (now == Written)
            return;
        // A driven position moves its rest by as much as the game moved the node. With a rest of
        // 10 and a key of 3, 13 was written; the game sets 15, the rest becomes 10 + 15 - 13 = 12,
        // and the same key gives 15 again.
        if (IsDriven && IsPosition)
            Rest = KeyValue.Of(Rest.Number + now.Number - Written.Number);
        else if (!IsDriven || !(IsAdded || IsScale))
            Rest = now;
        // Needed even where the rest stays: Apply then sees that a driven angle differs from the
        // clip's and writes it back.
        Written = now;
    }

    public void Apply(KeyValue keyed, bool isDriven)
    {
        IsDriven = isDriven;
        // A rest of 2 with a key of 1.5 gives a scale of 3, but a position of 3.5. Active is a
        // number while clips blend, and counts as on from 0.5.
        var value =
            IsAdded ? KeyValue.Of(Rest.Number + keyed.Number)
            : IsScale ? KeyValue.Of(Rest.Number * keyed.Number)
            : Property == KeyedProperty.Active ? KeyValue.Of(keyed.Number >= 0.5f)
            : keyed;
        if (value != Written && Node.Exists())
            Write(Written = value);
    }

    /// <summary>
    /// The fallbacks serve a node that has lost its picture since Of checked for it. A property
    /// without an arm of its own is read as the active flag, so a new one needs an arm here and in
    /// Write.
    /// </summary>
    private KeyValue Read() =>
        Property switch
        {
            KeyedProperty.X => KeyValue.Of(Node.LocalPosition.X),
            KeyedProperty.Y => KeyValue.Of(Node.LocalPosition.Y),
            KeyedProperty.Z => KeyValue.Of(Node.LocalPosition.Z),
            KeyedProperty.Angle => KeyValue.Of(Node.LocalAngle),
            KeyedProperty.ScaleX => KeyValue.Of(Node.LocalScale.X),
            KeyedProperty.ScaleY => KeyValue.Of(Node.LocalScale.Y),
            KeyedProperty.Alpha => KeyValue.Of(Node.Get<Renderer>()?.Color.A ?? 0),
            KeyedProperty.Tint => KeyValue.Of(Node.Get<Renderer>()?.Color ?? default),
            KeyedProperty.Sprite => KeyValue.Of(Node.Get<ISpriteHolder>()?.Sprite),
            _ => KeyValue.Of(Node.ActiveSelf),
        };

    private void Write(KeyValue value)
    {
        var number = value.Number;
        // csharpier-ignore
        switch (Property)
        {
            // The other axes are kept as they are, since each has a channel of its own.
            case KeyedProperty.X: Node.LocalPosition = Node.LocalPosition with { X = number }; break;
            case KeyedProperty.Y: Node.LocalPosition = Node.LocalPosition with { Y = number }; break;
            case KeyedProperty.Z: Node.LocalPosition = Node.LocalPosition with { Z = number }; break;
            case KeyedProperty.Angle: Node.LocalAngle = number; break;
            case KeyedProperty.ScaleX: Node.LocalScale = Node.LocalScale with { X = number }; break;
            case KeyedProperty.ScaleY: Node.LocalScale = Node.LocalScale with { Y = number }; break;
            case KeyedProperty.Active: Node.SetActive(number > 0); break;
            case KeyedProperty.Sprite: Node.Get<ISpriteHolder>()?.Sprite = value.Sprite; break;
            case KeyedProperty.Alpha when Node.Get<Renderer>() is { } picture:
                picture.Color = picture.Color.WithAlpha(number);
                break;
            // Alpha is taken from the picture and not from the key, so that a tint does not undo
            // what the alpha channel wrote.
            case KeyedProperty.Tint when Node.Get<Renderer>() is { } picture:
                picture.Color = new Color(value.Numbers.X, value.Numbers.Y, value.Numbers.Z, picture.Color.A);
                break;
        }
    }
}
