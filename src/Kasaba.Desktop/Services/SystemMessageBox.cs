using System.Runtime.InteropServices;

namespace Kasaba.Desktop.Services;

/// <summary>
/// A message box of the system's own, through SDL (the library MonoGame ships): how a fault is told to a
/// player who started the game from a menu, when there is no window (yet, or any more) to tell it in.
/// It needs no window and no SDL set-up of its own.
/// </summary>
internal static unsafe class SystemMessageBox
{
    private const uint ErrorBox = 0x10; // SDL_MESSAGEBOX_ERROR

    /// <summary>Shows the box and waits until it is closed; false when no box could be shown (no display, no SDL).</summary>
    public static bool Show(string title, string message)
    {
        if (Export("SDL_ShowSimpleMessageBox") is not { } show) return false;
        var titleBytes = Utf8(title);
        var messageBytes = Utf8(message);
        fixed (byte* t = titleBytes)
        fixed (byte* m = messageBytes)
        {
            return ((delegate* unmanaged<uint, byte*, byte*, IntPtr, int>)show)(ErrorBox, t, m, IntPtr.Zero) == 0;
        }
    }

    private static byte[] Utf8(string text)
    {
        var bytes = new byte[System.Text.Encoding.UTF8.GetByteCount(text) + 1];
        System.Text.Encoding.UTF8.GetBytes(text, bytes);
        return bytes;
    }

    private static IntPtr? Export(string function)
    {
        string[] names =
        [
            "libSDL2-2.0.so.0", Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libSDL2-2.0.so.0"),
            "libSDL2-2.0.0.dylib", Path.Combine(AppContext.BaseDirectory, "runtimes", "osx", "native", "libSDL2-2.0.0.dylib"),
            "SDL2.dll", Path.Combine(AppContext.BaseDirectory, "runtimes", "win-x64", "native", "SDL2.dll"), "SDL2",
        ];
        foreach (var name in names)
        {
            if (NativeLibrary.TryLoad(name, out var library) && NativeLibrary.TryGetExport(library, function, out var export)) return export;
        }
        return null;
    }
}
