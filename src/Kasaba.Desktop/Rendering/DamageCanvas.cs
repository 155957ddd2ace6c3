using System.Numerics;
using Kasaba.Platform;
using Kasaba.Platform.Drawing;
using Microsoft.Xna.Framework;
using Vector2 = System.Numerics.Vector2;

namespace Kasaba.Desktop.Rendering;

/// <summary>
/// The first pass of a render: instead of drawing, folds everything an object draws (each call, its
/// transform, opacity and clip) into one fingerprint, and gathers the canvas pixels it can touch.
/// Comparing fingerprints with the last render tells which parts of the canvas must be repainted.
/// </summary>
internal sealed class DamageCanvas : ICanvas
{
    private readonly Stack<(Transform2D World, Transform2D Scene, float Opacity, Rectangle Clip)> _saved = new();
    private readonly Transform2D _toSurface;
    private readonly float _scale;
    // The transform onto the surface's pixels, and the scene's own (for the size a picture is drawn at).
    private Transform2D _world = Transform2D.Identity;
    private Transform2D _scene = Transform2D.Identity;
    private float _opacity = 1f;
    private Rectangle _clip;
    private HashCode _print;
    private Rectangle _reach;
    private bool _drew;
    private readonly List<(string Name, float Width, float Height)> _pictures = new();

    public DamageCanvas(ITextMeasurer measurer, int width, int height, float scale)
    {
        Measurer = measurer;
        Full = new Rectangle(0, 0, width, height);
        _scale = scale;
        _toSurface = Transform2D.Scaling(scale, scale);
    }

    public ITextMeasurer Measurer { get; }

    public bool CaretOn { get; set; }

    public Rectangle Full { get; }

    /// <summary>The clip in force, in canvas pixels.</summary>
    public Rectangle Clip => _clip;

    /// <summary>The pictures drawn in this pass (name, drawn size in surface pixels), in drawing order.</summary>
    public IReadOnlyList<(string Name, float Width, float Height)> Pictures => _pictures;

    public void Reset()
    {
        _pictures.Clear();
        _saved.Clear();
        _world = _toSurface;
        _scene = Transform2D.Identity;
        _opacity = 1f;
        _clip = Full;
    }

    /// <summary>
    /// Starts fingerprinting a kept content in its own pixels: the transform is the surface's scale
    /// alone and the clip <paramref name="bounds"/>, until <see cref="EndContent"/>; the opacity stays.
    /// </summary>
    public void BeginContent(Rectangle bounds)
    {
        _saved.Push((_world, _scene, _opacity, _clip));
        _world = _toSurface;
        _scene = Transform2D.Identity;
        _clip = bounds;
    }

    public void EndContent() => Pop();

    /// <summary>Starts gathering one object's drawing.</summary>
    public void BeginObject()
    {
        _print = new HashCode();
        _reach = Rectangle.Empty;
        _drew = false;
    }

    /// <summary>The object's fingerprint and the pixels its drawing can touch; false when it drew nothing visible.</summary>
    public bool EndObject(out int print, out Rectangle reach)
    {
        print = _print.ToHashCode();
        reach = _reach;
        return _drew && reach.Width > 0 && reach.Height > 0;
    }

    public void Push(in Transform2D world, RectF? clip = null, float opacity = 1f)
    {
        _saved.Push((_world, _scene, _opacity, _clip));
        _scene = world;
        _world = world.Then(_toSurface);
        _opacity *= opacity;
        if (clip is { } c) _clip = CanvasMath.Intersect(_clip, CanvasMath.Pixels(_world.Bounds(c)));
    }

    public void Pop() => (_world, _scene, _opacity, _clip) = _saved.Pop();

    public void Rect(RectF r, Rgba fill, float corner = 0, Rgba? stroke = null, float width = 0)
    {
        if (fill.A == 0 && (stroke is not { A: > 0 } || width <= 0)) return;
        Call(1, r);
        _print.Add(fill);
        _print.Add(corner);
        _print.Add(stroke);
        _print.Add(width);
    }

    public void Gradient(RectF r, Rgba top, Rgba bottom, float corner = 0)
    {
        if (top.A == 0 && bottom.A == 0) return;
        Call(2, r);
        _print.Add(top);
        _print.Add(bottom);
        _print.Add(corner);
    }

    public void Shadow(RectF r, float corner, float blur, Rgba colour)
    {
        if (colour.A == 0) return;
        Call(3, new RectF(r.X - blur, r.Y - blur, r.Width + 2 * blur, r.Height + 2 * blur));
        _print.Add(r);
        _print.Add(corner);
        _print.Add(colour);
    }

    public void Line(ReadOnlySpan<Vector2> points, Rgba colour, float width)
    {
        if (points.Length < 2 || colour.A == 0) return;
        float left = float.MaxValue, top = float.MaxValue, right = float.MinValue, bottom = float.MinValue;
        foreach (var p in points)
        {
            left = MathF.Min(left, p.X);
            top = MathF.Min(top, p.Y);
            right = MathF.Max(right, p.X);
            bottom = MathF.Max(bottom, p.Y);
            _print.Add(p);
        }
        var half = width / 2f + 1f;
        Call(4, new RectF(left - half, top - half, right - left + 2 * half, bottom - top + 2 * half));
        _print.Add(colour);
        _print.Add(width);
    }

    public void Wedge(Vector2 centre, float radius, float fromDeg, float toDeg, Rgba fill) =>
        Round(5, centre, radius, fromDeg, toDeg, fill, null, 0);

    public void Arc(Vector2 centre, float radius, float fromDeg, float toDeg, Rgba colour, float width) =>
        Round(6, centre, radius, fromDeg, toDeg, colour, null, width);

    public void Circle(Vector2 centre, float radius, Rgba fill, Rgba? stroke = null, float width = 0) =>
        Round(7, centre, radius, 0, 360, fill, stroke, width);

    public void Picture(string name, RectF r, Rgba tint, bool keepAspect = false)
    {
        if (name.Length == 0 || tint.A == 0) return;
        var zoom = CanvasMath.Zoom(_scene) * _scale;
        _pictures.Add((name, r.Width * zoom, r.Height * zoom));
        Call(8, r);
        _print.Add(name);
        _print.Add(tint);
        _print.Add(keepAspect);
    }

    public void Text(TextBlock laidOut, Vector2 at)
    {
        var runs = laidOut.Runs;
        if (runs.Count == 0) return;
        float left = float.MaxValue, top = float.MaxValue;
        for (var i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            left = MathF.Min(left, run.X);
            top = MathF.Min(top, run.Y);
            _print.Add(run);
        }
        // Lines are aligned inside the box, so every line lies within the widest one's span; the
        // margin takes in italic overhang, descenders and the accents above capitals.
        var margin = laidOut.FontSize * 0.3f;
        Call(9, new RectF(at.X + left - margin, at.Y + top - margin, laidOut.Width + 2 * margin, laidOut.Height + 2 * margin));
        _print.Add(at);
    }

    private void Round(int kind, Vector2 centre, float radius, float fromDeg, float toDeg, Rgba fill, Rgba? stroke, float width)
    {
        if (radius <= 0 || (fill.A == 0 && (stroke is not { A: > 0 } || width <= 0))) return;
        var reach = radius + 1f;
        Call(kind, new RectF(centre.X - reach, centre.Y - reach, 2 * reach, 2 * reach));
        _print.Add(centre);
        _print.Add(radius);
        _print.Add(fromDeg);
        _print.Add(toDeg);
        _print.Add(fill);
        _print.Add(stroke);
        _print.Add(width);
    }

    /// <summary>Folds in what every call shares (its kind, where it lands, the opacity and clip) and widens the object's reach.</summary>
    private void Call(int kind, RectF localReach)
    {
        _print.Add(kind);
        _print.Add(_world);
        _print.Add(_opacity);
        _print.Add(_clip);
        _print.Add(localReach);
        var pixels = CanvasMath.Intersect(CanvasMath.Pixels(_world.Bounds(localReach)), _clip);
        if (pixels.Width <= 0 || pixels.Height <= 0) return;
        _reach = _drew && _reach.Width > 0 ? Rectangle.Union(_reach, pixels) : pixels;
        _drew = true;
    }
}
