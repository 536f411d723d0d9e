namespace Core.Systems;

/// <summary>What is known of one pointer since it went down.</summary>
public sealed class PointerEvent(Pointer eventData)
{
    public readonly Pointer eventData = eventData;

    /// <summary>The pointer's owner; none after its release.</summary>
    public IObject? iObject;
    public TouchStatus status;
    public Vector2 startScreenPos;
    public Vector2 currentScreenPos;
    public Vector2 startWorldPos;
    public Vector2 currentWorldPos;

    /// <summary>The sum of the squared lengths of its drags, in screen pixels.</summary>
    public float dragDistance;
    public int startFrame;
    public int lastDragFrame;
}
