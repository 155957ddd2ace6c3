namespace Kasaba.Desktop.Windowing;

/// <summary>
/// The window's size and place before F11 gave it the whole screen: leaving full screen gives them
/// back (the window system alone would keep the display's size and push the title bar off the
/// screen), and a quit in full screen remembers them, never the display's size.
/// </summary>
public sealed class WindowedBounds
{
    private ScreenRect? _beforeFullScreen;

    /// <summary>F11 takes the whole screen from a window of these bounds.</summary>
    public void EnterFullScreen(ScreenRect window) => _beforeFullScreen = window;

    /// <summary>F11 gives the screen back: the bounds to restore, or null when none are known.</summary>
    public ScreenRect? LeaveFullScreen()
    {
        var window = _beforeFullScreen;
        _beforeFullScreen = null;
        return window;
    }

    /// <summary>What the next start opens at: the window as it is, or in full screen the window from before it (null: nothing to keep).</summary>
    public ScreenRect? ToRemember(bool fullScreen, ScreenRect window) =>
        fullScreen ? _beforeFullScreen : window is { Width: > 0, Height: > 0 } ? window : null;
}
