using System.Numerics;
using Kasaba.Platform;

namespace Kasaba.Auxiliary;

/// <summary>
/// Moves an enlarged map under a fixed window by dragging: the window's content is shifted, never
/// so far that the map's edge comes inside the window. The map is scaled about its centre, so at
/// its initial scale it cannot move at all.
/// </summary>
public sealed class MapPan : Behaviour, IDragHandler
{
    private readonly SceneObject _map;

    public MapPan(SceneObject map)
    {
        _map = map;
        StepsEveryFrame = true;
    }

    public bool DragsAtOnce => false;

    public void OnDragStart(Vector2 point) { }

    public void OnDrag(Vector2 point, Vector2 delta) => Owner.ContentOffset = Clamped(Owner.ContentOffset + delta);

    public void OnDragEnd(Vector2 point) { }

    /// <summary>A zoom out leaves less room to move: the offset is brought back within it.</summary>
    protected internal override void OnFrame(float deltaSeconds) => Owner.ContentOffset = Clamped(Owner.ContentOffset);

    private Vector2 Clamped(Vector2 offset)
    {
        var size = Owner.Size;
        var scale = _map.Scale;
        var roomX = Math.Max(0, size.X / 2 * (scale.X - 1));
        var roomY = Math.Max(0, size.Y / 2 * (scale.Y - 1));
        return new Vector2(Math.Clamp(offset.X, -roomX, roomX), Math.Clamp(offset.Y, -roomY, roomY));
    }
}
