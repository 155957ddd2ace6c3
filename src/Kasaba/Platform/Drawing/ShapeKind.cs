namespace Kasaba.Platform.Drawing;

/// <summary>What a <see cref="Shape"/> draws inside its object's rectangle.</summary>
public enum ShapeKind
{
    /// <summary>The whole rectangle, with <see cref="Shape.Corner"/> rounding (0 for square corners).</summary>
    Rectangle,
    /// <summary>Straight segments through <see cref="Shape.Points"/> (two points: one line).</summary>
    Polyline,
    /// <summary>A stretch of the circle that fits the rectangle, <see cref="Shape.StrokeWidth"/> wide.</summary>
    Arc,
    /// <summary>A slice of the disc that fits the rectangle (a wheel's sector, a pie chart's share).</summary>
    Wedge,
    /// <summary>The disc that fits the rectangle.</summary>
    Circle,
}
