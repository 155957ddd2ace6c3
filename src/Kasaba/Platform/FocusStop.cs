namespace Kasaba.Platform;

/// <summary>
/// Marks a part of a screen that is read, not pressed (an entry of a list of texts, a mission's row),
/// as a place the keyboard's focus can rest on, so Tab and the arrows reach it and its list scrolls
/// to show it. Pressing it does nothing.
/// </summary>
public sealed class FocusStop : Component
{
}
