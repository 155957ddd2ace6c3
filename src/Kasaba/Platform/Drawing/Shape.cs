using System.Numerics;

namespace Kasaba.Platform.Drawing;

/// <summary>
/// A drawn shape for charts, wheels, progress bars and roads: a rectangle (rounded or not), a line or
/// polyline, an arc, a wedge or a circle, filled and/or outlined, fitted to its object's rectangle.
/// Angles are in degrees, 0° pointing right, turning clockwise. Every property can be tweened.
/// </summary>
public sealed class Shape : View
{
    private ShapeKind _kind;
    private Rgba _fill = Rgba.Transparent;
    private Rgba _stroke = Rgba.Transparent;
    private float _strokeWidth;
    private float _corner;
    private float _fromDeg;
    private float _toDeg = 360f;
    private Vector2[] _points = Array.Empty<Vector2>();
    private int _pointCount;
    private float _dash;
    private LineMarker _marker;
    private float _markerSize;

    /// <summary>A polyline's dash length (its gaps as long); 0 draws it solid.</summary>
    public float Dash { get => _dash; set { if (_dash != value) { _dash = value; Changed(); } } }

    /// <summary>The mark a polyline draws at each point, <see cref="MarkerSize"/> across.</summary>
    public LineMarker Marker { get => _marker; set { if (_marker != value) { _marker = value; Changed(); } } }

    public float MarkerSize { get => _markerSize; set { if (_markerSize != value) { _markerSize = value; Changed(); } } }

    public ShapeKind Kind { get => _kind; set { if (_kind != value) { _kind = value; Changed(); } } }

    /// <summary>The inside's colour (transparent: not filled). Lines and arcs use <see cref="Stroke"/>.</summary>
    public Rgba Fill { get => _fill; set { if (_fill != value) { _fill = value; Changed(); } } }

    /// <summary>The outline's colour, and the colour of lines and arcs.</summary>
    public Rgba Stroke { get => _stroke; set { if (_stroke != value) { _stroke = value; Changed(); } } }

    /// <summary>Width in pixels of the outline, a line or an arc (outlines lie inside the shape's edge).</summary>
    public float StrokeWidth { get => _strokeWidth; set { if (_strokeWidth != value) { _strokeWidth = value; Changed(); } } }

    /// <summary>Corner radius of a rectangle.</summary>
    public float Corner { get => _corner; set { if (_corner != value) { _corner = value; Changed(); } } }

    /// <summary>Where an arc or a wedge starts, in degrees.</summary>
    public float FromDeg { get => _fromDeg; set { if (_fromDeg != value) { _fromDeg = value; Changed(); } } }

    /// <summary>Where an arc or a wedge ends, in degrees (a progress ring tweens this).</summary>
    public float ToDeg { get => _toDeg; set { if (_toDeg != value) { _toDeg = value; Changed(); } } }

    /// <summary>The polyline's points in the object's own pixels.</summary>
    public ReadOnlySpan<Vector2> Points => _points.AsSpan(0, _pointCount);

    /// <summary>Replaces the polyline's points (copied; the storage is reused, so a chart can change every frame).</summary>
    public void SetPoints(ReadOnlySpan<Vector2> points)
    {
        if (_points.Length < points.Length) _points = new Vector2[points.Length];
        if (_pointCount == points.Length && points.SequenceEqual(_points.AsSpan(0, _pointCount))) return;
        points.CopyTo(_points);
        _pointCount = points.Length;
        Changed();
    }

    /// <summary>A filled rectangle, optionally rounded and outlined.</summary>
    public static Shape Rectangle(Rgba fill, float corner = 0, Rgba? stroke = null, float strokeWidth = 0) =>
        new() { Kind = ShapeKind.Rectangle, Fill = fill, Corner = corner, Stroke = stroke ?? Rgba.Transparent, StrokeWidth = strokeWidth };

    /// <summary>A filled rectangle with rounded corners, optionally outlined.</summary>
    public static Shape RoundedRectangle(Rgba fill, float corner, Rgba? stroke = null, float strokeWidth = 0) =>
        Rectangle(fill, corner, stroke, strokeWidth);

    /// <summary>One straight line from <paramref name="from"/> to <paramref name="to"/> (object pixels).</summary>
    public static Shape Line(Vector2 from, Vector2 to, Rgba colour, float width) => Polyline([from, to], colour, width);

    /// <summary>Straight segments through the points (object pixels): a chart's line, a road.</summary>
    public static Shape Polyline(ReadOnlySpan<Vector2> points, Rgba colour, float width)
    {
        var shape = new Shape { Kind = ShapeKind.Polyline, Stroke = colour, StrokeWidth = width };
        shape.SetPoints(points);
        return shape;
    }

    /// <summary>A stretch of the circle fitted to the rectangle, <paramref name="width"/> wide.</summary>
    public static Shape Arc(float fromDeg, float toDeg, Rgba colour, float width) =>
        new() { Kind = ShapeKind.Arc, FromDeg = fromDeg, ToDeg = toDeg, Stroke = colour, StrokeWidth = width };

    /// <summary>A slice of the disc fitted to the rectangle.</summary>
    public static Shape Wedge(float fromDeg, float toDeg, Rgba fill) =>
        new() { Kind = ShapeKind.Wedge, FromDeg = fromDeg, ToDeg = toDeg, Fill = fill };

    /// <summary>The disc fitted to the rectangle, optionally outlined.</summary>
    public static Shape Circle(Rgba fill, Rgba? stroke = null, float strokeWidth = 0) =>
        new() { Kind = ShapeKind.Circle, Fill = fill, Stroke = stroke ?? Rgba.Transparent, StrokeWidth = strokeWidth };

    private void DrawDashed(ICanvas canvas)
    {
        Span<Vector2> piece = stackalloc Vector2[2];
        var along = 0f; // how far into the dash-and-gap pattern the current point is
        for (var i = 1; i < _pointCount; i++)
        {
            var from = _points[i - 1];
            var segment = _points[i] - from;
            var length = segment.Length();
            if (length <= 0) continue;
            var direction = segment / length;
            var done = 0f;
            while (done < length)
            {
                var inPattern = along % (2 * _dash);
                var step = Math.Min(length - done, inPattern < _dash ? _dash - inPattern : 2 * _dash - inPattern);
                if (inPattern < _dash)
                {
                    piece[0] = from + direction * done;
                    piece[1] = from + direction * (done + step);
                    canvas.Line(piece, _stroke, _strokeWidth);
                }
                done += step;
                along += step;
            }
        }
    }

    private void DrawMarker(ICanvas canvas, Vector2 at)
    {
        var half = _markerSize / 2f;
        switch (_marker)
        {
            case LineMarker.Disc:
                canvas.Circle(at, half, _stroke);
                break;
            case LineMarker.Square:
                canvas.Rect(new RectF(at.X - half, at.Y - half, _markerSize, _markerSize), _stroke);
                break;
            case LineMarker.Ring:
                canvas.Circle(at, half, Rgba.White, _stroke, Math.Max(2f, _markerSize / 4f));
                break;
            case LineMarker.Cross:
                Span<Vector2> bar = stackalloc Vector2[2];
                bar[0] = at + new Vector2(-half, -half);
                bar[1] = at + new Vector2(half, half);
                canvas.Line(bar, _stroke, Math.Max(2f, _markerSize / 4f));
                bar[0] = at + new Vector2(-half, half);
                bar[1] = at + new Vector2(half, -half);
                canvas.Line(bar, _stroke, Math.Max(2f, _markerSize / 4f));
                break;
        }
    }

    public override void Draw(ICanvas canvas)
    {
        var size = Owner.Size;
        var centre = size / 2f;
        var radius = MathF.Min(size.X, size.Y) / 2f;
        var hasStroke = _stroke.A > 0 && _strokeWidth > 0;
        switch (_kind)
        {
            case ShapeKind.Rectangle:
                canvas.Rect(new RectF(0, 0, size.X, size.Y), _fill, _corner, hasStroke ? _stroke : null, hasStroke ? _strokeWidth : 0);
                break;
            case ShapeKind.Polyline:
                if (hasStroke && _pointCount >= 2)
                {
                    if (_dash > 0) DrawDashed(canvas);
                    else canvas.Line(Points, _stroke, _strokeWidth);
                }
                if (_marker != LineMarker.None && _markerSize > 0)
                    for (var i = 0; i < _pointCount; i++) DrawMarker(canvas, _points[i]);
                break;
            case ShapeKind.Arc:
                if (hasStroke) canvas.Arc(centre, radius, _fromDeg, _toDeg, _stroke, _strokeWidth);
                break;
            case ShapeKind.Wedge:
                if (_fill.A > 0) canvas.Wedge(centre, radius, _fromDeg, _toDeg, _fill);
                if (hasStroke) canvas.Arc(centre, radius, _fromDeg, _toDeg, _stroke, _strokeWidth);
                break;
            case ShapeKind.Circle:
                canvas.Circle(centre, radius, _fill, hasStroke ? _stroke : null, hasStroke ? _strokeWidth : 0);
                break;
        }
    }
}
