namespace Core.Entities;

/// <summary>Hides an object. A tap makes the box go up in a puff and leaves the object in its place.</summary>
public class GiftBox : IOSimpleTap
{
    private const float SuspenseSeconds = 0.5f;

    /// <summary>The puff lasts twice this long, and the gift appears in the middle of it.</summary>
    private const float HalfPoofSeconds = 0.1f;
    private const float GiftZ = -0.2f;

    public Animator? PoofAnim;

    /// <summary>The hidden object. A starting file gives it under the same name, so that it has a GUID.</summary>
    public Node? giftObj;

    private Routine? opening;
    private bool isSpent;

    private IObject? Gift => giftObj.OrNull()?.Get<IObject>();

    public override void Init()
    {
        base.Init();
        id = ID.FOOD;
        onReleaseFilter.AddInteractors(ID.GROUNDSURFACE, ID.CONVEYOR_BELT, ID.DUSTBIN, ID.GAP);
    }

    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        if (opening is { IsDone: false })
            return true;
        base.OnTap(worldPos, pointerId);
        opening = StartRoutine(Open());
        return true;
    }

    public override JSONNode? ToJSON(JSONNode? node)
    {
        if (isSpent)
            return null;
        node = base.ToJSON(node);
        if (Gift is { } gift && SceneWriter.ItemOf(gift) is { } item)
            node?["giftObj"] = item;
        return node;
    }

    public override void FromJSON(JSONNode node)
    {
        if (!node.Has("giftObj") || iSystem.RestoreChildren(new JSONArray([node["giftObj"]]), this) is not [var gift])
            return;
        giftObj = gift.Node;
        giftObj.SetActive(false);
    }

    private IEnumerator Open()
    {
        yield return Wait.Seconds(SuspenseSeconds);
        PoofAnim?.Play("anim0");
        yield return Wait.Seconds(HalfPoofSeconds);
        // The box gives up its place on a seat or a scale, so that the gift can settle into it.
        isSpent = true;
        SetParent(null);
        if (Gift is { } gift)
            Reveal(gift);
        yield return Wait.Seconds(HalfPoofSeconds);
        Node.Destroy();
    }

    private void Reveal(IObject gift)
    {
        gift.SetParent(null);
        gift.Node.SetActive(true);
        iSystem.Adopt(gift);
        gift.StartPosition = gift.Position = new Vector3(Position.X, gift.PositionAfterSettingBottom(Bottom).Y, GiftZ);
        gift.OnReleased();
    }
}
