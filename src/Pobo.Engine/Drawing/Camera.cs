namespace Pobo.Engine;

/// <summary>Looks straight at the world from its node's position.</summary>
public sealed class Camera : Component
{
    public const float NormalSize = 7.68f;

    private static readonly PerGame<List<Camera>> Live = new(() => []);

    /// <summary>The camera that is drawn through: the first of the active scene, else the first of all.</summary>
    public static Camera? Main
    {
        get
        {
            var live = Live.Value;
            foreach (var camera in live)
                if (camera.Node.Scene == Scenes.Active)
                    return camera;
            return live.Count > 0 ? live[0] : null;
        }
    }

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = NormalSize;

    public Color Background { get; set; } = Color.FromHex(0xfff8ec);

    /// <summary>The part of the world that is seen.</summary>
    public Bounds View =>
        Bounds.Around(
            Node.Position.XY,
            new Vector2(OrthographicSize * Screen.Width / Screen.Height, OrthographicSize) * 2
        );

    /// <summary>The viewport runs from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 ViewportToWorld(Vector2 viewport) => View.Min + viewport * View.Size;

    public Vector2 WorldToViewport(Vector2 world) => (world - View.Min) / View.Size;

    public Vector2 ScreenToWorld(Vector2 screen) => ViewportToWorld(screen / Screen.Size);

    public Vector2 WorldToScreen(Vector2 world) => WorldToViewport(world) * Screen.Size;

    protected override void OnEnable() => Live.Value.Add(this);

    protected override void OnDisable() => Live.Value.Remove(this);
}
