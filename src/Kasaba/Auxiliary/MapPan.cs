using System.Numerics;
using Kasaba.Platform;

namespace Kasaba.Auxiliary;

/// <summary>
/// Moves an enlarged map under a fixed window by dragging: the window's content is shifted, never
/// so far that the map's edge comes inside the window. The map is scaled about its centre, so at
/// its initial scale it cannot move at all. The keys move it too: the focus brings a place into
/// view, and an arrow with no place that way moves the map a step.
/// </summary>
public sealed class MapPan : Behaviour, IDragHandler, IKeyPannable
{
    /// <summary>How far an arrow moves the map, as a share of the part of the window that shows it.</summary>
    public const float KeyStep = 0.3f;

    // Room kept round a place the focus brings into view.
    private const float Room = 24f;

    private readonly SceneObject _map;

    /// <summary>How much of the window's top and bottom the bars over it hide: a place is brought into the part between.</summary>
    public float CoveredTop { get; init; }

    public float CoveredBottom { get; init; }

    public MapPan(SceneObject map)
    {
        _map = map;
        StepsEveryFrame = true;
    }

    public bool DragsAtOnce => false;

    public void OnDragStart(Vector2 point) { }

    public void OnDrag(Vector2 point, Vector2 delta) => Owner.ContentOffset = Clamped(Owner.ContentOffset + delta);

    public void OnDragEnd(Vector2 point) { }

    public void ShowInView(SceneObject entry, bool centre)
    {
        var view = View();
        var at = entry.WorldRect;
        Vector2 shift;
        if (centre) shift = new Vector2(view.CenterX - at.CenterX, view.CenterY - at.CenterY);
        else shift = new Vector2(Into(at.X, at.Right, view.X, view.Right), Into(at.Y, at.Bottom, view.Y, view.Bottom));
        if (shift != Vector2.Zero) Owner.ContentOffset = Clamped(Owner.ContentOffset + shift);
    }

    public bool PanToward(Vector2 direction)
    {
        var view = View();
        var before = Owner.ContentOffset;
        // To show what lies that way, the map moves the other way.
        Owner.ContentOffset = Clamped(before - direction * new Vector2(view.Width, view.Height) * KeyStep);
        return Owner.ContentOffset != before;
    }

    /// <summary>The part of the window the bars leave uncovered, in the canvas's pixels.</summary>
    private RectF View()
    {
        var window = Owner.WorldRect;
        return new RectF(window.X, window.Y + CoveredTop, window.Width, Math.Max(1, window.Height - CoveredTop - CoveredBottom));
    }

    // The shift that brings [from, to] within [low, high] with some room, the least that does; a
    // place larger than the view (a wide one, much enlarged) is brought to its middle.
    private static float Into(float from, float to, float low, float high)
    {
        if (to - from > high - low - 2 * Room) return (low + high - from - to) / 2;
        if (from < low + Room) return low + Room - from;
        if (to > high - Room) return Math.Max(high - Room - to, low + Room - from);
        return 0;
    }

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
