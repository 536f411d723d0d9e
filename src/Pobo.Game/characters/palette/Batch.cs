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

    /// <summary>Those fetched ahead of their turn, which wait in the page, switched off.</summary>
    private readonly List<(PalettePlaceHolder For, PaletteObject Character)> waiting = [];
    private PalettePlaceHolder[] order = [];
    private CharacterPalette palette = null!;
    private BatchPaletteContent content = null!;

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
        (this.palette, this.content) = (palette, content);
        Node.SetParent(content.Node);
        paletteObjects.AddRange(guids.Where(guid => !string.IsNullOrEmpty(guid)).Select(GetPlaceHolder));
        UpdatePositions(lerp: false);
    }

    public PalettePlaceHolder GetPlaceHolder(string guid)
    {
        var template =
            content.placeHolder ?? AssetLoader.instance!.LoadAssetByPath<PalettePlaceHolder>(PlaceHolderPath)!;
        var placeHolder = template.Copy(Node);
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
    /// Made ready a frame before the page fills: the order in which its characters come is drawn, and the first one's
    /// template is read and its pictures made on other threads, so that the frame in which it comes only copies it.
    /// </summary>
    public void GetReady(CharacterDatabase database)
    {
        order =
        [
            .. GetRandomOrder(paletteObjects.Count).Select(place => paletteObjects[place]).OfType<PalettePlaceHolder>(),
        ];
        if (order.FirstOrDefault(IsWaiting) is { } first)
            ReadAhead(first, database);
    }

    /// <summary>
    /// Swaps the silhouettes for their characters, one at a time. One whose key finds nobody stays. After one comes, the
    /// next one's template is read in the next frame, and the character is copied in the frame after, to wait in the
    /// page, switched off, until its turn. So no frame does more than one of these, and the pictures of each one are
    /// made on other threads before it comes.
    /// </summary>
    public IEnumerator Load(CharacterDatabase database)
    {
        if (order.Length == 0)
            GetReady(database);
        var inOrder = order;
        for (var i = 0; i < inOrder.Length; i++)
        {
            var placeHolder = inOrder[i];
            if (!IsWaiting(placeHolder))
                continue;
            var character = TakeWaiting(placeHolder) ?? Fetch(placeHolder, database);
            if (!character.Exists())
                continue;
            Show(placeHolder, character);
            if (inOrder.Skip(i + 1).FirstOrDefault(IsWaiting) is not { } next)
                break;
            yield return null;
            ReadAhead(next, database);
            yield return null;
            if (IsWaiting(next) && Fetch(next, database) is { } fetched)
                waiting.Add((next, fetched));
            yield return Wait.Seconds(SecondsBetweenArrivals - 2 * Clock.Delta);
        }
        IsLoaded = true;
    }

    /// <summary>The size in the world at which the page shows a character.</summary>
    private float ShownSize => scaleFactor * Packaged.WorldSize(Node);

    private void ReadAhead(PalettePlaceHolder placeHolder, CharacterDatabase database)
    {
        database.GetTemplateByGuid(placeHolder.guid)?.ShownAt(ShownSize).Start();
    }

    /// <summary>A fetched character waits in the page, switched off, where it will be shown.</summary>
    private PaletteObject? Fetch(PalettePlaceHolder placeHolder, CharacterDatabase database)
    {
        if (placeHolder.LoadOriginalObject<PaletteObject>(database) is not { } character)
            return null;
        if (!character.Node.IsActive)
        {
            character.SetParent(palette, Node);
            character.LocalPosition = placeHolder.LocalPosition;
            character.ShownAt(ShownSize).Start();
        }
        return character;
    }

    private PaletteObject? TakeWaiting(PalettePlaceHolder placeHolder)
    {
        var index = waiting.FindIndex(each => each.For == placeHolder);
        if (index < 0)
            return null;
        var character = waiting[index].Character;
        waiting.RemoveAt(index);
        return character.OrNull();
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

    /// <summary>
    /// The characters store their state and leave. Silhouettes take their places, unless the page goes too. Those that
    /// were fetched ahead and never came go too: nothing about them has changed since they were fetched.
    /// </summary>
    public void Unload(bool dispose)
    {
        foreach (var (_, character) in waiting)
            if (character.Exists() && !paletteObjects.Contains(character))
            {
                palette.database.PutInBuffer(character, destroy: false);
                character.Node.Destroy();
            }
        waiting.Clear();
        order = [];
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
