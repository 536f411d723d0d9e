/*
 * Holds a row of characters under one node and lets one finger scroll it or lift a character out.
 * A drop enters through OnCharacterDropped, which takes the character out of the scene and calls
 * AddCharacter; a finger that rises leads OnPointerDrag to RemoveCharacter and hands the touch
 * over to the character. Both changes end in PaletteUpdated, since places and scroll limits follow
 * from the number of characters. The pointer methods only set targetPosition; UpdatePositions then
 * moves the row and the characters. Init must come first, as it supplies the drawer or hub.
 */
namespace Character;

/// <summary>
/// The older strip of the drawer: one row of characters that scrolls freely between soft limits, with no pages and no
/// silhouettes. It holds only the characters that were dropped onto it; a finger that rises with one takes it out.
/// </summary>
public class CharacterPaletteContent : Component
{
    public const float DRAG_THRESHOLD = 0.5f;
    /// <summary>
    /// Stands in dragPointerId while no finger holds the strip, so that UpdatePositions can tell a
    /// held row from a free one.
    /// </summary>
    public const int EMPTY = -999;
    private const float PlaceEasing = 0.2f;

    public float scaleFactor = 0.5f;
    public float gap = 2;

    /// <summary>The local y and z of the characters' feet.</summary>
    public float restLine;
    public float zOrder;

    private readonly List<PaletteObject> toInclude = [];
    private CharacterPalette? palette;
    private PaletteTab? currentTab;
    private InteractiveSystem? hub;
    private float targetPosition;
    private float width;
    private float leftLimit;
    private float rightLimit;
    private float leftLimitSoft;
    private float rightLimitSoft;
    private float lastTouchX;
    private float currentTouchX;
    private float offset;
    private PaletteObject? dragObject;
    private Vector2 dragStart;
    private int dragPointerId = EMPTY;

    public IReadOnlyList<PaletteObject> Characters => toInclude;
    public float Width => width;

    private float StripX
    {
        get => Node.LocalPosition.X;
        set => Node.LocalPosition = Node.LocalPosition.SetX(value);
    }

    /// <summary>
    /// Looked up at each use, so a hub that the drawer gets only after Init still counts. The
    /// drawer's own goes before the one given to Init.
    /// </summary>
    private InteractiveSystem? Hub => palette?.GetISystem() ?? hub;

    private float CameraWidth => Hub?.cameraSize.X ?? 0;

    /// <summary>The hub stands in for a drawer's, where the strip serves none.</summary>
    public void Init(CharacterPalette? palette, InteractiveSystem? hub = null)
    {
        (this.palette, this.hub) = (palette, hub);
        toInclude.Clear();
        targetPosition = StripX;
    }

    /// <summary>The characters go back to the database. The strip does not fill itself from the tab.</summary>
    public void SetObjects(PaletteTab? tab)
    {
        foreach (var character in toInclude)
        {
            if (palette?.database is { } database)
                database.PutInBuffer(character, destroy: true);
            else
                character.Node.Destroy();
        }
        toInclude.Clear();
        currentTab = tab;
        if (tab == null)
            return;
        RearrangeElements(toInclude);
        UpdatePositions(lerp: false);
    }

    /// <summary>The last goes to the middle, and the others alternate to its left and right.</summary>
    public static void RearrangeElements<T>(List<T> list)
    {
        // With [a, b, c, d, e] the middle is 2: e goes to 2, d to 1, c to 3, b to 0 and a to 4,
        // which gives [b, d, e, c, a].
        var count = list.Count;
        var middle = count / 2;
        var placed = new T[count];
        for (var i = 0; i < count; i++)
        {
            var place =
                i == 0 ? middle
                : i % 2 == 1 ? middle - i / 2 - 1
                : middle + i / 2;
            placed[place] = list[count - 1 - i];
        }
        list.Clear();
        list.AddRange(placed);
    }

    public void UpdatePositions(bool lerp)
    {
        for (var i = 0; i < toInclude.Count; i++)
        {
            var character = toInclude[i];
            // Adds to restLine the height of the character's origin above its Bottom, in the
            // strip's space, so that tall and short ones stand on the same line.
            var feet = restLine + character.LocalPosition.Y - Node.ToLocal(new Vector3(0, character.Bottom, 0)).Y;
            // Three characters with a gap of 2 make a width of 7 and stand at -2.5, -0.5 and 1.5.
            var place = new Vector3(gap / 2 - width / 2 + gap * i, feet, zOrder);
            character.LocalPosition = Vector3.Lerp(character.LocalPosition, place, lerp ? PlaceEasing : 1);
        }
        StripX = RowScroll.Step(
            StripX,
            ref targetPosition,
            isHeld: dragPointerId != EMPTY,
            (leftLimit, rightLimit),
            (leftLimitSoft, rightLimitSoft)
        );
    }

    /// <summary>
    /// Must run after each change in the number of characters. The soft limits stop the row where
    /// its end meets the edge of the view: a width of 21 under a camera 16 wide gives -2.5 and 2.5.
    /// A row narrower than the view would give limits of the wrong sign, so both become 0 and it
    /// rests centred.
    /// </summary>
    public void PaletteUpdated()
    {
        width = gap * toInclude.Count + 1;
        (leftLimit, rightLimit) = (-width / 2, width / 2);
        leftLimitSoft = Math.Min(leftLimit + CameraWidth / 2, 0);
        rightLimitSoft = Math.Max(rightLimit - CameraWidth / 2, 0);
    }

    /// <summary>
    /// Refuses one that the scene still lists, so a caller must transfer it out first. One already
    /// in the row is not added twice, but its parent, scale and the limits are set again.
    /// </summary>
    public bool AddCharacter(PaletteObject character)
    {
        if (palette?.IsObjectInCurrentScene(character) == true)
            return false;
        character.SetISystem(Hub);
        character.EnableTouchCollider(false);
        if (palette != null)
            character.SetParent(palette, Node);
        else
            character.Node.SetParent(Node);
        if (!toInclude.Contains(character))
            toInclude.Add(character);
        character.LocalScaleLerped = new Vector3(scaleFactor, scaleFactor, 1);
        PaletteUpdated();
        return true;
    }

    /// <summary>
    /// Undoes the collider and scale changes of AddCharacter; the parent is left to the caller.
    /// </summary>
    public void RemoveCharacter(PaletteObject character)
    {
        Log.Debug($"removing {character.Name}");
        toInclude.Remove(character);
        character.EnableTouchCollider(true);
        character.LocalScaleLerped = Vector3.One;
        PaletteUpdated();
    }

    public PaletteObject? GetDragCharacter(Vector2 worldPoint) =>
        toInclude.Find(character => character.TouchCollider.Contains(worldPoint));

    public IObject? OnPointerDown(Vector2 worldPoint, int pointerId)
    {
        if (dragPointerId != EMPTY)
            return null;
        (dragObject, dragStart, dragPointerId) = (GetDragCharacter(worldPoint), worldPoint, pointerId);
        lastTouchX = currentTouchX = InStrip(worldPoint);
        // Keeps the distance from finger to row, so the row doesn't jump to the finger. A touch at
        // 3 on a row at -1 gives 4, and a drag to 5 then aims for 1.
        offset = currentTouchX - StripX;
        return palette;
    }

    public IObject? OnPointerDrag(Vector2 worldPoint, int pointerId)
    {
        if (pointerId != dragPointerId)
            return null;
        // Only upward movement since the press counts; sideways movement scrolls. The strip
        // forgets the pointer before the character receives it as a new press, so the row is no
        // longer held.
        if (dragObject.OrNull() is { } character && worldPoint.Y - dragStart.Y >= DRAG_THRESHOLD)
        {
            palette?.TransferObjectToCurrentScene(character);
            RemoveCharacter(character);
            (dragObject, dragPointerId) = (null, EMPTY);
            character.SetParent(null);
            return character.OnPointerDown(worldPoint, pointerId);
        }
        (lastTouchX, currentTouchX) = (currentTouchX, InStrip(worldPoint));
        targetPosition = currentTouchX - offset;
        return palette;
    }

    public IObject? OnPointerUp(Vector2 worldPoint, int pointerId)
    {
        if (pointerId != dragPointerId)
            return null;
        (dragObject, dragPointerId) = (null, EMPTY);
        // The last two touch positions give the fling its movement; after a press without a drag
        // they are equal.
        targetPosition = RowScroll.Flung(targetPosition, lastTouchX, currentTouchX);
        return palette;
    }

    public bool OnTap(Vector2 worldPos, int pointerId) =>
        GetDragCharacter(worldPos)?.OnTap(worldPos, pointerId) ?? false;

    /// <summary>Takes a character into the row where it was dropped.</summary>
    public bool OnCharacterDropped(PaletteObject character)
    {
        // Has to precede AddCharacter, which turns away anyone still in the scene's list.
        palette?.TransferObjectFromCurrentScene(character);
        AddCharacter(character);
        toInclude.Remove(character);
        // AddCharacter has put it last and under the strip's node, so its x compares with the
        // others'. It goes before the first neighbour further right, or to the end if there is
        // none.
        var place = toInclude.FindIndex(other => other.LocalPosition.X > character.LocalPosition.X);
        toInclude.Insert(place < 0 ? toInclude.Count : place, character);
        return true;
    }

    /// <summary>
    /// Measured in the parent's space, because the strip's own space moves with the scroll and
    /// would feed back into the drag.
    /// </summary>
    private float InStrip(Vector2 worldPoint) => (Node.Parent ?? Node).ToLocal(new Vector3(worldPoint, 0)).X;
}
