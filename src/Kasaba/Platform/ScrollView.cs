using System.Numerics;

namespace Kasaba.Platform;

/// <summary>
/// A window onto content taller than itself: children are clipped to it and moved by scrolling.
/// </summary>
public sealed class ScrollView : View, IDragHandler
{
    private float _contentHeight;

    /// <summary>Height of everything inside, in pixels; scrolling stops at its end.</summary>
    public float ContentHeight { get => _contentHeight; set { _contentHeight = value; Clamp(); } }

    public float ScrollY => -Owner.ContentOffset.Y;

    /// <summary>Pixels moved per wheel notch or scroll unit.</summary>
    public float Step { get; set; } = 120f;

    /// <summary>Scrolls by a gesture: positive dy moves the content up (shows what is below).</summary>
    public void Scroll(float dx, float dy)
    {
        Owner.ContentOffset = new Vector2(0, Owner.ContentOffset.Y - dy * Step);
        Clamp();
    }

    /// <summary>Scrolls just enough that the object (an entry of this list) is wholly in view, with a little room around it.</summary>
    public void ScrollIntoView(SceneObject entry, float room = 24f)
    {
        var r = entry.WorldRect;
        if (!Owner.ToLocal(r.X, r.Y, out var top) || !Owner.ToLocal(r.X + r.Width, r.Y + r.Height, out var bottom)) return;
        var height = Owner.Size.Y;
        var shift = 0f;
        if (top.Y < room) shift = room - top.Y;
        else if (bottom.Y > height - room) shift = Math.Max(height - room - bottom.Y, room - top.Y);
        if (shift == 0) return;
        Owner.ContentOffset = new Vector2(0, Owner.ContentOffset.Y + shift);
        Clamp();
    }

    // A finger dragged over the list moves it with the finger; a press released in place still taps an entry.
    public bool DragsAtOnce => false;

    public void OnDragStart(Vector2 point) { }

    public void OnDrag(Vector2 point, Vector2 delta)
    {
        Owner.ContentOffset = new Vector2(0, Owner.ContentOffset.Y + delta.Y);
        Clamp();
    }

    public void OnDragEnd(Vector2 point) { }

    private void Clamp()
    {
        if (!IsAttached) return;
        // In the view's own pixels, as the offset is: a scaled or turned list scrolls the same.
        var max = Math.Max(0, _contentHeight - Owner.Size.Y);
        var y = Math.Clamp(-Owner.ContentOffset.Y, 0, max);
        Owner.ContentOffset = new Vector2(0, -y);
    }
}
