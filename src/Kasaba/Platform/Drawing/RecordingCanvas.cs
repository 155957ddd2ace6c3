/*
 * Turns each drawing call into a DrawCall appended to Calls in call order, painting nothing. Push
 * and Pop maintain the transform, opacity and clip in force; the drawing methods stamp the first
 * two on their record and leave colours unmultiplied. Every Push needs a matching Pop, or later
 * calls carry the wrong state.
 */
using System.Numerics;

namespace Kasaba.Platform.Drawing;

/// <summary>A canvas that writes every call down, for tests of what a visual draws.</summary>
public sealed class RecordingCanvas : ICanvas
{
    /// <summary>
    /// Holds the state from before each open Push, so Pop restores it exactly instead of dividing
    /// or inverting it back.
    /// </summary>
    private readonly Stack<(Transform2D World, float Opacity, RectF? Clip)> _saved = new();
    private Transform2D _world = Transform2D.Identity;
    private float _opacity = 1f;
    private RectF? _clip;

    public List<DrawCall> Calls { get; } = new();

    public ITextMeasurer Measurer { get; init; } = ApproximateTextMeasurer.Instance;

    public bool CaretOn { get; set; } = true;

    /// <summary>The clip in force, in canvas pixels (null: none).</summary>
    public RectF? Clip => _clip;

    public void Push(in Transform2D world, RectF? clip = null, float opacity = 1f)
    {
        _saved.Push((_world, _opacity, _clip));
        // Replaces the transform rather than composing it, so callers pass the full one; opacity
        // does multiply: 0.5 inside 0.5 records 0.25.
        _world = world;
        _opacity *= opacity;
        if (clip is { } c)
        {
            // Under a turned transform this is the enclosing upright box, larger than the true
            // clip. Without a new clip the outer one stays.
            var bounds = world.Bounds(c);
            _clip = _clip is { } outer ? outer.Intersect(bounds) : bounds;
        }
    }

    /// <summary>
    /// Throws InvalidOperationException when no Push is open.
    /// </summary>
    public void Pop() => (_world, _opacity, _clip) = _saved.Pop();

    public void Rect(RectF r, Rgba fill, float corner = 0, Rgba? stroke = null, float width = 0) =>
        Add(new DrawCall(DrawOp.Rect, _world, _opacity) { Rect = r, Colour = fill, Corner = corner, Stroke = stroke, Width = width });

    /// <summary>
    /// The bottom colour travels in Stroke.
    /// </summary>
    public void Gradient(RectF r, Rgba top, Rgba bottom, float corner = 0) =>
        Add(new DrawCall(DrawOp.Gradient, _world, _opacity) { Rect = r, Colour = top, Stroke = bottom, Corner = corner });

    /// <summary>
    /// The blur travels in Width.
    /// </summary>
    public void Shadow(RectF r, float corner, float blur, Rgba colour) =>
        Add(new DrawCall(DrawOp.Shadow, _world, _opacity) { Rect = r, Corner = corner, Width = blur, Colour = colour });

    /// <summary>
    /// Copies the points, since a span cannot be kept and callers such as Shape's dashes reuse
    /// their buffer.
    /// </summary>
    public void Line(ReadOnlySpan<Vector2> points, Rgba colour, float width) =>
        Add(new DrawCall(DrawOp.Line, _world, _opacity) { Points = points.ToArray(), Colour = colour, Width = width });

    public void Wedge(Vector2 centre, float radius, float fromDeg, float toDeg, Rgba fill) =>
        Add(new DrawCall(DrawOp.Wedge, _world, _opacity) { Centre = centre, Radius = radius, FromDeg = fromDeg, ToDeg = toDeg, Colour = fill });

    public void Arc(Vector2 centre, float radius, float fromDeg, float toDeg, Rgba colour, float width) =>
        Add(new DrawCall(DrawOp.Arc, _world, _opacity)
        { Centre = centre, Radius = radius, FromDeg = fromDeg, ToDeg = toDeg, Colour = colour, Width = width });

    public void Circle(Vector2 centre, float radius, Rgba fill, Rgba? stroke = null, float width = 0) =>
        Add(new DrawCall(DrawOp.Circle, _world, _opacity) { Centre = centre, Radius = radius, Colour = fill, Stroke = stroke, Width = width });

    public void Picture(string name, RectF r, Rgba tint, bool keepAspect = false) =>
        Add(new DrawCall(DrawOp.Picture, _world, _opacity) { Name = name, Rect = r, Colour = tint });

    /// <summary>
    /// Joins the runs into one string; only the first run's colour is kept, or the default when
    /// there are none.
    /// </summary>
    public void Text(TextBlock laidOut, Vector2 at) =>
        Add(new DrawCall(DrawOp.Text, _world, _opacity)
        {
            Centre = at,
            Name = string.Concat(laidOut.Runs.Select(r => r.Text)),
            Colour = laidOut.Runs.Count > 0 ? laidOut.Runs[0].Colour : default,
        });

    private void Add(DrawCall call) => Calls.Add(call);
}
