namespace Pobo.Engine;

/// <summary>
/// A component that takes the pointers which go down on the UI at or below its node. Whoever took the down gets the
/// drags and the up.
/// </summary>
public interface IPointerHandler
{
    /// <summary>
    /// Buttons say no: once a pointer on them starts to drag, it passes to a handler above them that says yes, such
    /// as the strip that they scroll in.
    /// </summary>
    bool WantsDrags => true;

    void OnPointerDown(Pointer pointer) { }

    void OnDrag(Pointer pointer) { }

    /// <summary>The pointer, still down, has left this handler's UI or passed to another handler.</summary>
    void OnPointerExit(Pointer pointer) { }

    void OnPointerUp(Pointer pointer) { }

    /// <summary>After the up of a pointer that is lifted over the UI on which it went down.</summary>
    void OnPointerClick(Pointer pointer) { }
}
