using System.Numerics;

namespace Kasaba.Platform.Drawing;

/// <summary>
/// A 2×3 affine transform from an object's own pixels to the canvas: x' = A·x + C·y + Tx,
/// y' = B·x + D·y + Ty. The renderer draws through it and the hit-test maps taps back through it.
/// </summary>
public readonly record struct Transform2D(float A, float B, float C, float D, float Tx, float Ty)
{
    /// <summary>Leaves every point where it is.</summary>
    public static readonly Transform2D Identity = new(1, 0, 0, 1, 0, 0);

    /// <summary>Moves every point by (x, y).</summary>
    public static Transform2D Translation(float x, float y) => new(1, 0, 0, 1, x, y);

    /// <summary>Scales about the origin.</summary>
    public static Transform2D Scaling(float x, float y) => new(x, 0, 0, y, 0, 0);

    /// <summary>Turns clockwise on screen (y points down) by this many degrees about the origin.</summary>
    public static Transform2D Rotation(float degrees)
    {
        if (degrees == 0) return Identity;
        var r = degrees * (MathF.PI / 180f);
        var (sin, cos) = MathF.SinCos(r);
        return new Transform2D(cos, sin, -sin, cos, 0, 0);
    }

    /// <summary>True when it only moves points (no turn, no scale): the renderer's fast path.</summary>
    public bool IsTranslation => A == 1 && B == 0 && C == 0 && D == 1;

    /// <summary>This transform followed by <paramref name="next"/>.</summary>
    public Transform2D Then(in Transform2D next) => new(
        A * next.A + B * next.C, A * next.B + B * next.D,
        C * next.A + D * next.C, C * next.B + D * next.D,
        Tx * next.A + Ty * next.C + next.Tx, Tx * next.B + Ty * next.D + next.Ty);

    /// <summary>Where a point lands.</summary>
    public Vector2 Apply(Vector2 p) => new(A * p.X + C * p.Y + Tx, B * p.X + D * p.Y + Ty);

    /// <summary>Where a point lands.</summary>
    public Vector2 Apply(float x, float y) => new(A * x + C * y + Tx, B * x + D * y + Ty);

    /// <summary>The transform that undoes this one; false when it flattens the plane (a zero scale).</summary>
    public bool TryInvert(out Transform2D inverse)
    {
        var det = A * D - B * C;
        if (MathF.Abs(det) < 1e-12f || !float.IsFinite(det))
        {
            inverse = Identity;
            return false;
        }
        var k = 1f / det;
        inverse = new Transform2D(D * k, -B * k, -C * k, A * k, (C * Ty - D * Tx) * k, (B * Tx - A * Ty) * k);
        return true;
    }

    /// <summary>The axis-aligned rectangle that holds the transformed <paramref name="r"/>.</summary>
    public RectF Bounds(RectF r)
    {
        if (IsTranslation) return new RectF(r.X + Tx, r.Y + Ty, r.Width, r.Height);
        var a = Apply(r.X, r.Y);
        var b = Apply(r.Right, r.Y);
        var c = Apply(r.X, r.Bottom);
        var d = Apply(r.Right, r.Bottom);
        var left = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X));
        var right = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        var top = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y));
        var bottom = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        return new RectF(left, top, right - left, bottom - top);
    }
}
