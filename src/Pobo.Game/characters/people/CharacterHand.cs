namespace Character;

/// <summary>Follows a fist and holds one object in it.</summary>
public class CharacterHand : CharacterPart
{
    private const string Body = "Rig/Body_Transform/Body_Anim/";
    private const string LeftFist =
        Body + "Left_Front_UpperHand_Transform/LUHand_Anim/LLHand_Transform/LLHand_Anim/LFIST_Transform";
    private const string RightFist =
        Body + "Right_Front_UpperHand_Transform/RUHand_Anim/RLHand_Transform/RLHand_Anim/RFIST_Transform";
    private const float ClosingStep = 0.2f;
    private const string HeldItem = "item";
    private const float PuffSeconds = 1;

    /// <summary>Degrees that are added to the fist's.</summary>
    public float rotationalOffset;
    public bool isLeftHand;

    private IObject? child;

    /// <summary>What is held, while a special animation hides it.</summary>
    private IObject? hiddenChild;
    private float layerWeight;
    private Node followHand = null!;
    private bool callingFromJSON;

    /// <summary>The baby or pet that the file says was held. It lives in the scene's tab, which brings it back.</summary>
    private string? awaitedPassenger;

    public bool IsLeftHand => isLeftHand;

    public IObject? Held => child.OrNull() ?? hiddenChild.OrNull();

    private int AnimLayer =>
        isLeftHand ? CharacterBehaviour.LEFT_HAND_ANIM_LAYER : CharacterBehaviour.RIGHT_HAND_ANIM_LAYER;

    public override void Init()
    {
        id = ID.CHARACTER_HAND;
        var path = isLeftHand ? LeftFist : RightFist;
        followHand =
            character.Node.Find(path) ?? throw new InvalidOperationException($"{character.Name} has no bone {path}.");
    }

    public override void ReInitialize(CharacterBehaviour character)
    {
        base.ReInitialize(character);
        layerWeight = character.animator.GetLayerWeight(AnimLayer);
        var glove = isLeftHand
            ? LeftFist + "/LFIST_Anim/LGLOVE_Switchable"
            : RightFist + "/RFIST_Anim/RGLOVE_Switchable";
        character.Node.Find(glove)?.Get<SpriteRenderer>()?.Sprite = null;
    }

    public override void IEUpdate()
    {
        Node.Position = followHand.Position;
        // Lying in bed, the fist is turned with the body, but a teddy held up out of the blanket stands upright.
        var fistAngle = character.StateName == CharacterState.SLEEP ? 0 : followHand.Angle;
        Node.Angle = fistAngle + rotationalOffset;
        var weight = child.Exists() ? Math.Min(layerWeight + ClosingStep, 1) : 0;
        if (weight != layerWeight)
            character.animator.SetLayerWeight(AnimLayer, layerWeight = weight);
    }

    public override bool OnHandleInteractee(IObject interactee)
    {
        var isOutOfReach = !character.InteracteeCollider.Enabled || (character.inPalette && !callingFromJSON);
        if (isOutOfReach || child.Exists() || Node.IsAtOrBelow(interactee.Node))
            return false;
        interactee.SetParent(this);
        var grip = RestPoint.InHand(interactee, isLeftHand);
        if (callingFromJSON)
        {
            interactee.StopMoving();
            interactee.LocalPosition = grip;
        }
        else
            interactee.MoveTo(grip, isLocal: true);
        var angle = interactee.Node.Get<RestPoint>()?.rotationInDegrees ?? 0;
        interactee.Node.LocalAngle = isLeftHand ? -angle : angle;
        child = interactee;
        interactee.LocalScaleLerped = interactee.OwnScale;
        Stub.LogEvent("Placed_On_Character", "Entity", isLeftHand ? "L_Hand" : "R_Hand", "Object", interactee.Name);
        return true;
    }

    public virtual bool OnNearbyInteractee(IOSimple interactee) => false;

    public override void OnChildRemoved(IEntity removed)
    {
        if (removed != child)
            return;
        character.Unfade(child.Node);
        child.LocalScaleLerped = child.OwnScale;
        child.LocalRotation = Quaternion.Identity;
        child = null;
    }

    /// <summary>Hides what is held, with a puff, or brings it back. A hand takes nothing meanwhile.</summary>
    public void SetActiveChild(bool status)
    {
        MainCollider.Enabled = status;
        if (status && hiddenChild.OrNull() is { } hidden)
        {
            Puff();
            hiddenChild = null;
            hidden.Node.SetActive(true);
            OnHandleInteractee(hidden);
        }
        else if (!status && child.Exists() && IsActiveAndEnabled)
        {
            Puff();
            hiddenChild = child;
            child.Node.SetActive(false);
            OnChildRemoved(child);
        }
    }

    public override JSONNode? ToJSON(JSONNode? node)
    {
        if (Held is not { } held)
            return node;
        node ??= new JSONObject();
        node["child"] = (held as PaletteObject)?.PreferredGuid ?? held.TemplateGuid;
        // A thing keeps its own state too: what lies in a basket, what fills a glass.
        if (held is not PaletteObject && held.ToJSON(null) is JSONObject item)
            node[HeldItem] = item;
        return node;
    }

    public override void FromJSON(JSONNode node)
    {
        var guid = node["child"].AsText;
        // A hand holds only what was shipped.
        if (AssetLoader.instance?.GetPathFromGUID(guid) is not { } path)
            return;
        var template = AssetLoader.instance.LoadAssetByPath<IObject>(path);
        if (template is PaletteObject)
            awaitedPassenger = guid;
        else if (template != null)
            HoldAgain(Restored(template, node[HeldItem]));
    }

    /// <summary>
    /// A copy of the thing as it was saved, with what lay in it. It comes back where it was held, so that its contents
    /// keep their places in it as it moves to the hand.
    /// </summary>
    private IObject Restored(IObject template, JSONNode item)
    {
        var copy = iSystem.Spawn(template, InteractiveSystem.PositionOf(item) ?? Node.Position);
        if (item is JSONObject)
            copy.FromJSON(item);
        return copy;
    }

    /// <summary>Takes back the baby or pet that it held, if that is among those who have come to the scene with it.</summary>
    internal void TakeBackPassenger(List<PaletteObject> present)
    {
        if (present.Find(other => other.PreferredGuid == awaitedPassenger && other.Parent == null) is { } passenger)
            HoldAgain(passenger);
        awaitedPassenger = null;
    }

    private void HoldAgain(IObject held)
    {
        callingFromJSON = true;
        OnHandleInteractee(held);
        callingFromJSON = false;
    }

    private void Puff()
    {
        if (
            SceneBuilder.Instance?.characterPalette?.animationSelector?.poofEffect?.Copy(
                position: Node.Position.SetZ(InteractiveSystem.DRAG_Z_ORDER),
                angle: 0
            )
            is not { } puff
        )
            return;
        puff.Play();
        puff.Node.Destroy(afterSeconds: PuffSeconds);
    }
}
