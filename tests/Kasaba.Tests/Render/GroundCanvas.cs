using System.Numerics;
using Kasaba.Platform.Drawing;

namespace Kasaba.Tests.Render;

/// <summary>
/// Draws a scene as the window would, with the window's font, and keeps what a reader's eye meets:
/// every filled shape in drawing order and every run of text. For each run it then finds the colour
/// under it (the shapes drawn before it there, blended as the window blends them) and whether
/// something drawn later covers it (a dimming layer, a card above).
/// </summary>
internal sealed class GroundCanvas(ITextMeasurer measurer) : ICanvas
{
    private abstract record Shape(Transform2D Inverse, float Opacity)
    {
        public abstract bool Holds(Vector2 local);
        public abstract Rgba ColourAt(Vector2 local);
    }

    private sealed record Box(Transform2D Inverse, float Opacity, RectF Rect, Rgba Top, Rgba Bottom) : Shape(Inverse, Opacity)
    {
        public override bool Holds(Vector2 p) => p.X >= Rect.X && p.X <= Rect.X + Rect.Width && p.Y >= Rect.Y && p.Y <= Rect.Y + Rect.Height;

        public override Rgba ColourAt(Vector2 p)
        {
            if (Top == Bottom) return Top;
            var t = Math.Clamp((p.Y - Rect.Y) / Math.Max(1f, Rect.Height), 0f, 1f);
            return new Rgba((byte)(Top.R + (Bottom.R - Top.R) * t), (byte)(Top.G + (Bottom.G - Top.G) * t),
                (byte)(Top.B + (Bottom.B - Top.B) * t), (byte)(Top.A + (Bottom.A - Top.A) * t));
        }
    }

    private sealed record Disc(Transform2D Inverse, float Opacity, Vector2 Centre, float Radius, float From, float To, Rgba Fill)
        : Shape(Inverse, Opacity)
    {
        public override bool Holds(Vector2 p)
        {
            var d = p - Centre;
            if (d.Length() > Radius) return false;
            if (To - From >= 360) return true;
            var angle = (MathF.Atan2(d.Y, d.X) * 180 / MathF.PI + 360) % 360;
            var from = (From % 360 + 360) % 360;
            var span = To - From;
            return (angle - from + 360) % 360 <= span;
        }

        public override Rgba ColourAt(Vector2 p) => Fill;
    }

    /// <summary>A run of text as drawn: where its middle is on the canvas, its colour and size, and whose label it is.</summary>
    public sealed record Run(string Owner, string Text, Vector2 Middle, Rgba Colour, float Size, float Opacity, int Order);

    private readonly List<(Shape Shape, int Order, bool Picture)> _shapes = [];
    private readonly Stack<(Transform2D World, float Opacity)> _saved = new();
    private Transform2D _world = Transform2D.Identity;
    private float _opacity = 1f;
    private int _order;

    public List<Run> Runs { get; } = [];

    public string Owner { get; set; } = "";

    public ITextMeasurer Measurer => measurer;

    public bool CaretOn => false;

    /// <summary>Draws the shown scene under <paramref name="root"/>.</summary>
    public static GroundCanvas Draw(SceneObject root, ITextMeasurer measurer)
    {
        var canvas = new GroundCanvas(measurer);
        new Walk(canvas).Draw(root, canvas);
        return canvas;
    }

    public void Push(in Transform2D world, RectF? clip = null, float opacity = 1f)
    {
        _saved.Push((_world, _opacity));
        _world = world;
        _opacity *= opacity;
    }

    public void Pop() => (_world, _opacity) = _saved.Pop();

    public void Rect(RectF r, Rgba fill, float corner = 0, Rgba? stroke = null, float width = 0)
    {
        if (fill.A > 0) AddShape(new Box(Inverse(), _opacity, r, fill, fill));
    }

    public void Gradient(RectF r, Rgba top, Rgba bottom, float corner = 0) => AddShape(new Box(Inverse(), _opacity, r, top, bottom));

    public void Shadow(RectF r, float corner, float blur, Rgba colour) { }

    public void Line(ReadOnlySpan<Vector2> points, Rgba colour, float width) { }

    public void Wedge(Vector2 centre, float radius, float fromDeg, float toDeg, Rgba fill) =>
        AddShape(new Disc(Inverse(), _opacity, centre, radius, fromDeg, toDeg, fill));

    public void Arc(Vector2 centre, float radius, float fromDeg, float toDeg, Rgba colour, float width) { }

    public void Circle(Vector2 centre, float radius, Rgba fill, Rgba? stroke = null, float width = 0)
    {
        if (fill.A > 0) AddShape(new Disc(Inverse(), _opacity, centre, radius, 0, 360, fill));
    }

    public void Picture(string name, RectF r, Rgba tint, bool keepAspect = false) =>
        _shapes.Add((new Box(Inverse(), _opacity, r, tint, tint), _order++, true));

    public void Text(TextBlock laidOut, Vector2 at)
    {
        foreach (var run in laidOut.Runs)
        {
            if (run.Text.Trim().Length == 0) continue;
            var width = measurer.MeasureWidth(run.Text, run.Size, run.Bold, run.Italic);
            var middle = _world.Apply(at.X + run.X + width / 2, at.Y + run.Y + run.Size * 0.6f);
            Runs.Add(new Run(Owner, run.Text, middle, run.Colour, run.Size * Scale(), _opacity, _order++));
        }
    }

    /// <summary>
    /// The colour under <paramref name="run"/>; null when a picture lies under it (its pixels are not
    /// known here) or when it is drawn over nothing.
    /// </summary>
    public Rgba? GroundOf(Run run)
    {
        Rgba? ground = null;
        foreach (var (shape, order, picture) in _shapes)
        {
            if (order > run.Order) break;
            var local = shape.Inverse.Apply(run.Middle);
            if (!shape.Holds(local)) continue;
            if (picture) { ground = null; continue; }
            var colour = shape.ColourAt(local);
            colour = colour.WithAlpha(colour.A / 255f * shape.Opacity);
            if (colour.A >= 250) ground = colour with { A = 255 };
            else if (ground is { } under) ground = colour.Over(under);
        }
        return ground;
    }

    /// <summary>Whether a shape drawn after <paramref name="run"/> covers it (a dimming layer, a card or a note above).</summary>
    public bool IsCovered(Run run) =>
        _shapes.Any(s => s.Order > run.Order && s.Shape.Holds(s.Shape.Inverse.Apply(run.Middle)) && (s.Picture
            ? s.Shape.Opacity > 0.5f
            : s.Shape.ColourAt(s.Shape.Inverse.Apply(run.Middle)).A * s.Shape.Opacity > 20));

    private float Scale() => MathF.Sqrt(MathF.Abs(_world.A * _world.D - _world.B * _world.C));

    private Transform2D Inverse() => _world.TryInvert(out var inverse) ? inverse : Transform2D.Identity;

    private void AddShape(Shape shape) => _shapes.Add((shape, _order++, false));

    private sealed class Walk(GroundCanvas canvas) : SceneDrawing
    {
        protected override bool BeginObject(SceneObject obj)
        {
            canvas.Owner = obj.Name;
            return true;
        }
    }
}
