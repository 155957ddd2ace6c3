using System.Runtime.InteropServices;
using Kasaba.Desktop.Windowing;

namespace Kasaba.Desktop.Services;

/// <summary>Asks the SDL library that MonoGame loaded which video driver it chose, and what the displays offer.</summary>
public static unsafe class SdlVideo
{
    /// <summary>The driver's name ("x11", "wayland", "offscreen", …), or null when SDL cannot be asked.</summary>
    public static string? CurrentDriver()
    {
        if (Export("SDL_GetCurrentVideoDriver") is not { } export) return null;
        var driver = ((delegate* unmanaged<IntPtr>)export)();
        return driver == IntPtr.Zero ? null : Marshal.PtrToStringUTF8(driver);
    }

    /// <summary>Each display's usable area (without panels and docks), the primary display first; empty when SDL cannot say.</summary>
    public static IReadOnlyList<ScreenRect> UsableDisplayAreas()
    {
        var areas = new List<ScreenRect>();
        if (Export("SDL_GetNumVideoDisplays") is not { } count || Export("SDL_GetDisplayUsableBounds") is not { } bounds) return areas;
        var displays = ((delegate* unmanaged<int>)count)();
        var rect = stackalloc int[4]; // SDL_Rect: x, y, w, h
        for (var i = 0; i < displays; i++)
        {
            if (((delegate* unmanaged<int, int*, int>)bounds)(i, rect) == 0 && rect[2] > 0 && rect[3] > 0)
                areas.Add(new ScreenRect(rect[0], rect[1], rect[2], rect[3]));
        }
        return areas;
    }

    /// <summary>Keeps the player from making the window smaller than this (nothing happens when SDL cannot be asked).</summary>
    public static void SetMinimumSize(IntPtr window, int width, int height)
    {
        if (window == IntPtr.Zero || Export("SDL_SetWindowMinimumSize") is not { } export) return;
        ((delegate* unmanaged<IntPtr, int, int, void>)export)(window, width, height);
    }

    /// <summary>A function of the SDL library beside the program (the one MonoGame loads), or null when it cannot be found.</summary>
    internal static IntPtr? Export(string function)
    {
        // Once MonoGame has loaded SDL, opening it by the same name returns that same library.
        var here = AppContext.BaseDirectory;
        // A release has the library beside the program; a build from source, under runtimes/.
        string[] names = OperatingSystem.IsWindows() ? [Path.Combine(here, "SDL2.dll"), Path.Combine(here, "runtimes", "win-x64", "native", "SDL2.dll"), "SDL2.dll"]
            : OperatingSystem.IsMacOS() ? [Path.Combine(here, "libSDL2-2.0.0.dylib"), Path.Combine(here, "runtimes", "osx", "native", "libSDL2-2.0.0.dylib"), "libSDL2-2.0.0.dylib"]
            : ["libSDL2-2.0.so.0", Path.Combine(here, "libSDL2-2.0.so.0"), Path.Combine(here, "runtimes", "linux-x64", "native", "libSDL2-2.0.so.0")];
        foreach (var name in names)
        {
            if (NativeLibrary.TryLoad(name, out var library) && NativeLibrary.TryGetExport(library, function, out var export)) return export;
        }
        return null;
    }
}
