using System.Numerics;

namespace Kasaba.Platform;

/// <summary>
/// A component that follows a finger or the mouse dragged over its object (a slider's knob, a
/// map's pan). Points are on the canvas.
/// </summary>
public interface IDragHandler
{
    /// <summary>
    /// True: the drag starts with the press (a slider follows at once, and the press is no tap).
    /// False: it starts once the pointer has moved past the tap's slop, so a press and release in
    /// place is still a tap on what lies under it (a map's buttons).
    /// </summary>
    bool DragsAtOnce { get; }

    void OnDragStart(Vector2 point);

    void OnDrag(Vector2 point, Vector2 delta);

    void OnDragEnd(Vector2 point);
}
