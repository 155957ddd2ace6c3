using System.Numerics;

namespace Kasaba.Platform.Drawing;

/// <summary>
/// What a visual draws onto. Coordinates are the object's own pixels (its rectangle is 0, 0, width,
/// height); the renderer pushes the object's world transform first. Colours are straight alpha; the
/// canvas multiplies them by the opacity in force. The desktop implements it with MonoGame; tests
/// record the calls.
/// </summary>
public interface ICanvas
{
    /// <summary>Measures text the way it will be drawn (labels lay out with it).</summary>
    ITextMeasurer Measurer { get; }

    /// <summary>Whether a focused field's blinking caret is in its visible half now.</summary>
    bool CaretOn { get; }

    /// <summary>Draws what follows through <paramref name="world"/> (the hit-test's transform), inside the enclosing clip and
    /// <paramref name="clip"/> (in the new coordinates), at <paramref name="opacity"/> times the enclosing opacity.</summary>
    void Push(in Transform2D world, RectF? clip = null, float opacity = 1f);

    /// <summary>Returns to the transform, clip and opacity before the last <see cref="Push"/>.</summary>
    void Pop();

    /// <summary>A rectangle, rounded by <paramref name="corner"/>, with an optional outline <paramref name="width"/> wide inside its edge.</summary>
    void Rect(RectF r, Rgba fill, float corner = 0, Rgba? stroke = null, float width = 0);

    /// <summary>A rounded rectangle whose fill runs from <paramref name="top"/> to <paramref name="bottom"/>.</summary>
    void Gradient(RectF r, Rgba top, Rgba bottom, float corner = 0);

    /// <summary>A soft shadow of a rounded rectangle, spreading <paramref name="blur"/> pixels beyond its edge.</summary>
    void Shadow(RectF r, float corner, float blur, Rgba colour);

    /// <summary>A line through the points (two for a segment, more for a polyline).</summary>
    void Line(ReadOnlySpan<Vector2> points, Rgba colour, float width);

    /// <summary>A filled slice of a disc from <paramref name="fromDeg"/> to <paramref name="toDeg"/>; 0° points right, angles turn clockwise.</summary>
    void Wedge(Vector2 centre, float radius, float fromDeg, float toDeg, Rgba fill);

    /// <summary>A stretch of circle <paramref name="width"/> wide, inside <paramref name="radius"/>; angles as for <see cref="Wedge"/>.</summary>
    void Arc(Vector2 centre, float radius, float fromDeg, float toDeg, Rgba colour, float width);

    /// <summary>A disc, with an optional outline <paramref name="width"/> wide inside its edge.</summary>
    void Circle(Vector2 centre, float radius, Rgba fill, Rgba? stroke = null, float width = 0);

    /// <summary>One of the game's pictures, by name, tinted; with <paramref name="keepAspect"/> it is fitted and centred in <paramref name="r"/>.</summary>
    void Picture(string name, RectF r, Rgba tint, bool keepAspect = false);

    /// <summary>Text laid out by <see cref="TextLayout"/>, its runs placed from <paramref name="at"/>.</summary>
    void Text(TextBlock laidOut, Vector2 at);
}
