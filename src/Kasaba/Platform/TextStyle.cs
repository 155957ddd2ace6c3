namespace Kasaba.Platform;

/// <summary>The label's own style, which tags override run by run.</summary>
public readonly record struct TextStyle(float Size, Rgba Colour, bool Bold, bool Italic, TextAlign Align,
    VerticalAlign VerticalAlign, bool Wrap, float LineSpacing = 1f);
