namespace Kasaba.Desktop.Services;

/// <summary>
/// The window's class on X11 and app id on Wayland: "kasaba", the desktop entry's StartupWMClass, so
/// the desktop puts the window under the menu entry's name and icon. SDL reads these as it starts.
/// </summary>
public static class WindowClass
{
    public const string Name = "kasaba";

    public static void Prepare()
    {
        NativeEnvironment.SetDefault("SDL_VIDEO_X11_WMCLASS", Name);
        NativeEnvironment.SetDefault("SDL_VIDEO_WAYLAND_WMCLASS", Name);
    }
}
