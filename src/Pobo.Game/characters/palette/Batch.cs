namespace Character;

/// <summary>One page of the drawer. Only the page on screen holds characters; the others hold their silhouettes.</summary>
public sealed class Batch : Component
{
    private const string PlaceHolderPath = "Assets/Common/Other/CharacterPalette/PalettePlaceHolder.prefab";
    private const float scaleFactor = 0.5f;
    private const float gap = 4;

    /// <summary>The local y on which the characters stand; a unit lower while the drawer is shut.</summary>
    private const float restLine = -2.14f;
    private const float zOrder = 0;
    private const float Easing = 0.2f;
    private const float SecondsBetweenArrivals = 0.1f;

    private readonly List<PaletteObject> paletteObjects = [];
    private CharacterPalette palette = null!;

    public bool IsLoaded { get; private set; }
    public float Width => gap * (paletteObjects.Count + 1);
    public IReadOnlyList<PaletteObject> Objects => paletteObjects;

    public static int[] GetRandomOrder(int count)
    {
        var order = Enumerable.Range(0, count).ToArray();
        for (var swaps = Chance.Range(count, 2 * count); swaps > 0; swaps--)
        {
            var (a, b) = (Chance.Range(0, count), Chance.Range(0, count));
            (order[a], order[b]) = (order[b], order[a]);
        }
        return order;
    }

    public void Init(IEnumerable<string> guids, CharacterPalette palette, BatchPaletteContent content)
    {
        this.palette = palette;
        Node.SetParent(content.Node);
        paletteObjects.AddRange(guids.Where(guid => !string.IsNullOrEmpty(guid)).Select(GetPlaceHolder));
        UpdatePositions(lerp: false);
    }

    public PalettePlaceHolder GetPlaceHolder(string guid)
    {
        var placeHolder = AssetLoader.instance!.LoadAssetByPath<PalettePlaceHolder>(PlaceHolderPath)!.Copy(Node);
        placeHolder.SetParent(palette, Node);
        placeHolder.guid = guid;
        return placeHolder;
    }

    public void UpdatePositions(bool lerp)
    {
        var feet = palette.IsShowing ? restLine : restLine - 1;
        for (var i = 0; i < paletteObjects.Count; i++)
        {
            var item = paletteObjects[i];
            var place = new Vector3(gap * (i + 1) - Width / 2, feet + item.Position.Y - item.Bottom, zOrder);
            item.LocalPosition = Vector3.Lerp(item.LocalPosition, place, lerp ? Easing : 1);
        }
    }

    /// <summary>
    /// Swaps the silhouettes for their characters, one at a time. One whose key finds nobody stays. Each character is
    /// fetched a frame after the one before it came, and comes only at its turn: so no frame both fetches one and
    /// shows one, and its pictures are made on other threads in between.
    /// </summary>
    public IEnumerator Load(CharacterDatabase database)
    {
        var inOrder = GetRandomOrder(paletteObjects.Count)
            .Select(place => paletteObjects[place])
            .OfType<PalettePlaceHolder>()
            .ToList();
        (PalettePlaceHolder For, PaletteObject? Character)? fetched = null;
        for (var i = 0; i < inOrder.Count; i++)
        {
            var placeHolder = inOrder[i];
            if (!IsWaiting(placeHolder))
                continue;
            var wasFetched = fetched?.For == placeHolder;
            var character = wasFetched ? fetched!.Value.Character : Fetch(placeHolder, database);
            fetched = null;
            if (!character.Exists())
                continue;
            if (!wasFetched)
            {
                yield return null;
                if (!IsWaiting(placeHolder) || !character.Exists())
                    continue;
            }
            Show(placeHolder, character);
            yield return null;
            if (inOrder.Skip(i + 1).FirstOrDefault(IsWaiting) is { } next)
                fetched = (next, Fetch(next, database));
            yield return Wait.Seconds(SecondsBetweenArrivals - Clock.Delta);
        }
        IsLoaded = true;
    }

    /// <summary>
    /// A fetched character waits in the page, switched off, where it will be shown. Its pictures are made at the size of
    /// the page; but it keeps its own size until it is shown, since its parts take their measures when it is switched on.
    /// </summary>
    private PaletteObject? Fetch(PalettePlaceHolder placeHolder, CharacterDatabase database)
    {
        if (placeHolder.LoadOriginalObject<PaletteObject>(database) is not { } character)
            return null;
        if (!character.Node.IsActive)
        {
            character.SetParent(palette, Node);
            character.LocalPosition = placeHolder.LocalPosition;
            var size = character.LocalScale;
            character.LocalScale = new Vector3(scaleFactor, scaleFactor, 1);
            Packaged.PrepareShown(character.Node);
            character.LocalScale = size;
        }
        return character;
    }

    private void Show(PalettePlaceHolder placeHolder, PaletteObject character)
    {
        character.SetParent(palette, Node);
        character.LocalPosition = placeHolder.LocalPosition;
        placeHolder.UnloadObject();
        paletteObjects[paletteObjects.IndexOf(placeHolder)] = character;
        character.Node.SetActive(true);
        AddObjectInBatch(character);
        character.LocalScale = new Vector3(scaleFactor, scaleFactor, 1);
    }

    private bool IsWaiting(PalettePlaceHolder placeHolder) =>
        placeHolder.Exists()
        && paletteObjects.Contains(placeHolder)
        && !palette.IsObjectInCurrentScene(placeHolder.guid);

    public bool AddObjectInBatch(PaletteObject paletteObject)
    {
        if (palette.IsObjectInCurrentScene(paletteObject))
            return false;
        paletteObject.SetISystem(palette.GetISystem());
        paletteObject.EnableTouchCollider(false);
        paletteObject.SetParent(palette, Node);
        paletteObject.StopMoving();
        if (!paletteObjects.Contains(paletteObject))
            paletteObjects.Add(paletteObject);
        paletteObject.LocalScaleLerped = new Vector3(scaleFactor, scaleFactor, 1);
        return true;
    }

    /// <summary>The characters store their state and leave. Silhouettes take their places, unless the page goes too.</summary>
    public void Unload(bool dispose)
    {
        for (var i = 0; i < paletteObjects.Count; i++)
        {
            var character = paletteObjects[i];
            if (character is PalettePlaceHolder)
                continue;
            if (!dispose)
                paletteObjects[i] = GetPlaceHolder(character.PreferredGuid);
            character.UnloadObject();
        }
        IsLoaded = false;
        if (dispose)
        {
            paletteObjects.Clear();
            Node.Destroy();
        }
        else
            UpdatePositions(lerp: false);
    }

    public PaletteObject? GetDragCharacter(Vector2 worldPoint) =>
        paletteObjects.Find(item => item is not PalettePlaceHolder && item.TouchCollider.Contains(worldPoint));

    /// <summary>The newcomer takes its place in the row where it was dropped.</summary>
    public void OnCharacterDropped(PaletteObject paletteObject)
    {
        AddObjectInBatch(paletteObject);
        paletteObjects.Remove(paletteObject);
        var place = paletteObjects.FindIndex(other => other.LocalPosition.X > paletteObject.LocalPosition.X);
        paletteObjects.Insert(place < 0 ? paletteObjects.Count : place, paletteObject);
    }

    public void RemoveObjectFromBatch(PaletteObject paletteObject) => paletteObjects.Remove(paletteObject);
}
