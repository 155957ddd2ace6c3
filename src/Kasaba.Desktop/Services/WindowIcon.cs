using System.Runtime.InteropServices;
using StbImageSharp;

namespace Kasaba.Desktop.Services;

/// <summary>
/// Gives the window its icon: through SDL on every system, and on X11 every size at once in
/// _NET_WM_ICON, so that a panel, a task switcher and a title bar each take the size they show.
/// </summary>
public static unsafe class WindowIcon
{
    // SDL_PIXELFORMAT_ABGR8888: bytes R, G, B, A in memory on a little-endian machine, as the PNG decoder gives them.
    private const uint Rgba32 = 0x16762004;

    // SDL takes one picture; the window systems scale it to what they show.
    private const int SdlSize = 256;

    // The largest size put in _NET_WM_ICON: larger ones only make the property heavy.
    private const int LargestX11Size = 256;

    private const int SdlSysWmX11 = 2;

    /// <summary>Sets the icon of the SDL window from kasaba-SIZE.png in <paramref name="folder"/>; a missing picture is a warning.</summary>
    public static void Set(IntPtr window, string folder, Action<string> warn)
    {
        if (window == IntPtr.Zero) return;
        var icons = new SortedDictionary<int, ImageResult>();
        try
        {
            foreach (var file in Directory.EnumerateFiles(folder, "kasaba-*.png"))
            {
                if (!int.TryParse(Path.GetFileNameWithoutExtension(file)["kasaba-".Length..], out var size)) continue;
                var image = ImageResult.FromMemory(File.ReadAllBytes(file), ColorComponents.RedGreenBlueAlpha);
                if (image.Width == size && image.Height == size) icons[size] = image;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException or ArgumentException)
        {
            warn($"kasaba: the window's icon could not be read: {e.Message}");
            return;
        }
        if (icons.Count == 0)
        {
            warn($"kasaba: no window icon in {folder}");
            return;
        }
        SetThroughSdl(window, icons.Where(i => i.Key <= SdlSize).Select(i => i.Value).LastOrDefault() ?? icons.Values.First());
        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
            SetOnX11(window, icons.Where(i => i.Key <= LargestX11Size).Select(i => i.Value).ToList());
    }

    private static void SetThroughSdl(IntPtr window, ImageResult image)
    {
        if (SdlVideo.Export("SDL_CreateRGBSurfaceWithFormatFrom") is not { } create
            || SdlVideo.Export("SDL_SetWindowIcon") is not { } setIcon
            || SdlVideo.Export("SDL_FreeSurface") is not { } free) return;
        fixed (byte* pixels = image.Data)
        {
            var surface = ((delegate* unmanaged<byte*, int, int, int, int, uint, IntPtr>)create)(pixels, image.Width, image.Height, 32, image.Width * 4, Rgba32);
            if (surface == IntPtr.Zero) return;
            ((delegate* unmanaged<IntPtr, IntPtr, void>)setIcon)(window, surface);
            ((delegate* unmanaged<IntPtr, void>)free)(surface);
        }
    }

    private static void SetOnX11(IntPtr window, List<ImageResult> images)
    {
        if (images.Count == 0 || SdlVideo.Export("SDL_GetWindowWMInfo") is not { } wmInfo || SdlVideo.Export("SDL_GetVersion") is not { } version) return;
        // SDL_SysWMinfo: the version (3 bytes), the window system (an int at 4), then its union (at 8): X11's Display* and Window.
        var info = stackalloc byte[256];
        new Span<byte>(info, 256).Clear();
        ((delegate* unmanaged<byte*, void>)version)(info);
        if (((delegate* unmanaged<IntPtr, byte*, int>)wmInfo)(window, info) == 0 || *(int*)(info + 4) != SdlSysWmX11) return;
        var display = *(IntPtr*)(info + 8);
        var xWindow = *(nuint*)(info + 16);
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)
            || !NativeLibrary.TryGetExport(x11, "XInternAtom", out var internAtom)
            || !NativeLibrary.TryGetExport(x11, "XChangeProperty", out var changeProperty)
            || !NativeLibrary.TryGetExport(x11, "XFlush", out var flush)) return;

        // Format 32 properties are C longs: for each size its width, height, then ARGB pixels, one a long.
        var data = new nint[images.Sum(i => 2 + i.Width * i.Height)];
        var at = 0;
        foreach (var image in images)
        {
            data[at++] = image.Width;
            data[at++] = image.Height;
            var rgba = image.Data;
            for (var p = 0; p < image.Width * image.Height; p++, at++)
                data[at] = (nint)(((uint)rgba[p * 4 + 3] << 24) | ((uint)rgba[p * 4] << 16) | ((uint)rgba[p * 4 + 1] << 8) | rgba[p * 4 + 2]);
        }
        var name = "_NET_WM_ICON\0"u8;
        fixed (byte* atomName = name)
        fixed (nint* property = data)
        {
            var atom = ((delegate* unmanaged<IntPtr, byte*, int, nuint>)internAtom)(display, atomName, 0);
            const nuint cardinal = 6; // XA_CARDINAL
            ((delegate* unmanaged<IntPtr, nuint, nuint, nuint, int, int, byte*, int, int>)changeProperty)(
                display, xWindow, atom, cardinal, 32, 0 /* PropModeReplace */, (byte*)property, data.Length);
            ((delegate* unmanaged<IntPtr, int>)flush)(display);
        }
    }
}
