namespace Kasaba.Platform.Drawing;

/// <summary>The kinds of call a <see cref="RecordingCanvas"/> writes down.</summary>
public enum DrawOp
{
    Rect,
    Gradient,
    Shadow,
    Line,
    Wedge,
    Arc,
    Circle,
    Picture,
    Text,
}
