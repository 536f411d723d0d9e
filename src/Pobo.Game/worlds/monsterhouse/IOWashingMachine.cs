namespace Fablewick.MonsterHouse;

/// <summary>
/// A washing machine, shut (0) or open (1). Shut with clothes inside, it washes them, opens by itself and shows them
/// again. What it holds is kept across a visit.
/// </summary>
public class IOWashingMachine : IOSimpleTap
{
    private const string HeldKey = "held";
    private const float RestSeconds = 0.5f;

    public IEClothsHolder? holder;

    private Animator? anim;
    private Node? animMachine;
    private Node? machinStatic;

    public override void Init()
    {
        id = ID.WASHING_MACHINE;
        holder ??= Node.Parent?.GetInChildren<IEClothsHolder>(includeInactive: true);
        holder?.MainCollider.Enabled = false;
        animMachine = Node.Find("AnimMachine");
        machinStatic = Node.Find("ImageMachine");
        anim = animMachine?.Get<Animator>();
    }

    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        base.OnTap(worldPos, pointerId);
        TryPlayAnimation(new Vector3(worldPos, 0), pointerId);
        return true;
    }

    public override bool OnObstructInteractee(IObject interactee) => DropInFront(interactee);

    public void TryPlayAnimation(Vector3 wP, int pI)
    {
        if (currentState != 0)
        {
            SetAllActive(true);
            return;
        }
        holder?.MainCollider.Enabled = false;
        if (holder == null || !holder.IsOccupied())
            return;
        animMachine?.SetActive(true);
        machinStatic?.SetActive(false);
        holder.Node.SetActive(false);
        MainCollider.Enabled = TouchCollider.Enabled = false;
        StartRoutine(Wait(wP, pI, Wash.Start(anim)));
    }

    public void SetAllActive(bool status)
    {
        holder?.MainCollider.Enabled = status;
        machinStatic?.SetActive(status);
        holder?.Node.SetActive(status);
        animMachine?.SetActive(!status);
    }

    /// <summary>The state, and the thing in the holder, which could not find its way in again while the machine is shut.</summary>
    public override JSONNode? ToJSON(JSONNode? node)
    {
        node = base.ToJSON(node);
        if (node != null && Held() is { } held && SceneWriter.ItemOf(held) is { } item)
            node[HeldKey] = item;
        return node;
    }

    public override void FromJSON(JSONNode node)
    {
        base.FromJSON(node);
        holder?.Node.SetActive(true);
        var held =
            holder != null && node.Has(HeldKey) ? iSystem.RestoreChildren(new JSONArray([node[HeldKey]]), holder) : [];
        // A wash that was broken off by leaving the scene has finished meanwhile.
        if (held.Count > 0 && currentState == 0)
        {
            currentState = 1;
            UpdateState();
        }
        SetAllActive(currentState != 0);
        if (currentState == 0)
            holder?.Node.SetActive(true);
        MainCollider.Enabled = TouchCollider.Enabled = true;
    }

    private IObject? Held() =>
        holder == null
            ? null
            : holder.Node.Children.Select(child => child.Get<IObject>()).FirstOrDefault(held => held != null);

    private IEnumerator Wait(Vector3 wP, int pI, Wait washed)
    {
        yield return washed;
        OnTap(wP.XY, pI);
        yield return global::Pobo.Engine.Wait.Seconds(RestSeconds);
        MainCollider.Enabled = TouchCollider.Enabled = true;
    }
}
