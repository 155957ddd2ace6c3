using Kasaba.Platform;
using Kasaba.Platform.Drawing;
using Microsoft.Xna.Framework;

namespace Kasaba.Desktop.Rendering;

/// <summary>Small conversions shared by the canvases: colours, transforms and pixel rectangles.</summary>
internal static class CanvasMath
{
    /// <summary>A straight-alpha colour at this opacity, premultiplied for the blend the batch uses.</summary>
    public static Color Premultiplied(Rgba c, float opacity)
    {
        var a = c.A / 255f * Math.Clamp(opacity, 0f, 1f);
        return new Color(c.R / 255f * a, c.G / 255f * a, c.B / 255f * a, a);
    }

    public static Matrix ToMatrix(in Transform2D t) => new(
        t.A, t.B, 0, 0,
        t.C, t.D, 0, 0,
        0, 0, 1, 0,
        t.Tx, t.Ty, 0, 1);

    /// <summary>
    /// How much larger than its own size a transform draws: a picture is loaded for its place on the
    /// canvas, or for more while it is scaled up, never for less while it shrinks (a tween that grows
    /// it from nothing needs it whole soon after).
    /// </summary>
    public static float Zoom(in Transform2D t) =>
        Math.Max(1f, Math.Max(MathF.Sqrt(t.A * t.A + t.B * t.B), MathF.Sqrt(t.C * t.C + t.D * t.D)));

    /// <summary>The whole pixels a rectangle touches.</summary>
    public static Rectangle Pixels(RectF r)
    {
        var x = (int)MathF.Floor(r.X);
        var y = (int)MathF.Floor(r.Y);
        return new Rectangle(x, y, Math.Max(0, (int)MathF.Ceiling(r.Right) - x), Math.Max(0, (int)MathF.Ceiling(r.Bottom) - y));
    }

    /// <summary>The overlap of two rectangles; an empty one (at the first's corner) when they do not meet.</summary>
    public static Rectangle Intersect(Rectangle a, Rectangle b)
    {
        var r = Rectangle.Intersect(a, b);
        return r.Width > 0 && r.Height > 0 ? r : new Rectangle(a.X, a.Y, 0, 0);
    }

    /// <summary>How many straight pieces draw a stretch of circle smoothly at this radius.</summary>
    public static int Segments(float radius, float sweepDegrees) =>
        Math.Clamp((int)MathF.Ceiling(MathF.Abs(sweepDegrees) / 360f * Math.Max(24f, radius * 0.75f)), 1, 512);
}
