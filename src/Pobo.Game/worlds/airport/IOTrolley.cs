using System.Globalization;

namespace Fablewick.Airport2;

/// <summary>
/// A luggage trolley or a cart that rolls only sideways, between the ends of its track and at its own depth. What is let
/// go onto it rides on its deck.
/// </summary>
public class IOTrolley : IOSimple
{
    public Node leftLimit = null!;
    public Node rightLimit = null!;

    /// <summary>The deck, above the trolley's bottom.</summary>
    public float localBottom = 1;

    /// <summary>The nearest a load stands in front of the trolley; the farthest is 0.2 behind that.</summary>
    public float localZ = -0.1f;

    [Transient]
    public float origZ;

    [Transient]
    public float leftLimitX;

    [Transient]
    public float rightLimitX;

    public override void Init()
    {
        id = ID.TROLLEY;
        onReleaseFilter.AddInteractors(ID.GROUND, ID.CHARACTER, ID.GAP);
        speedMultiplier.Y = 0;
        origZ = iSystem.mainGround?.GetZOrder(Bottom) ?? Position.Z;
        Position = Position.SetZ(origZ);
        (leftLimitX, rightLimitX) = (leftLimit.Position.X, rightLimit.Position.X);
    }

    public override void IUpdate()
    {
        if (!TryFollowFinger(out var step))
            return;
        Position = new Vector3(Math.Clamp(Position.X + step.X, leftLimitX, rightLimitX), Position.Y + step.Y, origZ);
    }

    /// <summary>When the camera scrolls under the finger, the trolley catches up along its track only.</summary>
    public override void AutoScrolled()
    {
        var before = Position;
        base.AutoScrolled();
        Position = new Vector3(Math.Clamp(Position.X, leftLimitX, rightLimitX), before.Y, origZ);
    }

    public override void OnMoved(Vector2 moveVector)
    {
        base.OnMoved(moveVector);
        Log.Debug($"Trolley moved by {moveVector.X}");
    }

    public override void OnSelected()
    {
        base.OnSelected();
        Position = Position.SetZ(origZ);
    }

    public override bool OnHandleInteractee(IObject interactee)
    {
        var deck = interactee.PositionAfterSettingBottom(Bottom + localBottom);
        // On the way back into the scene, it takes only what was left riding on it.
        if (WasLeftElsewhere(interactee, deck.SetZ(interactee.Position.Z)))
            return false;
        interactee.SetParent(this);
        interactee.MoveTo(deck.SetZ(Position.Z + Chance.Range(localZ - 0.2f, localZ)));
        return true;
    }

    /// <summary>The track lies where it did, wherever the trolley was left on it.</summary>
    public override JSONNode? ToJSON(JSONNode? node)
    {
        node = base.ToJSON(node);
        node?["leftLimitX"] = leftLimitX.ToString(CultureInfo.InvariantCulture);
        node?["rightLimitX"] = rightLimitX.ToString(CultureInfo.InvariantCulture);
        return node;
    }

    public override void FromJSON(JSONNode node)
    {
        if (node["leftLimitX"].AsNumber is { } left && node["rightLimitX"].AsNumber is { } right)
            (leftLimitX, rightLimitX) = (left, right);
    }
}
