using Kasaba.Platform;

namespace Kasaba.Core;

/// <summary>
/// Declared on a panel where it is built: while the panel is shown it keeps a dimming overlay (by the
/// overlay's object name) on the screen, and it may stand the day clock still. The overlays' upkeep
/// and the clock read these declarations, so a new panel says what it holds in its own builder.
/// </summary>
public sealed class Holds : Component
{
    public Holds(string? overlay = null, bool clock = false, bool raises = false)
    {
        Overlay = overlay;
        Clock = clock;
        Raises = raises;
    }

    /// <summary>The overlay this panel keeps shown, or null.</summary>
    public string? Overlay { get; }

    /// <summary>Whenever the panel is shown its overlay is shown too, whoever opened it (the messages).</summary>
    public bool Raises { get; }

    /// <summary>While shown, no day passes by itself.</summary>
    public bool Clock { get; }
}
