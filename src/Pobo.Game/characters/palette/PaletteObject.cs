using System.Globalization;

namespace Character;

/// <summary>Whatever the drawer can hold: people, babies, pets and animals. The palette saves them, never the scene file.</summary>
public class PaletteObject : IObject
{
    private const float BelowFeet = 0.1f;

    /// <summary>In the drawer, as against in the scene.</summary>
    [Transient]
    public bool inPalette;

    /// <summary>The file name of a character that the child has made; empty for a shipped one.</summary>
    [Transient]
    public string CustomizedGuid { get; set; } = "";

    /// <summary>The key by which every file and list knows this one.</summary>
    public virtual string PreferredGuid => CustomizedGuid == "" ? TemplateGuid : CustomizedGuid;

    /// <summary>The babies and pets in its hands.</summary>
    public IEnumerable<PaletteObject> Passengers =>
        Node.GetAllInChildren<PaletteObject>(includeInactive: true).Where(other => other != this);

    protected static CharacterPalette? Palette => SceneBuilder.Instance?.characterPalette;

    public override void Init() { }

    /// <summary>
    /// The pictures that it will show once it is switched on and shown at that many times its own size in the world: its
    /// own, and what a character is to put on then. It may be a template.
    /// </summary>
    public virtual ShownLater ShownAt(float worldSize) => new(Node, worldSize);

    /// <summary>Its own file keeps what it wears and holds, and all that lies in that, where a drawer keeps it.</summary>
    public override bool AnswersForContents => GetISystem()?.gameplay.characterPalette != null;

    public override bool OnHandleInteractee(IObject interactee) => !inPalette;

    public override bool OnObstructInteractee(IObject interactee) => !inPalette;

    public override bool IsReadyToUnload()
    {
        Log.Debug("Refused to unload");
        return false;
    }

    public virtual JSONNode GetSceneStateData(ISystemTab? systemTab) =>
        new JSONObject
        {
            ["pos_x"] = Position.X.ToString(CultureInfo.InvariantCulture),
            ["pos_y"] = Position.Y.ToString(CultureInfo.InvariantCulture),
            ["pos_z"] = Position.Z.ToString(CultureInfo.InvariantCulture),
        };

    /// <summary>Goes to the place of a tab's entry. Without a usable one it lands in the middle of the view.</summary>
    public virtual void PlaceInsideScene(JSONNode node)
    {
        Position = PlaceOf(node) ?? new Vector3(iSystem.CameraPosition, InteractiveSystem.DRAG_Z_ORDER);
        LocalScaleLerped = Vector3.One;
        // So does one that a finger was carrying when the scene was saved.
        if (Position.Z <= InteractiveSystem.DRAG_Z_ORDER && Parent == null)
            OnReleased();
    }

    /// <summary>Leaves for good; the database keeps its state.</summary>
    public virtual void UnloadObject()
    {
        Palette?.database.SaveCharacterState(this);
        Node.SetActive(false);
        GetISystem()?.UnRegisterIEntity(this);
        Node.Destroy();
    }

    /// <summary>Makes it an object of the scene, or an item of the drawer, whose page sees to its touches.</summary>
    public void EnableTouchCollider(bool enable)
    {
        if (GetISystem() is not { } hub)
            return;
        inPalette = !enable;
        if (enable)
            hub.RegisterTouchCollider(TouchCollider, this);
        else
            hub.UnRegisterTouchCollider(TouchCollider);
    }

    /// <summary>Lets an object fall just in front of the feet.</summary>
    private void DropAtFeet(IObject dropped)
    {
        var feet = Bottom - BelowFeet;
        // Upstairs, or up on a seat, the main ground's depth for that height would lie behind the backdrop.
        var inFront = Position.Z - BelowFeet;
        dropped.DropTo(feet, Math.Min(iSystem.mainGround?.GetZOrder(feet) ?? inFront, inFront));
    }

    /// <summary>
    /// Brings what a character takes off down beside its feet, on the side towards the middle of the view, clear of its
    /// legs. There it settles as anything let go there would, and as it will when the scene is visited again.
    /// </summary>
    public void PutDownBeside(IObject dropped)
    {
        var side = Position.X > iSystem.CameraPosition.X ? -1 : 1;
        var place = dropped
            .PositionAfterSettingBottom(Bottom - BelowFeet)
            .SetX(Position.X + side * (Width + dropped.Width) / 2)
            .SetZ(Position.Z - BelowFeet);
        var glide = LerpFunction.GetGlideFunction();
        glide.OnFinish = landed => landed.SettleBeside(this);
        dropped.MoveTo(place, glide);
    }

    /// <summary>What is dropped on someone and not taken falls at their feet. Other characters pass by.</summary>
    protected bool StopAtFeet(IObject interactee)
    {
        // One who is being carried, or is carried by the object itself, stands on nothing.
        var isStanding = !inPalette && !IsSelected && Parent is not CharacterHand && !Node.IsAtOrBelow(interactee.Node);
        if (!isStanding || interactee.id == ID.CHARACTER || interactee.Bottom < Bottom)
            return false;
        DropAtFeet(interactee);
        return true;
    }

    /// <summary>One that has no hub yet joins the nearest above, together with all that its holders hold.</summary>
    protected void JoinHubAbove(IEnumerable<IEntity> holders)
    {
        if (GetISystem() != null)
            return;
        SetISystem();
        foreach (var entity in holders.SelectMany(holder => holder.Node.GetAllInChildren<IEntity>()))
            entity.SetISystem();
    }

    /// <summary>Older files hold "pos": three numbers, or three pairs of a whole part and its digits.</summary>
    private static Vector3? PlaceOf(JSONNode entry)
    {
        var pos = entry["pos"];
        float? Pair(int first) =>
            ((JSONNode)$"{pos[first].AsText}.{pos[first + 1].AsText?.Replace(",", "").Replace(".", "")}").AsNumber;
        var place = !entry.Has("pos")
            ? (entry["pos_x"].AsNumber, entry["pos_y"].AsNumber, entry["pos_z"].AsNumber)
            : pos.Count switch
            {
                3 => (pos[0].AsNumber, pos[1].AsNumber, pos[2].AsNumber),
                6 => (Pair(0), Pair(2), Pair(4)),
                _ => default,
            };
        return place is ({ } x, { } y, { } z) ? new Vector3(x, y, z) : null;
    }
}
