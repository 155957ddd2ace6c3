namespace Kasaba.Desktop.Input;

/// <summary>The left button went down or up at this window point.</summary>
public readonly record struct PointerEvent(bool Down, int X, int Y);
