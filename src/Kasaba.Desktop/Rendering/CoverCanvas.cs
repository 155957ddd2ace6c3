using Kasaba.Platform;
using Kasaba.Platform.Drawing;
using Vector2 = System.Numerics.Vector2;

namespace Kasaba.Desktop.Rendering;

/// <summary>
/// A canvas that draws nothing and tells whether a box drawn on it covers the whole canvas
/// opaquely: unturned, unclipped, at full opacity, reaching past every edge (rounded corners too).
/// </summary>
internal sealed class CoverCanvas(ITextMeasurer measurer, int width, int height) : ICanvas
{
    private readonly Stack<(Transform2D World, float Opacity, bool Clipped)> _saved = new();
    private Transform2D _world = Transform2D.Identity;
    private float _opacity = 1f;
    private bool _clipped;

    public ITextMeasurer Measurer { get; } = measurer;

    public bool CaretOn => false;

    /// <summary>Set when a box drawn since it was last cleared covers the canvas.</summary>
    public bool Covered { get; set; }

    public void Reset()
    {
        _saved.Clear();
        _world = Transform2D.Identity;
        _opacity = 1f;
        _clipped = false;
    }

    public void Push(in Transform2D world, RectF? clip = null, float opacity = 1f)
    {
        _saved.Push((_world, _opacity, _clipped));
        _world = world;
        _opacity *= opacity;
        // Any clip may cut the box short: a clipped box never counts.
        if (clip is not null) _clipped = true;
    }

    public void Pop() => (_world, _opacity, _clipped) = _saved.Pop();

    public void Rect(RectF r, Rgba fill, float corner = 0, Rgba? stroke = null, float width = 0)
    {
        if (fill.A == 255) Check(r, corner);
    }

    public void Gradient(RectF r, Rgba top, Rgba bottom, float corner = 0)
    {
        if (top.A == 255 && bottom.A == 255) Check(r, corner);
    }

    public void Shadow(RectF r, float corner, float blur, Rgba colour) { }

    public void Line(ReadOnlySpan<Vector2> points, Rgba colour, float width) { }

    public void Wedge(Vector2 centre, float radius, float fromDeg, float toDeg, Rgba fill) { }

    public void Arc(Vector2 centre, float radius, float fromDeg, float toDeg, Rgba colour, float width) { }

    public void Circle(Vector2 centre, float radius, Rgba fill, Rgba? stroke = null, float width = 0) { }

    public void Picture(string name, RectF r, Rgba tint, bool keepAspect = false) { }

    public void Text(TextBlock laidOut, Vector2 at) { }

    private void Check(RectF r, float corner)
    {
        if (_opacity < 1f || _clipped || !_world.IsTranslation) return;
        var box = _world.Bounds(r);
        corner = Math.Max(0f, corner);
        if (box.X + corner <= 0 && box.Y + corner <= 0 && box.Right - corner >= width && box.Bottom - corner >= height) Covered = true;
    }
}
