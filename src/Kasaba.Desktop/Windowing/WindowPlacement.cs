namespace Kasaba.Desktop.Windowing;

/// <summary>
/// Where the window opens and how large: the size and place the player left it at, when that still
/// fits a display; otherwise the game's portrait proportions as tall as the display's usable height
/// allows (its panels and docks left out), never larger than 540 × 960, centred.
/// </summary>
public static class WindowPlacement
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    /// <summary>Room kept above and below the client area for the window's title bar and frame.</summary>
    public const int FrameAllowance = 64;

    /// <summary>Room kept beside it.</summary>
    public const int SideAllowance = 16;

    /// <summary>The smallest window, whatever the display: below it the game's text could not be read.</summary>
    public const int MinimumWidth = 270;
    public const int MinimumHeight = 480;

    /// <summary>The client size for a display whose usable area is this large (the default when it is not known).</summary>
    public static (int Width, int Height) SizeFor(int usableWidth, int usableHeight)
    {
        if (usableWidth <= 0 || usableHeight <= 0) return (DefaultWidth, DefaultHeight);
        var height = Math.Min(DefaultHeight, usableHeight - FrameAllowance);
        var width = height * DefaultWidth / DefaultHeight;
        var roomBeside = usableWidth - SideAllowance;
        if (width > roomBeside)
        {
            width = roomBeside;
            height = width * DefaultHeight / DefaultWidth;
        }
        return width < MinimumWidth || height < MinimumHeight ? (MinimumWidth, MinimumHeight) : (width, height);
    }

    /// <summary>
    /// The window's client area: the remembered one when its centre lies on one of the displays
    /// (shrunk and moved to lie within that display's usable area), else the size for the first
    /// display, centred on it. With no display known, the remembered size or the default, placed by
    /// the window system (a null position).
    /// </summary>
    public static (int Width, int Height, (int X, int Y)? Position) Choose(ScreenRect? remembered, IReadOnlyList<ScreenRect> displays)
    {
        if (displays.Count == 0)
            return remembered is { } r ? (r.Width, r.Height, null) : (DefaultWidth, DefaultHeight, null);
        if (remembered is { } last)
        {
            foreach (var display in displays)
            {
                if (!display.Contains(last.X + last.Width / 2, last.Y + last.Height / 2)) continue;
                var width = Math.Clamp(last.Width, MinimumWidth, Math.Max(MinimumWidth, display.Width));
                var height = Math.Clamp(last.Height, MinimumHeight, Math.Max(MinimumHeight, display.Height - FrameAllowance / 2));
                var x = Math.Clamp(last.X, display.X, Math.Max(display.X, display.X + display.Width - width));
                var y = Math.Clamp(last.Y, display.Y, Math.Max(display.Y, display.Y + display.Height - height));
                return (width, height, (x, y));
            }
        }
        var first = displays[0];
        var (w, h) = SizeFor(first.Width, first.Height);
        return (w, h, (first.X + (first.Width - w) / 2, first.Y + Math.Max(0, (first.Height - h) / 2)));
    }
}
