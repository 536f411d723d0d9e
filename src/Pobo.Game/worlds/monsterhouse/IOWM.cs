namespace Fablewick.MonsterHouse;

/// <summary>
/// A simpler washing machine: each tap shows its next door. Open, it takes one towel; shut with the towel inside, it
/// washes, hiding the towel, and opens again by itself. The towel in it is kept across a visit.
/// </summary>
public class IOWM : IObject
{
    private const string TowelKey = "towel";

    /// <summary>Where the towel's rest point goes, in the machine's space.</summary>
    public Vector3 holdPoint;

    /// <summary>A picture for each state; the first is shut.</summary>
    public Node[] states = [];
    public Node? animObject;
    public Node? stillObject;
    public Vector2 openColliderOffset;
    public Vector2 openColliderSize;

    /// <summary>The towel inside, when there is one.</summary>
    [Transient]
    public IOTowel? towel;

    private int currentState;
    private Vector2 closeColliderOffset;
    private Vector2 closeColloderSize;
    private Animator? anim;

    public bool IsOpen => currentState != 0;

    public override void Init()
    {
        id = ID.WASHING_MACHINE;
        MainCollider.Enabled = false;
        anim = animObject?.Get<Animator>();
        closeColliderOffset = TouchCollider.Offset;
        closeColloderSize = (TouchCollider as BoxCollider2D)?.Size ?? Vector2.Zero;
    }

    /// <summary>Only while it is open, and only one towel.</summary>
    public override bool OnHandleInteractee(IObject interactee)
    {
        if (
            interactee is not IOTowel offered
            || !IsOpen
            || IsHolder()
            || WasLeftElsewhere(offered, Node.ToWorld(RestPoint.Align(offered, holdPoint)))
        )
            return false;
        TakeIn(offered);
        return true;
    }

    public override void OnChildRemoved(IEntity child)
    {
        if (child == towel)
            towel = null;
    }

    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        TryPlayAnimation();
        return true;
    }

    public void TryPlayAnimation()
    {
        currentState++;
        if (states.Length > 0)
        {
            currentState %= states.Length;
            for (var i = 0; i < states.Length; i++)
                states[i].SetActive(i == currentState);
        }
        if (currentState != 0)
        {
            // Open, a towel can go in, and the one inside can be taken out.
            MainCollider.Enabled = true;
            towel?.Node.SetActive(true);
            return;
        }
        SetTouchCollider(closeColliderOffset, closeColloderSize);
        MainCollider.Enabled = false;
        if (!IsHolder())
            return;
        // Busy, as the other machine is: a tap waits for the wash to end.
        SetAllActive(false);
        TouchCollider.Enabled = false;
        towel?.Node.SetActive(false);
        StartRoutine(Wait(Wash.Start(anim)));
    }

    public void SetTouchCollider(Vector2 offset, Vector2 size) => TouchCollider.SetBox(offset, size);

    /// <summary>Whether a towel lies directly in it.</summary>
    public bool IsHolder() => Node.Children.Any(child => child.Get<IOTowel>() != null);

    public void SetAllActive(bool status)
    {
        SetTouchCollider(openColliderOffset, openColliderSize);
        MainCollider.Enabled = status;
        stillObject?.SetActive(status);
        animObject?.SetActive(!status);
    }

    /// <summary>A towel left in it mid-wash comes back washed, in the open machine.</summary>
    public override JSONNode? ToJSON(JSONNode? node)
    {
        if (TemplateGuid != "")
            node = base.ToJSON(node);
        if (towel.Exists() && towel.Parent == this)
            (node ??= new JSONObject())[TowelKey] = SceneWriter.ItemOf(towel) ?? JSONNode.Null;
        return node;
    }

    public override void FromJSON(JSONNode node)
    {
        if (!node.Has(TowelKey) || node[TowelKey].IsNull)
            return;
        foreach (var restored in iSystem.RestoreChildren(new JSONArray([node[TowelKey]]), this))
        {
            if (restored is not IOTowel kept || towel != null)
                continue;
            if (!IsOpen)
                TryPlayAnimation();
            TakeIn(kept);
        }
    }

    private void TakeIn(IOTowel offered)
    {
        towel = offered;
        offered.SetParent(this);
        offered.MoveTo(RestPoint.Align(offered, holdPoint), isLocal: true);
    }

    /// <summary>The still picture comes back, the door opens, and the machine answers taps again.</summary>
    private IEnumerator Wait(Wait washed)
    {
        yield return washed;
        SetAllActive(true);
        TouchCollider.Enabled = true;
        TryPlayAnimation();
    }
}
