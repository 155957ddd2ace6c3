namespace Kasaba.Platform;

/// <summary>A piece of text in one style. Null colour or size means the label's own.</summary>
public readonly record struct TextRun(string Text, Rgba? Colour, float? Size, bool Italic);
