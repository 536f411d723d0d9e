namespace Pobo.Engine;

/// <summary>A finger or the mouse. One live object stands for it from down to up.</summary>
public sealed class Pointer
{
    public const int Mouse = -1;
    public const int MaxFingers = 10;

    internal Pointer(int id, Vector2 position) => (Id, Position, DownPosition) = (id, position, position);

    /// <summary>How many pointers are down now.</summary>
    public static int Count => Runtime.Current.Pointers.Count;

    public int Id { get; }

    /// <summary>In <see cref="Screen"/> pixels, from the bottom left.</summary>
    public Vector2 Position { get; internal set; }
    public Vector2 DownPosition { get; }

    /// <summary>The travel that the present drag event reports; zero in any other event.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Whether it has travelled too far to be an unsteady tap.</summary>
    public bool IsDragging { get; internal set; }

    internal IPointerHandler? Handler { get; set; }
    internal IPointerHandler? Follower { get; set; }
    internal bool HasLeftHandler { get; set; }
}
