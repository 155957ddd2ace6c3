using System.Runtime.InteropServices;

namespace Kasaba.Desktop.Services;

/// <summary>Asks the SDL library that MonoGame loaded which video driver it chose.</summary>
public static unsafe class SdlVideo
{
    /// <summary>The driver's name ("x11", "wayland", "offscreen", …), or null when SDL cannot be asked.</summary>
    public static string? CurrentDriver()
    {
        // MonoGame has already loaded SDL; opening it by its soname returns that same library.
        string[] names = ["libSDL2-2.0.so.0", Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libSDL2-2.0.so.0"), "SDL2"];
        foreach (var name in names)
        {
            if (!NativeLibrary.TryLoad(name, out var library)) continue;
            if (!NativeLibrary.TryGetExport(library, "SDL_GetCurrentVideoDriver", out var export)) continue;
            var driver = ((delegate* unmanaged<IntPtr>)export)();
            return driver == IntPtr.Zero ? null : Marshal.PtrToStringUTF8(driver);
        }
        return null;
    }
}
