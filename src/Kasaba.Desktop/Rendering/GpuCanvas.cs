using Kasaba.Platform;
using Kasaba.Platform.Drawing;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using static Kasaba.Desktop.Rendering.CanvasMath;
using Vector2 = System.Numerics.Vector2;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Kasaba.Desktop.Rendering;

/// <summary>
/// The canvas the visuals draw onto in the window: rounded boxes, borders and shadows from the
/// shape atlas, lines and round shapes as anti-aliased triangles, pictures, and the font's glyphs,
/// all through one quad batch, onto a surface of some pixels per canvas unit. An object that is only
/// moved draws at the surface's pixels directly (its corners, borders and glyphs made for that
/// size); a turned or scaled one through its transform. Everything is clipped to the region being repainted.
/// </summary>
internal sealed class GpuCanvas : ICanvas
{
    private readonly QuadBatch _batch;
    private readonly ShapeAtlas _atlas;
    private readonly ShapePainter _shapes;
    private readonly FontLibrary _fonts;
    private readonly PictureLibrary _pictures;
    private readonly Stack<(Transform2D World, float Opacity, Rectangle Clip)> _saved = new();
    private Transform2D _world = Transform2D.Identity;
    private Transform2D _toSurface = Transform2D.Identity;
    private float _scale = 1f;
    private float _opacity = 1f;
    private Rectangle _clip;
    private Rectangle _region;
    // Drawing straight onto the surface's pixels: a point lands at (x * _k + _dx, y * _k + _dy).
    private float _k = 1f, _dx, _dy;
    // Whole surface pixels everything is shifted by (a kept content drawn where it is panned to).
    private int _offsetX, _offsetY;
    private bool _direct;

    public GpuCanvas(QuadBatch batch, ShapeAtlas atlas, ShapePainter shapes, FontLibrary fonts, PictureLibrary pictures)
    {
        _batch = batch;
        _atlas = atlas;
        _shapes = shapes;
        _fonts = fonts;
        _pictures = pictures;
    }

    public ITextMeasurer Measurer => _fonts;

    public bool CaretOn { get; set; }

    /// <summary>The clip in force, in surface pixels.</summary>
    public Rectangle Clip => _clip;

    /// <summary>Starts repainting one region of a surface of <paramref name="scale"/> pixels a canvas unit: nothing is drawn outside it.</summary>
    public void BeginRegion(Rectangle region, Rectangle full, float scale)
    {
        _saved.Clear();
        _region = region;
        _clip = full;
        _scale = scale;
        _toSurface = Transform2D.Scaling(scale, scale);
        _offsetX = _offsetY = 0;
        _opacity = 1f;
        Apply(Transform2D.Identity);
        _batch.SetScissor(region);
    }

    /// <summary>Shifts what is drawn from now on by whole surface pixels; (0, 0) ends the shift.</summary>
    public void SetPixelOffset(int x, int y)
    {
        _offsetX = x;
        _offsetY = y;
        _toSurface = x == 0 && y == 0 ? Transform2D.Scaling(_scale, _scale) : Transform2D.Scaling(_scale, _scale).Then(Transform2D.Translation(x, y));
        Apply(_world);
    }

    /// <summary>Sets whole pixels of the target to a colour (transparent too), whatever lies there.</summary>
    public void ClearPixels(Rectangle pixels, Rgba colour)
    {
        _batch.SetOpaque(true);
        FillPixels(pixels, colour);
        _batch.SetOpaque(false);
    }

    /// <summary>Puts a kept picture's pixels at whole pixels of the surface, unfiltered: over what lies there, or in its place.</summary>
    public void CopyPixels(Microsoft.Xna.Framework.Graphics.Texture2D texture, Rectangle from, Point to, bool replace) =>
        _batch.Copy(texture, from, to, replace);

    public void Push(in Transform2D world, RectF? clip = null, float opacity = 1f)
    {
        _saved.Push((_world, _opacity, _clip));
        _opacity *= opacity;
        if (clip is { } c)
        {
            _clip = Intersect(_clip, Pixels(world.Then(_toSurface).Bounds(c)));
            _batch.SetScissor(Intersect(_clip, _region));
        }
        Apply(world);
    }

    public void Pop()
    {
        var clip = _clip;
        Transform2D world;
        (world, _opacity, _clip) = _saved.Pop();
        if (clip != _clip) _batch.SetScissor(Intersect(_clip, _region));
        Apply(world);
    }

    public void Rect(RectF r, Rgba fill, float corner = 0, Rgba? stroke = null, float width = 0)
    {
        if (fill.A > 0)
        {
            var c = Premultiplied(fill, _opacity);
            _shapes.Box(X(r.X), Y(r.Y), r.Width * _k, r.Height * _k, corner * _k, c, c);
        }
        if (stroke is { A: > 0 } s && width > 0)
            _shapes.Border(X(r.X), Y(r.Y), r.Width * _k, r.Height * _k, corner * _k, width * _k, Premultiplied(s, _opacity));
    }

    /// <summary>Fills whole pixels of the surface, whatever transform is in force.</summary>
    public void FillPixels(Rectangle pixels, Rgba colour)
    {
        var c = Premultiplied(colour, 1f);
        _batch.Transform = Matrix.Identity;
        _shapes.Plain(pixels.X, pixels.Y, pixels.Width, pixels.Height, c, c);
        Apply(_world);
    }

    public void Gradient(RectF r, Rgba top, Rgba bottom, float corner = 0) =>
        _shapes.Box(X(r.X), Y(r.Y), r.Width * _k, r.Height * _k, corner * _k, Premultiplied(top, _opacity), Premultiplied(bottom, _opacity));

    public void Shadow(RectF r, float corner, float blur, Rgba colour) =>
        _shapes.Shadow(X(r.X), Y(r.Y), r.Width * _k, r.Height * _k, corner * _k, blur * _k, Premultiplied(colour, _opacity));

    public void Line(ReadOnlySpan<Vector2> points, Rgba colour, float width)
    {
        if (points.Length < 2 || width <= 0) return;
        width *= _k;
        var c = Premultiplied(colour, _opacity * Math.Min(1f, width));
        var half = Math.Max(0f, width / 2f - 0.5f);
        for (var i = 1; i < points.Length; i++)
        {
            var a = Shift(points[i - 1]);
            var b = Shift(points[i]);
            var d = b - a;
            var length = d.Length();
            if (length < 1e-4f) continue;
            var n = new Vector2(-d.Y, d.X) / length;
            // A core as wide as the line less a pixel, and a pixel of fading edge on each side.
            Strip(a + n * half, b + n * half, a - n * half, b - n * half, c, c);
            Strip(a + n * (half + 1f), b + n * (half + 1f), a + n * half, b + n * half, Color.Transparent, c);
            Strip(a - n * half, b - n * half, a - n * (half + 1f), b - n * (half + 1f), c, Color.Transparent);
            // A round joint fills the notch between two segments that meet at an angle.
            if (i < points.Length - 1 && width > 2f) Ring(b, 0, width / 2f, 0, 360, c);
        }
    }

    public void Wedge(Vector2 centre, float radius, float fromDeg, float toDeg, Rgba fill)
    {
        if (radius <= 0 || fill.A == 0) return;
        Ring(Shift(centre), 0, radius * _k, fromDeg, toDeg, Premultiplied(fill, _opacity));
    }

    public void Arc(Vector2 centre, float radius, float fromDeg, float toDeg, Rgba colour, float width)
    {
        if (radius <= 0 || width <= 0 || colour.A == 0) return;
        Ring(Shift(centre), Math.Max(0, radius - width) * _k, radius * _k, fromDeg, toDeg, Premultiplied(colour, _opacity));
    }

    public void Circle(Vector2 centre, float radius, Rgba fill, Rgba? stroke = null, float width = 0)
    {
        if (radius <= 0) return;
        var p = Shift(centre);
        radius *= _k;
        width *= _k;
        // Within the atlas's tile sizes a circle is a box rounded all the way, with the boxes' smooth edge.
        var small = radius <= 500f;
        if (fill.A > 0)
        {
            var c = Premultiplied(fill, _opacity);
            if (small) _shapes.Box(p.X - radius, p.Y - radius, 2 * radius, 2 * radius, radius, c, c);
            else Ring(p, 0, radius, 0, 360, c);
        }
        if (stroke is { A: > 0 } s && width > 0)
        {
            var c = Premultiplied(s, _opacity);
            if (small) _shapes.Border(p.X - radius, p.Y - radius, 2 * radius, 2 * radius, radius, width, c);
            else Ring(p, Math.Max(0, radius - width), radius, 0, 360, c);
        }
    }

    public void Picture(string name, RectF r, Rgba tint, bool keepAspect = false)
    {
        var zoom = Zoom(_world) * _scale;
        var texture = _pictures.Get(name, r.Width * zoom, r.Height * zoom);
        if (texture is null || r.Width <= 0 || r.Height <= 0) return;
        float x = X(r.X), y = Y(r.Y), w = r.Width * _k, h = r.Height * _k;
        if (keepAspect)
        {
            var scale = Math.Min(w / texture.Width, h / texture.Height);
            var dw = texture.Width * scale;
            var dh = texture.Height * scale;
            x += (w - dw) / 2f;
            y += (h - dh) / 2f;
            w = dw;
            h = dh;
        }
        var colour = Premultiplied(tint, _opacity);
        _batch.AddRect(texture, x, y, x + w, y + h, 0, 0, 1, 1, colour, colour);
    }

    public void Text(TextBlock laidOut, Vector2 at)
    {
        var runs = laidOut.Runs;
        for (var i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            // The glyphs are made at the size they cover on the surface, and scaled by the little that
            // rounding that size to whole pixels leaves, so the text keeps the width it was laid out at.
            var laidOutSize = FontLibrary.PixelSize(run.Size);
            var font = _fonts.Get(laidOutSize * _scale, run.Bold, run.Italic);
            var fit = laidOutSize * _scale / FontLibrary.PixelSize(laidOutSize * _scale);
            var scale = _direct ? fit : fit / _scale;
            // Whole pixels keep the glyphs sharp.
            var position = new XnaVector2(MathF.Round(X(at.X + run.X)), MathF.Round(Y(at.Y + run.Y)));
            font.DrawText(_batch, run.Text, position, Premultiplied(run.Colour, _opacity), scale: new XnaVector2(scale, scale));
        }
    }

    /// <summary>A moved-only object draws at surface pixels (the exact pixels of the boxes); others through the batch's transform.</summary>
    private void Apply(in Transform2D world)
    {
        _world = world;
        _direct = world.IsTranslation;
        if (_direct)
        {
            _k = _scale;
            _dx = world.Tx * _scale + _offsetX;
            _dy = world.Ty * _scale + _offsetY;
            _batch.Transform = Matrix.Identity;
        }
        else
        {
            _k = 1f;
            _dx = _dy = 0;
            _batch.Transform = ToMatrix(world.Then(_toSurface));
        }
    }

    private float X(float x) => x * _k + _dx;

    private float Y(float y) => y * _k + _dy;

    private Vector2 Shift(Vector2 p) => new(X(p.X), Y(p.Y));

    /// <summary>A quad from two edges: colour <paramref name="first"/> along p0–p1, <paramref name="second"/> along p2–p3.</summary>
    private void Strip(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, Color first, Color second)
    {
        var t = _atlas.Solid;
        var uv = new XnaVector2(t.InnerU, t.InnerV);
        _batch.Add(t.Texture, new XnaVector2(p0.X, p0.Y), new XnaVector2(p1.X, p1.Y), new XnaVector2(p2.X, p2.Y), new XnaVector2(p3.X, p3.Y),
            uv, uv, uv, uv, first, first, second, second);
    }

    /// <summary>A band of a disc between two radii and two angles, with a pixel of fading edge at each round side.</summary>
    private void Ring(Vector2 centre, float inner, float outer, float fromDeg, float toDeg, Color colour)
    {
        var sweep = Math.Clamp(toDeg - fromDeg, -360f, 360f);
        if (sweep == 0) return;
        var n = Segments(outer, sweep);
        var coreOuter = Math.Max(0, outer - 0.5f);
        var coreInner = inner > 0 ? inner + 0.5f : 0;
        var from = fromDeg * (MathF.PI / 180f);
        var step = sweep * (MathF.PI / 180f) / n;
        var (sin, cos) = MathF.SinCos(from);
        var u0 = new Vector2(cos, sin);
        for (var i = 1; i <= n; i++)
        {
            (sin, cos) = MathF.SinCos(from + step * i);
            var u1 = new Vector2(cos, sin);
            if (coreOuter > coreInner)
                Strip(centre + u0 * coreOuter, centre + u1 * coreOuter, centre + u0 * coreInner, centre + u1 * coreInner, colour, colour);
            Strip(centre + u0 * (outer + 0.5f), centre + u1 * (outer + 0.5f), centre + u0 * coreOuter, centre + u1 * coreOuter,
                Color.Transparent, colour);
            if (inner > 0)
                Strip(centre + u0 * coreInner, centre + u1 * coreInner, centre + u0 * Math.Max(0, inner - 0.5f),
                    centre + u1 * Math.Max(0, inner - 0.5f), colour, Color.Transparent);
            u0 = u1;
        }
    }
}
