/*
 * Turns finger movement into movement of the credits: a press claims the drag, each drag passes on
 * the step in world units since the last event, and the release lets another finger take over.
 */
using Core;

namespace Fablewick.UI;

/// <summary>Lets one finger at a time drag the credits up and down, anywhere on the screen.</summary>
[Requires(typeof(BoxCollider2D))]
public sealed class CreditsScroller : Component, IScenePointerHandler
{
    private const int None = -999;

    public Credits credits = null!;

    private Camera? camera;
    private int pId = None;
    private float start;

    public void OnPointerDown(Pointer pointer)
    {
        if (pId != None)
            return;
        pId = pointer.Id;
        start = WorldY(pointer);
    }

    public void OnDrag(Pointer pointer)
    {
        if (pointer.Id != pId)
            return;
        var y = WorldY(pointer);
        credits.OnDrag(y - start);
        // The reference moves along, so each drag adds only its own step: heights 2, 3 and 5 give
        // 1, then 2.
        start = y;
    }

    public void OnPointerUp(Pointer pointer)
    {
        if (pointer.Id == pId)
            pId = None;
    }

    protected override void OnFirstUpdate()
    {
        Node.Need<BoxCollider2D>().Size = new Vector2(100, 100);
        camera = Camera.Main;
    }

    /// <summary>
    /// Without a camera this is 0 throughout, so a drag moves nothing.
    /// </summary>
    private float WorldY(Pointer pointer) => camera?.ScreenToWorld(pointer.Position).Y ?? 0;
}
