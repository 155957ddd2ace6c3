/*
 * Carries the settings of one picture from PictureListParser to PictureRenderer, and cannot be
 * reassigned once built.
 */
using SkiaSharp;

namespace IconRender;

/// <summary>One line of pictures.txt: what to draw and how.</summary>
public sealed class PictureEntry
{
    public required string Name { get; init; }
    public required int Width { get; init; }
    public required int Height { get; init; }
    public required IReadOnlyList<LayerEntry> Layers { get; init; }
    public required int LineNumber { get; init; }
    /// <summary>
    /// Fraction of the shorter side left free on each edge.
    /// </summary>
    public float Padding { get; init; } = 0.04f;
    public BackdropKind Backdrop { get; init; } = BackdropKind.None;
    public SKColor BackdropColor { get; init; } = SKColors.Transparent;
    public bool ClipToBackdrop { get; init; }
    /// <summary>
    /// Left, top, right and bottom as fractions of the main SVG's bounds.
    /// </summary>
    public SKRect? Crop { get; init; }
    public IReadOnlyList<Recolor> Recolors { get; init; } = [];
    public bool Shadow { get; init; }
    public bool Flip { get; init; }
    /// <summary>
    /// Null leaves the choice to each built-in drawing.
    /// </summary>
    public SKColor? DrawColor { get; init; }
}
