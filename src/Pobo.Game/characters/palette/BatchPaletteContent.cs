namespace Character;

/// <summary>The strip of pages inside the drawer. A swipe turns the page; a character that is pulled upward comes out.</summary>
public sealed class BatchPaletteContent : Component
{
    /// <summary>A finger that rises this far takes the character with it.</summary>
    public const float DRAG_THRESHOLD = 0.5f;
    private const float SwipeDistance = 5;
    private const float Easing = 0.3f;
    private const int LargestPage = 7;
    private const int LargestPageWithLittleMemory = 4;
    private const int LittleMemoryMegabytes = 2000;

    /// <summary>The width for each character by which the size of a page is reckoned.</summary>
    public float gap = 2;

    /// <summary>The local y and z of the pages.</summary>
    public float restLine;
    public float zOrder;

    /// <summary>
    /// The silhouette that stands in a page for a character until it comes. Held here, its pictures and its puff stay
    /// when the pictures that nothing uses are released at a change of island or kind.
    /// </summary>
    public PalettePlaceHolder? placeHolder;

    /// <summary>The arrows that tell of more pages.</summary>
    public Node leftScroll = null!;
    public Node rightScroll = null!;

    private CharacterPalette palette = null!;
    private List<Batch> batches = [];
    private int batchIndex = -1;
    private int nextBatchIndex = -1;
    private Routine? pageChange;
    private float targetPosition;
    private float rightLimit;
    private int dragPointerId = IEntity.EMPTY;
    private PaletteObject? dragObject;
    private Vector2 dragStart;
    private float offset;
    private float lastTouchX;
    private float currentTouchX;

    public int BatchSize { get; private set; } = 5;

    /// <summary>The page on screen.</summary>
    public Batch? CurrentBatch => batches.ElementAtOrDefault(batchIndex);

    private bool IsDragged => dragPointerId != IEntity.EMPTY;
    private float PageWidth => palette.GetISystem()!.cameraSize.X;

    private float StripX
    {
        get => Node.LocalPosition.X;
        set => Node.LocalPosition = Node.LocalPosition.SetX(value);
    }

    public void Init(CharacterPalette palette)
    {
        this.palette = palette;
        targetPosition = StripX;
    }

    public void SetBatchSize()
    {
        var memory = App.Device.MemoryMegabytes;
        Log.Debug($"RAM : {memory}");
        BatchSize = Math.Clamp(
            (int)(PageWidth / gap),
            1,
            memory <= LittleMemoryMegabytes ? LargestPageWithLittleMemory : LargestPage
        );
    }

    /// <summary>Builds the pages anew, without those who are in the scene, and opens at the middle one.</summary>
    public void SetObjects(PaletteTab? tab)
    {
        SetBatchSize();
        pageChange?.Stop();
        batches.ForEach(batch => batch.Unload(dispose: true));
        batches = [.. GetNextBatch(tab?.characters ?? [], BatchSize).Select(MakePage)];
        (batchIndex, nextBatchIndex, dragObject) = (-1, -1, null);
        UpdateBounds();
        if (batches.Count == 0)
        {
            ShowArrows(0);
            return;
        }
        var middle = (batches.Count - 1) / 2;
        TurnTo(middle);
        StripX = targetPosition = -batches[middle].Node.LocalPosition.X;
    }

    /// <summary>Each page is as wide as the view.</summary>
    public void UpdateBounds()
    {
        rightLimit = PageWidth * batches.Count / 2;
        for (var i = 0; i < batches.Count; i++)
            batches[i].Node.LocalPosition = new Vector3(PageWidth * (i + 0.5f) - rightLimit, restLine, zOrder);
    }

    public void UpdatePositions(bool lerp)
    {
        foreach (var batch in batches)
            batch.UpdatePositions(lerp);
        if (!IsDragged && nextBatchIndex >= 0)
            targetPosition = -batches[nextBatchIndex].Node.LocalPosition.X;
        StripX = Math.Clamp(
            float.Lerp(StripX, targetPosition, lerp && !IsDragged ? Easing : 1),
            -rightLimit,
            rightLimit
        );
    }

    /// <summary>The page counts as current while it still fills, so that a character can be taken as soon as it is seen.</summary>
    public IEnumerator SetBatch(int index)
    {
        nextBatchIndex = index = Math.Clamp(index, 0, batches.Count - 1);
        ShowArrows(index);
        if (batchIndex != index)
            batches[index].GetReady(palette.database);
        yield return null;
        if (!this.Exists())
            yield break;
        if (batchIndex != index)
            UnloadCurrentBatch();
        batchIndex = index;
        yield return batches[index].Load(palette.database);
    }

    public void UnloadCurrentBatch()
    {
        dragObject = null;
        CurrentBatch?.Unload(dispose: false);
    }

    public IObject? OnPointerDown(Vector2 worldPoint, int pointerId)
    {
        if (IsDragged)
            return null;
        (dragObject, dragStart, dragPointerId) = (GetDragCharacter(worldPoint), worldPoint, pointerId);
        lastTouchX = currentTouchX = InDrawer(worldPoint);
        offset = currentTouchX - StripX;
        return palette;
    }

    public IObject? OnPointerDrag(Vector2 worldPoint, int pointerId)
    {
        if (pointerId != dragPointerId)
            return null;
        if (dragObject.OrNull() is { } character && worldPoint.Y - dragStart.Y >= DRAG_THRESHOLD)
        {
            palette.TransferObjectToCurrentScene(character);
            RemoveObjectFromPalette(character);
            (dragObject, dragPointerId) = (null, IEntity.EMPTY);
            return character.OnPointerDown(worldPoint, pointerId);
        }
        (lastTouchX, currentTouchX) = (currentTouchX, InDrawer(worldPoint));
        targetPosition = currentTouchX - offset;
        return palette;
    }

    public IObject? OnPointerUp(Vector2 worldPoint, int pointerId)
    {
        if (pointerId != dragPointerId)
            return null;
        (dragObject, dragPointerId) = (null, IEntity.EMPTY);
        targetPosition = RowScroll.Flung(targetPosition, lastTouchX, currentTouchX);
        if (MathF.Abs(worldPoint.X - dragStart.X) > SwipeDistance)
            OnSwipe(isLeft: worldPoint.X < dragStart.X);
        return palette;
    }

    public void OnSwipe(bool isLeft)
    {
        if (batches.Count > 0)
            TurnTo(nextBatchIndex + (isLeft ? 1 : -1));
    }

    public PaletteObject? OnTap(Vector2 worldPos, int pointerId)
    {
        var character = GetDragCharacter(worldPos);
        if (palette.IsCharacterCreatorMode && character is CharacterBehaviour person)
        {
            if (palette.CharacterCreator!.SetCharacter(person, saveData: true))
            {
                palette.TransferObjectToCurrentScene(person);
                RemoveObjectFromPalette(person);
            }
        }
        else
            character?.OnTap(worldPos, pointerId);
        return character;
    }

    public PaletteObject? GetDragCharacter(Vector2 worldPoint) => CurrentBatch?.GetDragCharacter(worldPoint);

    public void RemoveObjectFromPalette(PaletteObject paletteObject)
    {
        Log.Debug($"removing {paletteObject.Name}");
        CurrentBatch?.RemoveObjectFromBatch(paletteObject);
        paletteObject.EnableTouchCollider(true);
        paletteObject.LocalScaleLerped = Vector3.One;
        // It grows to its own size in the scene: its pictures at that size are made meanwhile.
        if (palette.GetISystem() is { } hub)
            paletteObject.ShownAt(Packaged.WorldSize(hub.Node)).Start();
    }

    /// <summary>Takes a character back into the current page. Whoever it carried gets down, and settles by itself.</summary>
    public bool OnCharacterDropped(PaletteObject? paletteObject)
    {
        if (paletteObject == null || CurrentBatch is not { } page)
            return false;
        if (paletteObject is CharacterBehaviour character && paletteObject.Passengers.Any())
            character.stateManager.currentState?.OnReset();
        var passengers = paletteObject.Passengers.ToList();
        passengers.ForEach(passenger => passenger.SetParent(null));
        palette.TransferObjectFromCurrentScene(paletteObject);
        page.OnCharacterDropped(paletteObject);
        passengers.ForEach(passenger => passenger.OnReleased());
        return true;
    }

    private IEnumerable<string[]> GetNextBatch(List<string> keys, int size) =>
        keys.Where(key => !string.IsNullOrEmpty(key) && !palette.IsObjectInCurrentScene(key)).Chunk(size);

    private Batch MakePage(string[] keys)
    {
        var page = new Node("Batch", Node).Add<Batch>();
        page.Init(keys, palette, this);
        return page;
    }

    /// <summary>The change runs on the scene loader, since the drawer is switched off for a while as a scene starts.</summary>
    private void TurnTo(int index)
    {
        pageChange?.Stop();
        pageChange = SceneBuilder.Instance!.StartRoutine(SetBatch(index));
    }

    private void ShowArrows(int index)
    {
        leftScroll.SetActive(index > 0);
        rightScroll.SetActive(index < batches.Count - 1);
    }

    private float InDrawer(Vector2 worldPoint) => palette.Node.ToLocal(new Vector3(worldPoint, 0)).X;
}
