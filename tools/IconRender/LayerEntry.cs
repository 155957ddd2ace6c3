using SkiaSharp;

namespace IconRender;

/// <summary>One layer of a picture: an SVG from assets/icons-src or a built-in drawing.</summary>
/// <param name="Source">SVG file name (with .svg) or null for a built-in drawing.</param>
/// <param name="Drawing">Built-in drawing kind ("flag-tr", …) or null for an SVG.</param>
/// <param name="Place">Centre and size as fractions of the picture, or null to fill the padded area.</param>
public sealed record LayerEntry(string? Source, string? Drawing, SKPoint3? Place);
