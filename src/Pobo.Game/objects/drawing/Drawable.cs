namespace Core.Entities;

/// <summary>A chalkboard: a finger paints the pixels of its picture. The drawing is not saved.</summary>
public class Drawable : IOSimple
{
    public const int MarkerWidth = 3;

    // The eraser is a tall strip. It reaches this many pixels to each side, and beyond the pen's width down and up.
    private const int EraserLeft = 7;
    private const int EraserRight = 5;
    private const int EraserBelow = 15;
    private const int EraserAbove = 10;

    public Color Pen_Colour = new(1, 0, 0);
    public colors penColor;

    /// <summary>Half the side of the square that is stamped at each point, in pixels.</summary>
    public int Pen_Width = MarkerWidth;
    public string? drawingSound;
    public string? dusterSound;
    public string defaultDrawingSound = "chalk writing sound_1Sec";
    public string defaultDusterSound = "duster sound01sec";
    public List<DrawingSettings> drawingSetting = [];
    public bool Reset_Canvas_On_Play = true;

    /// <summary>The colour of the clean board. Painting with it is erasing.</summary>
    public Color Reset_Colour = Color.White;

    /// <summary>The duster has the pen meanwhile, so other fingers can neither draw nor change its colour.</summary>
    [Transient]
    public bool isBeingWiped;

    private readonly List<Mark> marks = [];
    private Brush_Function current_brush = null!;
    private PaintableSprite drawable_texture = null!;

    /// <summary>The pixel that the stroke has reached.</summary>
    private Vector2? previous_drag_position;

    public delegate void Brush_Function(Vector2 worldPosition);

    /// <summary>The board that a marker or duster lies beside.</summary>
    public static Drawable Beside(Node tool) => tool.Parent!.GetInChildren<Drawable>()!;

    public override void Init()
    {
        SetPenBrush();
        var picture = Node.Need<SpriteRenderer>();
        picture.Sprite = drawable_texture = new PaintableSprite(picture.Sprite!);
        if (Reset_Canvas_On_Play)
            ResetCanvas();
        drawingSound = iSystem.Audio.GetAudioKey(drawingSound, defaultDrawingSound);
        dusterSound = iSystem.Audio.GetAudioKey(dusterSound, defaultDusterSound);
    }

    public override IObject? OnPointerDown(Vector2 worldPoint, int pointerId)
    {
        if (!IsSelected && !isBeingWiped)
            Drawing(worldPoint);
        return base.OnPointerDown(worldPoint, pointerId);
    }

    public override IObject? OnPointerDrag(Vector2 worldPoint, int pointerId)
    {
        if (pointerId == draggingPointerId && !isBeingWiped)
            Drawing(worldPoint);
        return base.OnPointerDrag(worldPoint, pointerId);
    }

    public override IObject? OnPointerUp(Vector2 worldPoint, int pointerId)
    {
        if (pointerId == draggingPointerId)
            EndStroke();
        return base.OnPointerUp(worldPoint, pointerId);
    }

    /// <summary>Takes the stroke on to a point of the world. Off the board, the stroke is broken.</summary>
    public void Drawing(Vector2 worldPos)
    {
        if (!(worldPos.X > Left && worldPos.X < Right && worldPos.Y > Bottom && worldPos.Y < Top))
        {
            iSystem.Audio.Stop();
            EndStroke();
            return;
        }
        Log.Debug("painting##############");
        current_brush(worldPos);
        if (iSystem.Audio.IsPlaying())
            return;
        if (Pen_Colour == Reset_Colour)
            PlayDusterSound();
        else
            PlayDrawingSound();
    }

    /// <summary>The next point will not be joined to the last.</summary>
    public void EndStroke() => previous_drag_position = null;

    public void SetPenBrush() => current_brush = PenBrush;

    public void PenBrush(Vector2 worldPoint)
    {
        var pixel = WorldToPixelCoordinates(worldPoint);
        ColourBetween(previous_drag_position ?? pixel, pixel, Pen_Width, Pen_Colour);
        ApplyMarkedPixelChanges();
        previous_drag_position = pixel;
    }

    public void BrushTemplate(Vector2 worldPosition) => PenBrush(worldPosition);

    public Vector2 WorldToPixelCoordinates(Vector2 worldPosition)
    {
        var picture = drawable_texture.Bounds;
        var local = Node.ToLocal(new Vector3(worldPosition, 0)).XY;
        return Vector2.Round((local - picture.Min) * drawable_texture.Width / picture.Size.X);
    }

    public void ColourBetween(Vector2 start, Vector2 end, int width, Color colour)
    {
        var steps = Math.Max(1, MathF.Ceiling(Vector2.Distance(start, end)));
        for (var step = 0; step <= steps; step++)
            MarkPixelsToColour(start + (end - start) * step / steps, width, colour);
    }

    public void MarkPixelsToColour(Vector2 centre, int pen_thickness, Color colour)
    {
        var (x, y) = ((int)centre.X, (int)centre.Y);
        var (below, above) = (pen_thickness + EraserBelow, pen_thickness + EraserAbove);
        marks.Add(
            colour == Reset_Colour
                ? new Mark(x - EraserLeft, y - below, x + EraserRight, y + above, colour)
                : Square(centre, pen_thickness, colour)
        );
    }

    public void MarkPixelToChange(int x, int y, Color colour) => marks.Add(new Mark(x, y, x, y, colour));

    public void ApplyMarkedPixelChanges()
    {
        foreach (var mark in marks)
            Paint(mark);
        marks.Clear();
    }

    public void ColourPixels(Vector2 centre, int thickness, Color colour) => Paint(Square(centre, thickness, colour));

    public void ResetCanvas() => drawable_texture.Fill(Reset_Colour);

    public void PlayDrawingSound() => PlaySound(drawingSound);

    public void PlayDusterSound() => PlaySound(dusterSound);

    protected override void OnDestroy() => drawable_texture?.Dispose();

    private static Mark Square(Vector2 centre, int reach, Color colour)
    {
        var (x, y) = ((int)centre.X, (int)centre.Y);
        return new Mark(x - reach, y - reach, x + reach, y + reach, colour);
    }

    private void Paint(Mark mark) => drawable_texture.Fill(mark.Left, mark.Bottom, mark.Right, mark.Top, mark.Colour);

    /// <summary>A rectangle of pixels, its edges included.</summary>
    private readonly record struct Mark(int Left, int Bottom, int Right, int Top, Color Colour);
}
