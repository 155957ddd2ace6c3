namespace Kasaba.Desktop.Services;

/// <summary>
/// Where a window needs X11 or Wayland (Linux and the BSDs), whether one can be reached; Windows and
/// macOS always have their own window system.
/// </summary>
public static class DisplayCheck
{
    public static bool NeedsX11OrWayland => !OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS();

    /// <summary>
    /// Null when a window can be tried; otherwise the line that tells the player why not. When only X
    /// is there, SDL is asked for it by name, so that a display that cannot be reached is an error, not a guess.
    /// </summary>
    public static string? Prepare()
    {
        if (!NeedsX11OrWayland) return null;
        var x11 = Environment.GetEnvironmentVariable("DISPLAY");
        var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        if (string.IsNullOrEmpty(x11) && string.IsNullOrEmpty(wayland))
            return "no display to open a window on (DISPLAY and WAYLAND_DISPLAY are not set); use --offscreen to run without one";
        if (string.IsNullOrEmpty(wayland)) NativeEnvironment.SetDefault("SDL_VIDEODRIVER", "x11");
        return null;
    }

    /// <summary>The display a failed window was meant for, for the message ("" where there is no such name).</summary>
    public static string DisplayName =>
        NeedsX11OrWayland ? Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") ?? Environment.GetEnvironmentVariable("DISPLAY") ?? "" : "";
}
