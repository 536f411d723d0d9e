namespace Airport2;

/// <summary>
/// The gift-wrapping counter. Whatever is let go onto it vanishes in a puff and comes back as a wrapped gift box, which
/// opens again when tapped. Once it has wrapped, the counter stays where it is.
/// </summary>
public class IOGiftPaper : IOSimple
{
    private const float SecondsToPoof = 0.5f;
    private const float SecondsToBox = 1;
    private const float HiddenZ = 0.1f;

    /// <summary>A gift that comes out of its box lands this far in front of the table, on the floor.</summary>
    private const float InFront = 0.5f;
    private static readonly Vector3 BoxPlace = new(0, 2, -0.2f);

    /// <summary>Where a thing stands while it is wrapped, in the counter's space.</summary>
    public float localY;
    public float localZ;

    public Animator? PoofAnim;
    public string? PoofSound;

    /// <summary>The boxes, taken in turn, the second first.</summary>
    public GiftBox[] GiftBox = [];

    /// <summary>The box that was used last.</summary>
    public int countImg;

    /// <summary>The box made last.</summary>
    [Transient]
    public GiftBox? giftBox;

    /// <summary>What is on its way into a box. A visit that ends meanwhile finds it wrapped.</summary>
    private readonly List<IObject> wrapping = [];

    /// <summary>The boxes made here. What comes out of one is not wrapped again at once.</summary>
    private readonly List<GiftBox> boxes = [];

    public override void Init()
    {
        base.Init();
        id = ID.GIFTPAPER;
        PoofSound = iSystem.Audio.GetAudioKey(PoofSound, null);
    }

    /// <summary>It never follows a finger.</summary>
    public override void IUpdate() { }

    public override bool OnHandleInteractee(IObject interactee)
    {
        if (interactee.Bottom < Bottom)
            return false;
        if (iSystem.IsRestoring)
            return TakeBackBox(interactee);
        boxes.RemoveAll(box => !box.Exists());
        if (boxes.Exists(box => box.giftObj == interactee.Node))
            return LetOut(interactee);
        // A box of its own that is tapped or let go again goes back to its place, unwrapped once more only when it opens.
        if (interactee is GiftBox own && boxes.Contains(own))
            return PutBack(own);
        interactee.SetParent(this);
        var landing = LerpFunction.GetLandingFunction(interactee, Top);
        interactee.MoveTo(new Vector3(interactee.LocalPosition.X, localY, localZ), landing, isLocal: true);
        interactee.TouchCollider.Enabled = false;
        TouchCollider.Enabled = false;
        StartRoutine(Wrap(interactee));
        return true;
    }

    public override JSONNode? ToJSON(JSONNode? node)
    {
        node = base.ToJSON(node);
        wrapping.RemoveAll(thing => !thing.Exists() || thing.Parent != this);
        if (node != null && wrapping.Count > 0)
            node["wrapping"] = SceneWriter.ItemsOf(wrapping);
        return node;
    }

    public override void FromJSON(JSONNode node)
    {
        foreach (var thing in iSystem.RestoreChildren(node["wrapping"], this))
        {
            thing.Node.SetActive(false);
            MakeGiftBox(thing);
        }
    }

    private IEnumerator Wrap(IObject thing)
    {
        wrapping.Add(thing);
        yield return Wait.Seconds(SecondsToPoof);
        thing.TouchCollider.Enabled = true;
        thing.Node.SetActive(false);
        PoofAnim?.Play("anim0");
        PlaySound(PoofSound);
        for (var time = 0f; time < SecondsToBox; time += Clock.Delta)
            yield return null;
        if (thing.Exists() && wrapping.Remove(thing))
            MakeGiftBox(thing);
    }

    private void MakeGiftBox(IObject thing)
    {
        if (GiftBox.Length == 0)
            return;
        countImg = (countImg + 1) % GiftBox.Length;
        var template = GiftBox[countImg];
        var box = iSystem.Spawn(template, thing.Position);
        box.Node.Name = template.Name;
        box.SetParent(thing.Parent);
        thing.SetParent(box);
        box.giftObj = thing.Node;
        thing.Position = thing.Position.SetZ(HiddenZ);
        Stub.LogEvent("GiftBoxCreated ", $"{box.Name} created for {thing}");
        box.LocalPosition = BoxPlace;
        giftBox = box;
        boxes.Add(box);
        // The counter has wrapped, and is fixed from now on.
        TouchCollider.Enabled = false;
    }

    /// <summary>On the way back into the scene, a box that stood on the counter is put there again, and nothing is wrapped.</summary>
    private bool TakeBackBox(IObject interactee)
    {
        if (interactee is not GiftBox box || WasLeftElsewhere(box, Node.ToWorld(BoxPlace)))
            return false;
        boxes.Add(box);
        return PutBack(box);
    }

    private bool PutBack(GiftBox box)
    {
        box.SetParent(this);
        box.MoveTo(BoxPlace, isLocal: true);
        TouchCollider.Enabled = false;
        return true;
    }

    /// <summary>A gift that has just been unwrapped on the table hops down in front of it.</summary>
    private bool LetOut(IObject gift)
    {
        var foot = Bottom - InFront;
        gift.DropTo(foot, iSystem.mainGround?.GetZOrder(foot) ?? Position.Z - 1);
        return true;
    }
}
