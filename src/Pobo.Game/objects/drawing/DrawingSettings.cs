namespace Core.Entities;

/// <summary>A marker of the drawing board. A tap chooses its colour, and the chosen one stands raised.</summary>
public class DrawingSettings : IOSimple
{
    /// <summary>How markers and the duster slide to their places.</summary>
    public static readonly LerpFunction Slide = LerpFunction.GetLerpFunction(Easing.Linear, 3 * Clock.Delta);

    private static readonly Vector3 Raised = new(0, 0.5f, 0);

    public Drawable drawables = null!;
    public colors marker_color;
    public string? tapSound;
    public string defaultTapSound = "number click sound";
    public float Transparency = 1;

    private Vector3 startPos;

    private bool IsChosen => marker_color == drawables.penColor;

    public override void Init()
    {
        id = ID.DRAW_COLOR;
        startPos = LocalPosition;
        drawables ??= Drawable.Beside(Node);
        if (IsChosen)
            MoveTo(startPos + Raised, Slide, isLocal: true);
        tapSound = iSystem.Audio.GetAudioKey(tapSound, defaultTapSound);
    }

    public override bool OnTap(Vector2 worldPos, int pointerId) =>
        drawables.isBeingWiped || SetMarkerColour(marker_color);

    public bool SetMarkerColour(colors c)
    {
        drawables.Pen_Colour = c switch
        {
            colors.RED => new Color(1, 0, 0),
            colors.BLUE => new Color(0, 0, 1),
            colors.GREEN => new Color(0, 1, 0),
            colors.WHITE => Color.White,
            _ => drawables.Pen_Colour,
        };
        drawables.Pen_Width = Drawable.MarkerWidth;
        drawables.penColor = marker_color;
        drawables.drawingSetting.ForEach(marker => marker.Deselect());
        Log.Debug($"{c} is Selected");
        drawables.SetPenBrush();
        PlaySound(tapSound);
        return true;
    }

    /// <summary>Slides down to its place, or up if it is the chosen one.</summary>
    public void Deselect() => MoveTo(IsChosen ? startPos + Raised : startPos, Slide, isLocal: true);

    public void SetTransparency(float amount)
    {
        Transparency = amount;
        drawables.Pen_Colour = drawables.Pen_Colour.WithAlpha(amount);
    }
}
