namespace Core.Entities;

/// <summary>Holds whatever fits into it, carries it along, and saves it with itself.</summary>
public abstract class IOContainer : IObject
{
    public bool MatchWidth = true;
    public bool MatchHeight = true;
    public bool MatchArea = true;
    public string? pickSound;
    public string? dropSound;

    /// <summary>Contents go under this node: its height is the container's floor, and its depth is theirs.</summary>
    public Node slot = null!;

    /// <summary>When given, contents slide to within this width, so that the box can be wider than the picture.</summary>
    public float innerWidth;

    /// <summary>The contents, in the order they came.</summary>
    public readonly List<IObject> Child = [];

    public override void Init()
    {
        if (isStatic)
            return;
        pickSound = iSystem.Audio.GetAudioKey(pickSound, "book impact");
        dropSound = iSystem.Audio.GetAudioKey(dropSound, "light object drop impact");
    }

    public override bool OnHandleInteractee(IObject interactee)
    {
        var place = PlaceFor(interactee);
        if (
            !Fits(interactee)
            || Node.IsAtOrBelow(interactee.Node)
            || WasLeftElsewhere(interactee, place)
            || WasWrittenOutside(interactee)
        )
            return false;
        var landing =
            interactee.Bottom < Top
                ? LerpFunction.GetGlideFunction()
                : LerpFunction.GetLerpFunction(Easing.EaseOutBounce, Clock.Delta);
        interactee.SetParent(this, slot);
        // In the slot's own space, so that a container snatched up meanwhile takes the falling thing along.
        interactee.MoveTo(slot.ToLocal(place), landing, isLocal: true);
        Child.Add(interactee);
        slot.RestackChildren();
        return true;
    }

    public override void OnChildRemoved(IEntity child) => Child.RemoveAll(content => content == child);

    /// <summary>A finger on something inside is left to that thing.</summary>
    public override IObject? OnPointerDown(Vector2 worldPoint, int pointerId)
    {
        if (isStatic || Child.Exists(content => content.IsActiveAndEnabled && content.IsOverlapPoint(worldPoint)))
            return null;
        PlaySound(pickSound);
        return base.OnPointerDown(worldPoint, pointerId);
    }

    public override void PlayGroundHitSound() => PlaySound(dropSound);

    public override JSONNode? ToJSON(JSONNode? node)
    {
        node = base.ToJSON(node) ?? new JSONObject();
        node["name"] = Name;
        node["children"] = SceneWriter.ItemsOf(
            Child.Where(content => content.Exists() && content.Node.ActiveSelf && content.Node.Parent == slot)
        );
        return node;
    }

    public override void FromJSON(JSONNode node) =>
        Child.AddRange(iSystem.RestoreChildren(node["children"], this, slot));

    /// <summary>
    /// While the scene is restored, a thing that the scene file wrote with its depth was not inside: a container writes
    /// what it holds itself. Only a starting file, which leaves the depth out, puts things in by where they lie.
    /// </summary>
    private bool WasWrittenOutside(IObject interactee) => iSystem.IsRestoring && interactee.HasSavedDepth;

    private bool Fits(IObject interactee)
    {
        var size = interactee.InteracteeCollider.Bounds.Size;
        return (!MatchHeight || size.Y <= Height)
            && (!MatchWidth || size.X <= Width)
            && (!MatchArea || size.X * size.Y <= Width * Height)
            && interactee.Left >= Left
            && interactee.Right <= Right;
    }

    private Vector3 PlaceFor(IObject interactee)
    {
        var place = interactee.PositionAfterSettingBottom(slot.Position.Y).SetZ(slot.Position.Z);
        if (innerWidth <= 0)
            return place;
        var leeway = Math.Max(0, innerWidth - interactee.Width) / 2;
        return place.SetX(Math.Clamp(place.X, slot.Position.X - leeway, slot.Position.X + leeway));
    }
}
