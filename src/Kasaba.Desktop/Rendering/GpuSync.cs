using System.Runtime.InteropServices;

namespace Kasaba.Desktop.Rendering;

/// <summary>
/// Waits for the graphics driver to finish every drawing command given so far. A software driver
/// under load can otherwise hand out a render target's pixels (a screenshot, the picture shown in
/// the window) while its last drawing is still under way: blocks of the frame before show through.
/// </summary>
public static unsafe class GpuSync
{
    private static delegate* unmanaged<void> _finish;
    private static bool _looked;

    /// <summary>glFinish, found through SDL (which created MonoGame's context); does nothing where it cannot be found.</summary>
    public static void Finish()
    {
        if (!_looked)
        {
            _looked = true;
            _finish = (delegate* unmanaged<void>)Find("glFinish");
        }
        if (_finish != null) _finish();
    }

    private static IntPtr Find(string name)
    {
        string[] libraries = ["libSDL2-2.0.so.0", Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libSDL2-2.0.so.0"), "SDL2"];
        foreach (var library in libraries)
        {
            if (!NativeLibrary.TryLoad(library, out var handle)) continue;
            if (!NativeLibrary.TryGetExport(handle, "SDL_GL_GetProcAddress", out var getProc)) continue;
            var utf8 = Marshal.StringToCoTaskMemUTF8(name);
            try
            {
                return ((delegate* unmanaged<IntPtr, IntPtr>)getProc)(utf8);
            }
            finally
            {
                Marshal.FreeCoTaskMem(utf8);
            }
        }
        return IntPtr.Zero;
    }
}
