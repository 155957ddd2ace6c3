using System.Numerics;

namespace Kasaba.Platform.Drawing;

/// <summary>
/// One call on a <see cref="RecordingCanvas"/>, with the transform and opacity in force. Fields a
/// kind of call does not use stay at their defaults.
/// </summary>
public sealed record DrawCall(DrawOp Op, Transform2D World, float Opacity)
{
    public RectF Rect { get; init; }
    public Vector2 Centre { get; init; }
    public float Radius { get; init; }
    public float FromDeg { get; init; }
    public float ToDeg { get; init; }
    /// <summary>The fill, or the line's colour.</summary>
    public Rgba Colour { get; init; }
    /// <summary>The outline's colour, or the bottom of a gradient.</summary>
    public Rgba? Stroke { get; init; }
    public float Width { get; init; }
    public float Corner { get; init; }
    /// <summary>The picture's name, or the text's runs joined.</summary>
    public string Name { get; init; } = "";
    public IReadOnlyList<Vector2> Points { get; init; } = Array.Empty<Vector2>();
}
