/*
 * Gives PointerEvent.status its values; a new PointerEvent starts as Down, the zero value.
 */
namespace Core.Systems;

public enum TouchStatus
{
    Down,
    Dragged,
    Up,
}
