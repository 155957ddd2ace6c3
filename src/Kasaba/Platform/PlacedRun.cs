namespace Kasaba.Platform;

/// <summary>A run placed on the label: top-left corner relative to the label's rectangle.</summary>
public readonly record struct PlacedRun(string Text, float X, float Y, float Size, Rgba Colour, bool Bold, bool Italic);
