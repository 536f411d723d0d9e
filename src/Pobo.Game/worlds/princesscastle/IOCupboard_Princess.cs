using Fablewick.MonsterHouse;

namespace PrincessCastle;

/// <summary>
/// A cupboard whose shelves show once its doors are open, and hide before they shut. What stands on the shelves is
/// saved with it.
/// </summary>
public class IOCupboard_Princess : IOCupboardDoor
{
    private const float ShelvesHideSeconds = 0.3f;

    [Transient]
    public Node? shelvesGO;

    public override void Init()
    {
        base.Init();
        shelvesGO = Node.Find("Shelves");
    }

    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        if (IsOnAChild(worldPos))
            return false;
        currentState++;
        UpdateState();
        isDoorOpen = currentState == 1;
        return true;
    }

    public override void UpdateState()
    {
        base.UpdateState();
        var closing = isDoorOpen;
        CallAfter(closing ? ShelvesHideSeconds : delay, () => shelvesGO?.SetActive(isDoorOpen));
    }

    public override JSONNode? ToJSON(JSONNode? node)
    {
        node = base.ToJSON(node);
        // Behind shut doors the shelves are switched off, and so is all that stands on them.
        node?["shelves"] = new JSONArray(
            Shelves.Select(shelf => new JSONObject { ["children"] = SceneWriter.ItemsOf(ThingsOn(shelf)) })
        );
        return node;
    }

    public override void FromJSON(JSONNode node)
    {
        base.FromJSON(node);
        // A cupboard left open is open on the next visit, with its shelves showing.
        isDoorOpen = currentState == 1;
        shelvesGO?.SetActive(isDoorOpen);
        foreach (var (shelf, saved) in Shelves.Zip(node["shelves"].Items))
        {
            if (saved is not { IsNull: false })
                continue;
            // Behind shut doors nothing settles by itself: each is put in its place on its shelf.
            foreach (var thing in iSystem.RestoreChildren(saved["children"], shelf))
                if (shelf is IEShelf_Princess castleShelf)
                    castleShelf.HandleInteractee(thing, castleShelf.localY);
        }
    }

    private static IEnumerable<IObject> ThingsOn(IEGroundSurface shelf) =>
        shelf.Node.Children.Select(child => child.Get<IObject>()).OfType<IObject>();

    /// <summary>The shelves themselves, and not the top of a plate or tray that stands on one.</summary>
    private List<IEGroundSurface> Shelves =>
        [.. shelvesGO?.Children.Select(child => child.Get<IEGroundSurface>()).OfType<IEGroundSurface>() ?? []];
}
